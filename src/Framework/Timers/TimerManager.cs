/*
 * Gives callers one entry point to timers that are told apart by name. Each scheduling method
 * finds or creates its timer through GetTimer and forwards to the method of the same name there,
 * and the TimerInfo that comes back stops that entry when disposed. All timers are components of
 * one node, which Initialize must create before the first request. Entries under one name share
 * that timer's timeScale and IsActive, so work to be paused or scaled separately needs its own
 * name.
 */
namespace Tidepool.Framework.Timers;

/// <summary>Keeps the named timers, which call back in real time and outlive every scene.</summary>
public sealed class TimerManager : ManagerBase<TimerManager>
{
    public const string DefaultTimerName = "default";

    private readonly Dictionary<string, Timer> _timers = [];
    private Node _node = null!;

    private TimerManager()
    {
    }

    public override void Initialize()
    {
        _node = Stage.Current.Root.Child("Murro.TimerManager");
        Stage.Current.Scenes.Keep(_node);
    }

    /// <summary>
    /// The node gains a Timer only when the name is new. Later calls return the same instance,
    /// along with whatever scale or pause was set on it.
    /// </summary>
    public Timer GetTimer(string timerName = DefaultTimerName) => _timers.GetOrCreate(timerName, () => _node.Add(new Timer(timerName)));

    /// <summary>
    /// With a count of 3 and frames shorter than the interval, the callback gets 0, 1 and 1, as the
    /// first call uses up one of the count.
    /// </summary>
    public TimerInfo Interval(float interval, Action<int> callback, int count = TimerInfo.Endless, string timerName = DefaultTimerName) =>
        GetTimer(timerName).Interval(interval, callback, count);

    public TimerInfo Interval(
        TimeSpan interval, Action<int> callback, int count = TimerInfo.Endless, string timerName = DefaultTimerName) =>
        GetTimer(timerName).Interval(interval, callback, count);

    public TimerInfo Interval(
        float interval, float delay, Action<int> callback, int count = TimerInfo.Endless, string timerName = DefaultTimerName) =>
        GetTimer(timerName).Interval(interval, delay, callback, count);

    public TimerInfo Interval(
        TimeSpan interval, TimeSpan delay, Action<int> callback, int count = TimerInfo.Endless, string timerName = DefaultTimerName) =>
        GetTimer(timerName).Interval(interval, delay, callback, count);

    /// <summary>
    /// The end of the delay uses up one of the count without a call, so a count of 3 gives two
    /// frame calls.
    /// </summary>
    public TimerInfo IntervalFrame(
        float delay, Action<float> callback, int count = TimerInfo.Endless, string timerName = DefaultTimerName) =>
        GetTimer(timerName).IntervalFrame(delay, callback, count);

    public TimerInfo IntervalFrame(
        TimeSpan delay, Action<float> callback, int count = TimerInfo.Endless, string timerName = DefaultTimerName) =>
        GetTimer(timerName).IntervalFrame(delay, callback, count);

    /// <summary>
    /// A null action is allowed, and the entry then only waits out its time.
    /// </summary>
    public TimerInfo Delay(float delay, Action? action, string timerName = DefaultTimerName) => GetTimer(timerName).Delay(delay, action);

    public TimerInfo Delay(TimeSpan delay, Action? action, string timerName = DefaultTimerName) => GetTimer(timerName).Delay(delay, action);

    /// <summary>
    /// The task ends once its entry is disposed, so pausing the named timer holds the task back
    /// too.
    /// </summary>
    public Task DelayTask(float delay, string timerName = DefaultTimerName) => GetTimer(timerName).DelayTask(delay);

    public Task DelayTask(TimeSpan delay, string timerName = DefaultTimerName) => GetTimer(timerName).DelayTask(delay);
}
