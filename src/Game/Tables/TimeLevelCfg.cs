/*
 * Defines the table of timed puzzles, looked up by id, whose rows are read-only to their users and
 * give an empty puzzleConfig, not null, while none has been set.
 */
namespace Tidepool.Game.Tables;

/// <summary>Puzzles against the clock.</summary>
public sealed class TimeLevelCfg : CfgTable<int, TimeLevelCfgEntry>;

/// <summary>One timed puzzle.</summary>
public sealed class TimeLevelCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int _time;
    private readonly int _tubeNum;
    private readonly string _puzzleConfig = "";

    [EEKeyProperty] public int id => _id;

    public int time => _time;

    public int tubeNum => _tubeNum;

    public string puzzleConfig => _puzzleConfig;
}
