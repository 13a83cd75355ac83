/*
 * Defines the table of star-rated puzzles, looked up by id, whose rows expose readonly fields
 * through getters alone, so code that holds a row can read the tube count, puzzle text and star
 * values but not change them.
 */
namespace Tidepool.Game.Tables;

/// <summary>Puzzles rated with stars.</summary>
public sealed class StarLevelCfg : CfgTable<int, StarLevelCfgEntry>;

/// <summary>One rated puzzle.</summary>
public sealed class StarLevelCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int _tubeNum;
    private readonly string _puzzleConfig = "";
    private readonly int _threeStars;
    private readonly int _twoStars;

    [EEKeyProperty] public int id => _id;

    public int tubeNum => _tubeNum;

    public string puzzleConfig => _puzzleConfig;

    public int threeStars => _threeStars;

    public int twoStars => _twoStars;
}
