using R3;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Profile;

public sealed partial class GameSystem
{
    /// <summary>The experience that the level bar shows, which trails the real one until the home page has played a win's reward.</summary>
    public readonly ReactiveProperty<int> viewExp = new();
    public readonly ReactiveProperty<int> viewLevel = new();

    private readonly ReactiveProperty<int> _exp = new();
    private readonly ReactiveProperty<int> _level = new();

    /// <summary>The experience within the current level.</summary>
    public ReadOnlyReactiveProperty<int> Exp => _exp;

    public ReadOnlyReactiveProperty<int> Level => _level;

    /// <summary>Adds real experience, and leaves the shown pair at the state before it. Returns the levels gained.</summary>
    public int AddExp(int exp)
    {
        viewLevel.Value = _level.Value;
        viewExp.Value = _exp.Value;
        var gained = Advance(_level, _exp, exp);
        SaveGrant();
        return gained;
    }

    /// <summary>Adds shown experience. Returns the shown levels gained.</summary>
    public int AddViewExp(int exp) => Advance(viewLevel, viewExp, exp);

    public void UpdateLevel(int level)
    {
        _level.Value = level;
        Save();
    }

    /// <summary>Spends experience on levels for as long as it lasts. Past the last row there is nothing to collect it for.</summary>
    private static void CalLevelByUpgrade(ref int exp, ref int level)
    {
        var levels = Murro.GetCfg<LevelCfg>();
        for (; levels.GetEntryByLevel(level) is { } row; level++)
        {
            if (exp < row.Exp)
                return;
            exp -= row.Exp;
        }

        exp = 0;
    }

    private int Advance(ReactiveProperty<int> level, ReactiveProperty<int> exp, int added)
    {
        var (reached, left) = (level.Value, exp.Value + added);
        CalLevelByUpgrade(ref left, ref reached);
        var gained = reached - level.Value;
        level.Value = reached;
        exp.Value = left;
        Save();
        return gained;
    }
}
