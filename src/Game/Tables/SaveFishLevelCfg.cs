/*
 * Supplies rescue puzzle rows keyed by id. They carry the tubeNum and puzzleConfig columns of the
 * bonus and hidden-piece puzzles and add type, param, fishId and time, which are passed on as
 * plain numbers without any check.
 */
namespace Tidepool.Game.Tables;

/// <summary>Puzzles that rescue a fish.</summary>
public sealed class SaveFishLevelCfg : CfgTable<int, SaveFishLevelCfgEntry>;

/// <summary>One rescue puzzle.</summary>
public sealed class SaveFishLevelCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int _type;
    private readonly int _param;
    private readonly int _fishId;
    private readonly int _time;
    private readonly int _tubeNum;
    private readonly string _puzzleConfig = "";

    [EEKeyProperty] public int id => _id;

    public int type => _type;

    public int param => _param;

    public int fishId => _fishId;

    public int time => _time;

    public int tubeNum => _tubeNum;

    public string puzzleConfig => _puzzleConfig;
}
