/*
 * Supplies bonus puzzle rows keyed by id; the properties only hand out the fields, so readers must
 * interpret tubeNum and puzzleConfig themselves.
 */
namespace Tidepool.Game.Tables;

/// <summary>Bonus puzzles.</summary>
public sealed class BonusLevelCfg : CfgTable<int, BonusLevelCfgEntry>;

/// <summary>One bonus puzzle.</summary>
public sealed class BonusLevelCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int _tubeNum;
    private readonly string _puzzleConfig = "";

    [EEKeyProperty] public int id => _id;

    public int tubeNum => _tubeNum;

    public string puzzleConfig => _puzzleConfig;
}
