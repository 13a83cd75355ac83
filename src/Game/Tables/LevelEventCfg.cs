namespace Tidepool.Game.Tables;

/// <summary>Events tied to puzzle levels.</summary>
public sealed class LevelEventCfg : CfgTable<int, LevelEventCfgEntry>;

/// <summary>The event of one level.</summary>
public sealed class LevelEventCfgEntry : EERowData
{
    private readonly int _level;
    private readonly int _eventID;
    private readonly int _levelType;

    [EEKeyProperty] public int level => _level;

    public int eventID => _eventID;

    public int levelType => _levelType;
}
