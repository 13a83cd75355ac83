namespace Tidepool.Game.Modes.Challenge;

/// <summary>The fixed numbers of the daily challenge.</summary>
public static class DailyChallengeConsts
{
    /// <summary>The crystals that a month needs for its fish.</summary>
    public const int RewardDiamondCount = 60;

    public const int StartYear = 2021;
    public const int StartMonth = 7;

    /// <summary>How many months the calendar keeps.</summary>
    public const int TotalMonth = 12;

    /// <summary>The deals of a day: easy, medium and hard, in this order.</summary>
    public const int DifficultyCount = 3;

    /// <summary>The difficulty that is played drawing three cards.</summary>
    public const int HardIndex = 2;
}
