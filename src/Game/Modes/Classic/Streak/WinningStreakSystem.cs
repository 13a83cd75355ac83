using R3;

namespace Tidepool.Game.Modes.Classic.Streak;

/// <summary>Counts the classic games won in a row.</summary>
public sealed class WinningStreakSystem : GameSystemBase<WinningStreakSystem>
{
    public readonly ReactiveProperty<int> Number = new();

    private WinningStreakData _data = null!;

    /// <summary>What the streak adds to the coins of the next win.</summary>
    public int BonusCoins => Math.Min(Number.Value, ClassicConsts.MaxStreakBonus);

    /// <summary>
    /// Notes a win in the act of its payment. Its win window counts it, or the next launch does if the game ends first.
    /// </summary>
    public void OweWin()
    {
        _data.pendingWins++;
        _data.Save();
    }

    /// <summary>Counts a win that was noted, and the note of it with it in the same write. A win is counted once.</summary>
    public void OnWinningStreakIncrease()
    {
        if (_data.pendingWins == 0)
            return;

        _data.pendingWins--;
        Number.Value++;
    }

    public void OnWinningStreakEnd()
    {
        var wasOwed = _data.pendingWins > 0;
        _data.pendingWins = 0;
        Number.Value = 0;
        if (wasOwed)
            Save();
    }

    public void Save() => _data.Save();

    protected override void OnSystemInit()
    {
        _data = Murro.LoadData<WinningStreakData>();

        // Wins whose window never opened, because the game was closed or killed first.
        Number.Value = _data.number + _data.pendingWins;
        _data.pendingWins = 0;
        Number.Subscribe(number =>
        {
            _data.number = number;
            Save();
        }).AddTo(this);
    }

    /// <summary>The saved streak.</summary>
    public sealed class WinningStreakData : DataBase
    {
        [Bounded] public int number;

        /// <summary>Wins since the last card went up that the streak has not counted yet.</summary>
        [Bounded] public int pendingWins;
    }
}
