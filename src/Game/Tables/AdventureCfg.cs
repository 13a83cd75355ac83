namespace Tidepool.Game.Tables;

/// <summary>The adventure levels.</summary>
public sealed class AdventureCfg : CfgTable<int, AdventureCfgEntry>;

/// <summary>One adventure level. A card is face × 100 + suit: 1 clubs, 2 diamonds, 3 spades, anything else hearts.</summary>
public sealed class AdventureCfgEntry : EERowData
{
    private readonly int _id;
    private readonly string _levelPrefab = "";
    private readonly int[] _downPokers = [];
    private readonly int[] _upPokers = [];
    private readonly int[] _objectivePokers = [];
    private readonly int _reward;
    private readonly string _title = "";
    private readonly string _desc = "";

    [EEKeyProperty] public int Id => _id;

    public string LevelPrefab => _levelPrefab;

    public int[] DownPokers => _downPokers;

    public int[] UpPokers => _upPokers;

    public int[] ObjectivePokers => _objectivePokers;

    /// <summary>The coins that the success popup shows.</summary>
    public int Reward => _reward;

    public string Title => _title;

    public string Desc => _desc;
}
