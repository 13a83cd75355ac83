using R3;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.Achievements;

/// <summary>The player's standing in one goal of several levels, each of which is first reached and then claimed.</summary>
public sealed class Achievement : IRecordHooks
{
    public int id;

    /// <summary>When the last level was claimed, in Unix seconds.</summary>
    public int finishedTime;

    private readonly ReactiveProperty<bool> _isRewardable = new();
    private AchievementCfgEntry? _cfgEntry;

    // The file holds the observable values as plain numbers.
    [Stored] private int _currentLevel;
    [Stored] private int _finishLevel;
    [Stored] private int _finishedCount;

    /// <summary>The levels claimed.</summary>
    public ReactiveProperty<int> currentLevel { get; } = new();

    /// <summary>The levels reached.</summary>
    public ReactiveProperty<int> finishLevel { get; } = new();

    public ReactiveProperty<int> finishedCount { get; } = new();

    public ReadOnlyReactiveProperty<bool> IsRewardable => _isRewardable;

    public AchievementCfgEntry CfgEntry => _cfgEntry ??= Murro.GetCfg<AchievementCfg>().GetEntryByKey(id)!;

    public bool IsFinished => currentLevel.Value >= CfgEntry.Level;

    public void Update() => _isRewardable.Value = currentLevel.Value < finishLevel.Value;

    /// <summary>Pays the lowest level that is waiting, and answers its coins: 0 when none is.</summary>
    public int GetReward()
    {
        if (!_isRewardable.Value)
            return 0;

        using var act = DataBase.AllOrNothing();
        var coins = CfgEntry.Reward[currentLevel.Value];
        GameSystem.Instance.AddItemCount(ItemType.coin, coins, ItemChangedReason.Achievement);
        currentLevel.Value++;
        if (IsFinished)
            finishedTime = SyncTime.NowStamp;
        Update();
        return coins;
    }

    void IRecordHooks.OnWriting() =>
        (_currentLevel, _finishLevel, _finishedCount) = (currentLevel.Value, finishLevel.Value, finishedCount.Value);

    void IRecordHooks.OnFilled()
    {
        (currentLevel.Value, finishLevel.Value, finishedCount.Value) = (_currentLevel, _finishLevel, _finishedCount);
        Update();
    }
}
