/*
 * Supplies hidden-piece puzzle rows keyed by id, with the same columns as BonusLevelCfgEntry but a
 * separate row type, so the two cannot be interchanged.
 */
namespace Tidepool.Game.Tables;

/// <summary>Puzzles with hidden pieces.</summary>
public sealed class QuestionLevelCfg : CfgTable<int, QuestionLevelCfgEntry>;

/// <summary>One puzzle with hidden pieces.</summary>
public sealed class QuestionLevelCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int _tubeNum;
    private readonly string _puzzleConfig = "";

    [EEKeyProperty] public int id => _id;

    public int tubeNum => _tubeNum;

    public string puzzleConfig => _puzzleConfig;
}
