/*
 * Matches the saved achievements to the table, runs a listener for each and tracks the reached
 * levels that still wait to be claimed. OnSystemInit loads and aligns the list, starts the
 * listeners and then subscribes to the levels. From there a listener raises finishedCount and
 * finishLevel, and the change flows through WatchLevels into RewardableChalleges, IsRewardable and
 * a toast. GetChallengeReward is the way back: it claims a level and publishes the coins.
 */
using System.Collections.ObjectModel;
using R3;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.Achievements;

/// <summary>Counts towards tiered goals and pays for them. Closed: to open it, add it to the systems and set the gate.</summary>
public sealed class AchievementSystem : GameSystemBase<AchievementSystem>
{
    /// <summary>Published with the coins of a claimed level.</summary>
    public const string OnChallengeReward = "OnChallengeReward";

    private const double SecondsBetweenToasts = 0.1;

    /// <summary>
    /// Keyed by achievement id, so that OnSystemUnInit can stop them. An achievement whose listener
    /// name could not be resolved has no entry.
    /// </summary>
    private readonly Dictionary<int, AchievementListener> _listeners = [];
    private readonly ObservableCollection<Achievement> _rewardableChalleges = [];
    private readonly ReactiveProperty<bool> _isRewardable = new();
    private AchievementSystemData _data = null!;
    private AchievementCfg _cfg = null!;

    /// <summary>While this is false, as it is in the shipped game, nothing is counted.</summary>
    public static bool IsAchievementOpen
    {
        get => Stage.Current.Shared<Gate>().IsOpen;
        set => Stage.Current.Shared<Gate>().IsOpen = value;
    }

    /// <summary>
    /// The live saved list, not a copy: reordering it would reorder what is saved.
    /// </summary>
    public List<Achievement> Challenges => _data.challengeList;

    /// <summary>Holds an achievement once for each of its levels that waits to be claimed.</summary>
    public ObservableCollection<Achievement> RewardableChalleges => _rewardableChalleges;

    public ReadOnlyReactiveProperty<bool> IsRewardable => _isRewardable;

    public int GetRewardCount => _data.getRewardCount;

    public void GetChallengeReward(Achievement achievement)
    {
        // A stranger to the list, or an achievement with no level left to claim, is passed over
        // without payment or event.
        if (!Challenges.Contains(achievement) || !achievement.IsRewardable.CurrentValue)
            return;

        var coins = achievement.GetReward();
        _data.getRewardCount++;
        Murro.PublishEvent(OnChallengeReward, coins);
        Save();
    }

    public void Save()
    {
        // Each counted step of a listener saves through here too, so the user properties are
        // logged just as often.
        LogEventUtility.LogUserSet();
        _data.Save();
    }

    protected override void OnSystemInit()
    {
        _data = Murro.LoadData<AchievementSystemData>();
        _cfg = Murro.GetCfg<AchievementCfg>();
        // Goes first, because a listener reads CfgEntry as soon as it starts and needs a row in
        // the table.
        Challenges.RemoveAll(achievement => _cfg.GetEntryByKey(achievement.id) is null);
        // The filter runs lazily and looks at Challenges again for each row, so an id that stands
        // twice in the table is added once.
        foreach (var row in _cfg.EntryList.Where(row => !Challenges.Exists(achievement => achievement.id == row.Id)))
            Challenges.Add(new Achievement { id = row.Id });
        Save();

        foreach (var achievement in Challenges)
            StartListener(achievement);
        // Follows the listeners in a second loop: a level reached while a listener starts, such as
        // by a daily login, is then already in finishLevel and raises no toast.
        foreach (var achievement in Challenges)
            WatchLevels(achievement);
    }

    protected override void OnSystemUnInit()
    {
        foreach (var listener in _listeners.Values)
            listener.Dispose();
    }

    private void StartListener(Achievement achievement)
    {
        var name = achievement.CfgEntry.Listenner;
        // The table's name must match a class in this namespace and assembly: "UndoListener"
        // becomes "Tidepool.Game.Home.Achievements.UndoListener". Renaming a listener class
        // therefore means changing the table as well.
        var type = Type.GetType($"{typeof(AchievementListener).Namespace}.{name}");
        if (type is null)
            Log.Error("Error listenerType : " + name);
        else if (!type.IsSubclassOf(typeof(AchievementListener)))
            Log.Error("Listener is not base on ChallengeListener : " + name);
        else
            (_listeners[achievement.id] = (AchievementListener)Activator.CreateInstance(type)!).Start(achievement);
    }

    private void WatchLevels(Achievement achievement)
    {
        // Captured by the handler below, so the pause between toasts is kept per achievement and
        // two achievements may each open one at the same time.
        var nextToast = 0.0;
        achievement.finishLevel.Subscribe(_ => ListWaitingLevels(achievement)).AddTo(this);
        achievement.currentLevel.Subscribe(_ => ListWaitingLevels(achievement)).AddTo(this);
        // A reactive property hands over its present value on subscribing. Skipping it keeps
        // levels from earlier runs from raising a toast at start-up.
        achievement.finishLevel.Skip(1).Subscribe(_ =>
        {
            // Levels that are reached at a stroke share one toast.
            if (Stage.Current.Time < nextToast)
                return;

            nextToast = Stage.Current.Time + SecondsBetweenToasts;
            Murro.OpenPageAsyncForget(AchievementToastPopup.PATH, achievement);
        }).AddTo(this);
    }

    private void ListWaitingLevels(Achievement achievement)
    {
        // Compares what should be listed with what is. With finishLevel 3, currentLevel 1 and
        // nothing listed, 2 are added; once currentLevel is 2, the result is 3 - 2 - 2 = -1 and
        // one is removed. Running it again without a change does nothing.
        var missing = achievement.finishLevel.Value - achievement.currentLevel.Value - _rewardableChalleges.Count(achievement.Equals);
        for (; missing > 0; missing--)
            _rewardableChalleges.Add(achievement);
        for (; missing < 0; missing++)
            _rewardableChalleges.Remove(achievement);
        _isRewardable.Value = _rewardableChalleges.Count > 0;
    }

    /// <summary>The saved achievements.</summary>
    public sealed class AchievementSystemData : DataBase
    {
        public List<Achievement> challengeList = [];
        public int getRewardCount;
    }

    private sealed class Gate
    {
        /// <summary>
        /// Starts out false, so counting stays closed until IsAchievementOpen is set.
        /// </summary>
        public bool IsOpen { get; set; }
    }
}
