namespace Tidepool.Game.Modes.Adventure;

/// <summary>The saved record of the adventure.</summary>
public sealed class AdventureLevelData : DataBase
{
    /// <summary>A purchase has unlocked levels since the player last came in.</summary>
    public bool newLevelUnlock;

    /// <summary>The fish whose levels are unlocked, in the order that happened.</summary>
    public List<AdventureFishData> fishDatas = [];
}

/// <summary>How far the story of one fish has come.</summary>
public sealed class AdventureFishData
{
    public int fishID;

    /// <summary>The fish was bought, and its story has not been opened since.</summary>
    public bool isNewLevel;

    public List<LevelStatus> levelStatus = [];
    public bool hadReceiveReward;

    public int WonCount => levelStatus.Count(status => status.isFinish);
}

/// <summary>Whether a level has ever been won.</summary>
public sealed class LevelStatus
{
    public int level;
    public bool isFinish;
}
