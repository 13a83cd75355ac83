namespace Tidepool.Framework.Timers;

public sealed partial class Timer
{
    /// <summary>Calls back with 0 at the next frame, and from then on with the number of intervals that have passed.</summary>
    public TimerInfo Interval(float interval, Action<int> callback, int count = TimerInfo.Endless) =>
        Interval(interval, 0, callback, count);

    public TimerInfo Interval(TimeSpan interval, Action<int> callback, int count = TimerInfo.Endless) =>
        Interval((float)interval.TotalSeconds, callback, count);

    /// <summary>Calls back with 0 when the delay ends, which is one of the <paramref name="count"/> calls.</summary>
    public TimerInfo Interval(float interval, float delay, Action<int> callback, int count = TimerInfo.Endless) =>
        Add(new TimerInfo(interval, delay, count, callback));

    public TimerInfo Interval(TimeSpan interval, TimeSpan delay, Action<int> callback, int count = TimerInfo.Endless) =>
        Interval((float)interval.TotalSeconds, (float)delay.TotalSeconds, callback, count);

    /// <summary>After the delay, whose end uses up one of the count, calls back every frame with the seconds that passed.</summary>
    public TimerInfo IntervalFrame(float delay, Action<float> callback, int count = TimerInfo.Endless) =>
        Add(new TimerInfo(TimerInfo.EveryFrame, delay, count, frameCallback: callback));

    public TimerInfo IntervalFrame(TimeSpan delay, Action<float> callback, int count = TimerInfo.Endless) =>
        IntervalFrame((float)delay.TotalSeconds, callback, count);

    public TimerInfo Delay(float delay, Action? action) => Add(new TimerInfo(interval: 0, delay, count: 1, _ => action?.Invoke()));

    public TimerInfo Delay(TimeSpan delay, Action? action) => Delay((float)delay.TotalSeconds, action);

    public Task DelayTask(float delay)
    {
        var info = Delay(delay, action: null);
        return Wait.Until(() => info.IsDisposed);
    }

    public Task DelayTask(TimeSpan delay) => DelayTask((float)delay.TotalSeconds);
}
