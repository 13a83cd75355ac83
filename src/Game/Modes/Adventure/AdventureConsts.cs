namespace Tidepool.Game.Modes.Adventure;

/// <summary>The fixed numbers and keys of the adventure.</summary>
public static class AdventureConsts
{
    public const string IsTutorialShowKey = "is_show_adventure_tutorial";
    public const int TutorialPageCount = 4;
    public const int LevelsPerFish = 3;
    public const int StoryBoxCoins = 30;
}
