/*
 * Loads the saved LogEventData at start-up, adds a minute to it on each timer tick and passes
 * moves to the current recorder. SetRecorder has to come first, since moves without a recorder are
 * dropped. The classic recorder is part of the saved data, while the other one lives only in
 * memory.
 */
namespace Tidepool.Game.Services.Analytics;

/// <summary>Keeps the minutes of play, the counts of ads and the move log.</summary>
public sealed class LogEventSystem : GameSystemBase<LogEventSystem>
{
    private readonly MoveStepRecorder _otherMoveStepRecorder = new();
    private LogEventData _data = null!;

    public LogEventData Data => _data;

    public MoveStepRecorder? CurrentRecorder { get; private set; }

    public void Save()
    {
        LogEventUtility.LogUserSet();
        _data.Save();
    }

    public void SetRecorder(bool isClassic)
    {
        MDebug.Log("<color=#00b8ff>SetRecorder{0}</color>", isClassic);
        CurrentRecorder = isClassic ? _data.classicMoveStepRecorder : _otherMoveStepRecorder;
    }

    public void RecordStep(int tubeFromId, int tubeToId) => Record(recorder => recorder.ReordStep(tubeFromId, tubeToId));

    public void RecordUndo(int tubeFromId, int tubeToId) => Record(recorder => recorder.RecordUndo(tubeFromId, tubeToId));

    public void RecordAddTube(int step) => Record(recorder => recorder.RecordAddTube(step));

    public void ClearRecord()
    {
        MDebug.Log("<color=#00b8ff>ClearRecord</color>");
        Record(recorder => recorder.Clear());
    }

    protected override void OnSystemInit()
    {
        _data = Murro.LoadData<LogEventData>();
        // Zero means that no first login has been stored yet. Save reads _data, so it can only
        // follow the load.
        if (_data.firstLoginTime == 0)
        {
            _data.firstLoginTime = SyncTime.NowStamp;
            Save();
        }

        // Copied before this run shows an ad: with 12 stored and 15 later, this run has shown 3.
        _data.PreRvOpenedCount = _data.rvOpenedCount;
        _data.PreIntOpenedCount = _data.interOpenedCount;
        Murro.Interval(60, OnUpdate).AddTo(this);
    }

    private void OnUpdate(int minutes)
    {
        // The timer also calls once at its start, when no minute has passed.
        if (minutes == 0)
            return;

        _data.totalPlayTime++;
        _data.TodayPlayTime++;
        Save();
    }

    private void Record(Action<MoveStepRecorder> change)
    {
        if (CurrentRecorder is not null)
            change(CurrentRecorder);
        // Compares references, so only a change to the classic log is saved, and at once.
        if (CurrentRecorder == _data.classicMoveStepRecorder)
            Save();
    }
}
