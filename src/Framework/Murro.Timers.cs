/*
 * Starts timers through TimerManager.Instance, read on each call. Each method takes a timer name
 * that falls back to TimerManager.DefaultTimerName, and most accept a time either as a float or as
 * a TimeSpan. Repeating and delayed calls return a TimerInfo, while DelayTask returns a task to
 * await.
 */
namespace Tidepool.Framework;

public static partial class Murro
{
    public static TimerManager TimerMgr => TimerManager.Instance;

    public static Timers.Timer GetTimer(string timerName = TimerManager.DefaultTimerName) => TimerMgr.GetTimer(timerName);

    /// <summary>
    /// Repeats endlessly unless a count is given, so Interval(2f, callback, 3) asks for three
    /// calls. To name a timer but keep the default count, pass timerName by name.
    /// </summary>
    public static TimerInfo Interval(
        float interval, Action<int> callback, int count = TimerInfo.Endless,
        string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.Interval(interval, callback, count, timerName);

    public static TimerInfo Interval(
        TimeSpan interval, Action<int> callback, int count = TimerInfo.Endless,
        string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.Interval(interval, callback, count, timerName);

    /// <summary>
    /// The second number is the delay and the first the interval: Interval(2f, 5f, callback) has
    /// interval 2 and delay 5.
    /// </summary>
    public static TimerInfo Interval(
        float interval, float delay, Action<int> callback, int count = TimerInfo.Endless,
        string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.Interval(interval, delay, callback, count, timerName);

    public static TimerInfo Interval(
        TimeSpan interval, TimeSpan delay, Action<int> callback, int count = TimerInfo.Endless,
        string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.Interval(interval, delay, callback, count, timerName);

    /// <summary>
    /// The callback receives a float here, where Interval's receives an int, and this too is
    /// endless by default.
    /// </summary>
    public static TimerInfo IntervalFrame(
        float delay, Action<float> callback, int count = TimerInfo.Endless, string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.IntervalFrame(delay, callback, count, timerName);

    public static TimerInfo IntervalFrame(
        TimeSpan delay, Action<float> callback, int count = TimerInfo.Endless, string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.IntervalFrame(delay, callback, count, timerName);

    public static TimerInfo Delay(float delay, Action? action, string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.Delay(delay, action, timerName);

    public static TimerInfo Delay(TimeSpan delay, Action? action, string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.Delay(delay, action, timerName);

    /// <summary>
    /// Hands back only a task, so there is no TimerInfo to hold; use Delay when one is needed.
    /// </summary>
    public static Task DelayTask(float delay, string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.DelayTask(delay, timerName);

    public static Task DelayTask(TimeSpan delay, string timerName = TimerManager.DefaultTimerName) =>
        TimerMgr.DelayTask(delay, timerName);
}
