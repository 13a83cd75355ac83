namespace Tidepool.Game.Modes.Classic;

/// <summary>The fixed numbers and keys of the classic game.</summary>
public static class ClassicConsts
{
    public const int TutorialPageCount = 6;
    public const int MaxFlipCount = 3;

    /// <summary>The longest winning streak that still raises the bonus, by a coin for each win.</summary>
    public const int MaxStreakBonus = 20;

    public const int MinOriginGoldCardCount = 0;
    public const int MaxOriginGoldCardCount = 0;
    public const int MinHorizontalGoldCardCount = 0;
    public const int MaxHorizontalGoldCardCount = 0;
    public const int MinGoldCardReward = 1;
    public const int MaxGoldCardReward = 1;

    public const string FirstAutoShowKey = "first_auto_show";
}
