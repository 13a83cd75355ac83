namespace Tidepool.Game.Modes.Adventure;

/// <summary>The keys of the adventure's events.</summary>
public static class AdventureEvent
{
    public const string OnAdventureEntranceClick = "OnAdventureEntranceClick";
    public const string OnAdventureLevelUnlock = "OnAdventureLevelUnlock";

    /// <summary>The id of the fish whose story is opened.</summary>
    public const string OnAdventureLevelClick = "OnAdventureLevelClick";

    /// <summary>The id of the level that was won, and that of its fish.</summary>
    public const string OnAdventureLevelFinished = "OnAdventureLevelFinished";

    /// <summary>The player has left a level through its result popup.</summary>
    public const string OnAdventureLevelFinishedEnd = "OnAdventureLevelFinishedEnd";

    /// <summary>The id of the fish whose story box was paid.</summary>
    public const string OnAdventureRewardReceived = "OnAdventureRewardReceived";
}
