/*
 * Draws, counts and saves the daily tasks. OnSystemInit either draws a new set or repairs the
 * saved one. Wins arrive through OnGameDidEnd once InitTaskListener has been called, and go to the
 * tasks of the matching type. GetReward marks a task as paid and leaves the coins to the caller.
 * Both changes end in SaveAndTell, which saves and then raises OnTaskInfoChanged.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.DailyTasks;

/// <summary>Three tasks, one of each difficulty, which are drawn anew at the first launch a day or more after the last draw.</summary>
public sealed class DailyTaskSystem : GameSystemBase<DailyTaskSystem>
{
    public const int DiffCount = 3;

    /// <summary>Wins are being counted in this run.</summary>
    public bool DidInitListener;

    private DailyTaskData _data = null!;

    public event Action? OnTaskInfoChanged;

    /// <summary>
    /// The numbers are compared with the type column of the table, so they must stay in step with
    /// it.
    /// </summary>
    public enum DailyTaskType
    {
        BeatLevels = 1,
        Count = 2,
    }

    public static bool IsDailyTaskOpen => GameSystem.Instance.ClassicModeTotalWin.Value >= GameGlobalRemoteConfig.Instance.DailyOpenLevel;

    public IReadOnlyList<DailyTaskInfo> TaskInfos => _data.TaskInfos;

    public bool HasAnyCanGetReward => _data.TaskInfos.Exists(static task => task.IsClaimable);

    private static DailyTaskConfig Table => Murro.GetCfg<DailyTaskConfig>();

    /// <summary>
    /// Call it once per run: DidInitListener is the caller's to check and set, not this method's.
    /// </summary>
    public void InitTaskListener() => Murro.RegisterEvent(KlondikeEvents.GameDidEnd, OnGameDidEnd, this);

    public void AddFinishCount(DailyTaskType taskType, int finishCount)
    {
        // Finished and paid tasks count on as well; a paid one stays unclaimable because
        // isRewarded is kept.
        foreach (var task in _data.TaskInfos.Where(task => task.Row.type == (int)taskType))
            task.finishedCount += finishCount;
        SaveAndTell();
    }

    public DailyTaskInfo? GetDailyTaskInfo(int id) => _data.TaskInfos.Find(task => task.id == id);

    /// <summary>
    /// Gives the first match, though several tasks may share a type.
    /// </summary>
    public DailyTaskInfo? GetDailyTaskInfo(DailyTaskType taskType) => _data.TaskInfos.Find(task => task.Row.type == (int)taskType);

    public bool CanGetReward(int id) => GetDailyTaskInfo(id) is { IsClaimable: true };

    /// <summary>Marks a finished task as paid, if it was not. The caller pays.</summary>
    public bool GetReward(int id)
    {
        if (!CanGetReward(id))
            return false;

        GetDailyTaskInfo(id)!.isRewarded = true;
        SaveAndTell();
        return true;
    }

    protected override void OnSystemInit()
    {
        _data = Murro.LoadData<DailyTaskData>();
        if (SyncTime.PullBack(ref _data.refreshTime))
            _data.Save();

        // Counts 24 hours from the draw, not from midnight: after a draw on Monday at 18:00, a
        // launch on Tuesday at 9:00 keeps the tasks and one at 18:00 replaces them. The check is
        // made at start-up, so a long run keeps its set.
        if (_data.refreshTime == 0 || SyncTime.Now - TimeUtil.UnixTimeStampToDateTime(_data.refreshTime) >= TimeSpan.FromDays(1))
            InitTaskInfos();
        else if (_data.TaskInfos.RemoveAll(task => Table.GetEntryByKey(task.id) is null) > 0)
            DrawMissingTasks();
    }

    protected override void OnSystemUnInit() => Murro.UnregisterAll(this);

    private void OnGameDidEnd(EventArguments args)
    {
        if (IsDailyTaskOpen && args.Get<KlondikeEndingInfo>(0) is { isWin: true })
            AddFinishCount(DailyTaskType.BeatLevels, 1);
    }

    private void InitTaskInfos()
    {
        // Without clearing first, DrawMissingTasks would find every difficulty taken and draw
        // nothing.
        _data.TaskInfos.Clear();
        _data.refreshTime = SyncTime.NowStamp;
        DrawMissingTasks();
    }

    private void DrawMissingTasks()
    {
        for (var difficulty = 1; difficulty <= DiffCount; difficulty++)
        {
            var pool = Table.EntryList.Where(row => row.difficulty == difficulty).ToList();
            // A difficulty without rows in the table is left out, so there can be fewer than three
            // tasks.
            if (pool.Count > 0 && !_data.TaskInfos.Exists(task => task.Row.difficulty == difficulty))
                _data.TaskInfos.Add(new DailyTaskInfo { id = Chance.Pick(pool).id });
        }

        // New tasks are appended, so after a repair the difficulties may stand as 2, 3, 1 and need
        // sorting.
        _data.TaskInfos = [.. _data.TaskInfos.OrderBy(task => task.Row.difficulty)];
        _data.Save();
    }

    private void SaveAndTell()
    {
        _data.Save();
        OnTaskInfoChanged?.Invoke();
    }

    /// <summary>The saved tasks, easiest first.</summary>
    public sealed class DailyTaskData : DataBase
    {
        /// <summary>The Unix time of the last draw; 0 before the first.</summary>
        public int refreshTime;

        public List<DailyTaskInfo> TaskInfos = [];
    }

    /// <summary>How far one task has come. The count goes on past the goal.</summary>
    public sealed class DailyTaskInfo
    {
        public int id;
        [Bounded] public int finishedCount;
        public bool isRewarded;

        /// <summary>
        /// Relies on the id being in the table, which OnSystemInit sees to before the tasks are
        /// used.
        /// </summary>
        public DailyTaskConfigEntry Row => Table.GetEntryByKey(id)!;

        public bool IsFinished => finishedCount >= Row.goal;

        public bool IsClaimable => IsFinished && !isRewarded;
    }
}
