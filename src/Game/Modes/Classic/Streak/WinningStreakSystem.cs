using R3;

namespace Tidepool.Game.Modes.Classic.Streak;

/// <summary>Counts the classic games won in a row.</summary>
public sealed class WinningStreakSystem : GameSystemBase<WinningStreakSystem>
{
    public readonly ReactiveProperty<int> Number = new();

    private WinningStreakData _data = null!;

    /// <summary>What the streak adds to the coins of the next win.</summary>
    public int BonusCoins => Math.Min(Number.Value, ClassicConsts.MaxStreakBonus);

    public void OnWinningStreakIncrease() => Number.Value++;

    public void OnWinningStreakEnd() => Number.Value = 0;

    public void Save() => _data.Save();

    protected override void OnSystemInit()
    {
        _data = Murro.LoadData<WinningStreakData>();
        Number.Value = _data.number;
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
    }
}
