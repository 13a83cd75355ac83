namespace Tidepool.Game.Tables;

/// <summary>The pool from which each day's tasks are drawn.</summary>
public sealed class DailyTaskConfig : CfgTable<int, DailyTaskConfigEntry>;

/// <summary>One daily task.</summary>
public sealed class DailyTaskConfigEntry : EERowData
{
    private readonly int _id;
    private readonly int _difficulty;
    private readonly int _type;
    private readonly string _desc = "";
    private readonly int _goal;
    private readonly int _rewardType;
    private readonly int _rewardNum;

    [EEKeyProperty] public int id => _id;

    /// <summary>From 1 to 3. A day has one task of each.</summary>
    public int difficulty => _difficulty;

    public int type => _type;

    /// <summary>A text key, formatted with the goal.</summary>
    public string desc => _desc;

    public int goal => _goal;

    public int rewardType => _rewardType;

    /// <summary>The coins it pays.</summary>
    public int rewardNum => _rewardNum;
}
