namespace Tidepool.Game.Tables;

/// <summary>The achievements.</summary>
public sealed class AchievementCfg : CfgTable<int, AchievementCfgEntry>;

/// <summary>One achievement. Its arrays have an element for each stage.</summary>
public sealed class AchievementCfgEntry : EERowData
{
    private readonly int _id;
    private readonly string _desc = "";
    private readonly int _level;
    private readonly string[] _nameKey = [];
    private readonly string[] _descKey = [];
    private readonly int[] _target = [];
    private readonly int _challengeType;
    private readonly int _increaseType;
    private readonly string _listenner = "";
    private readonly int[] _reward = [];
    private readonly string _icon = "";

    [EEKeyProperty] public int Id => _id;

    public string Desc => _desc;

    /// <summary>The number of stages.</summary>
    public int Level => _level;

    public string[] NameKey => _nameKey;

    public string[] DescKey => _descKey;

    public int[] Target => _target;

    /// <summary>0 when its cell shows a progress bar.</summary>
    public int ChallengeType => _challengeType;

    /// <summary>0 when progress must rise to the target, otherwise it must fall to it.</summary>
    public int IncreaseType => _increaseType;

    /// <summary>The name of the class that tracks its progress.</summary>
    public string Listenner => _listenner;

    public int[] Reward => _reward;

    public string Icon => _icon;
}
