namespace Tidepool.Framework.Timers;

/// <summary>One entry of a timer: a delay, a repeating interval or a call on every frame. Disposing it stops it.</summary>
public sealed class TimerInfo : IDisposable
{
    public const int Endless = -1;

    internal const float EveryFrame = -1;

    private const float NoDelay = -1;

    private readonly Action<int>? _callback;
    private readonly Action<float>? _frameCallback;
    private readonly float _interval;
    private float _deltaTime;
    private int _count;
    private float _delay;
    private bool _isDisposed;

    internal TimerInfo(float interval, float delay, int count, Action<int>? callback = null, Action<float>? frameCallback = null)
    {
        (_interval, _delay, _count) = (interval, delay, count);
        (_callback, _frameCallback) = (callback, frameCallback);
        _isDisposed = count == 0;
    }

    public float Interval => _interval;

    /// <summary>The first delay while it is pending, and -1 afterwards.</summary>
    public float Delay => _delay;

    public bool IsDisposed => _isDisposed;

    public void Dispose() => _isDisposed = true;

    /// <summary>Calls back one last time, with the number of calls that were left.</summary>
    public void DisposeInvoke()
    {
        _callback?.Invoke(_count);
        Dispose();
    }

    internal void Invoke(float seconds)
    {
        if (_isDisposed)
            return;

        _deltaTime += seconds;
        var isDelayed = _delay >= 0;
        if (_deltaTime <= (isDelayed ? _delay : _interval))
            return;

        if (isDelayed)
            EndDelay();
        else if (_interval < 0)
            CallFrame();
        else
            CallIntervals();
    }

    // The time waited so far stays, and counts towards the first interval.
    private void EndDelay()
    {
        _delay = NoDelay;
        Spend(1);
        _callback?.Invoke(0);
    }

    private void CallFrame()
    {
        _frameCallback?.Invoke(_deltaTime);
        _deltaTime = 0;
        Spend(1);
    }

    // Rounding up leaves a debt of time, which the next call waits out.
    private void CallIntervals()
    {
        var intervals = (int)MathF.Round(_deltaTime / _interval);
        if (_count > 0)
            intervals = Math.Min(intervals, _count);
        Spend(intervals);
        _deltaTime -= _interval * intervals;
        _callback?.Invoke(intervals);
    }

    private void Spend(int calls)
    {
        if (_count > 0 && (_count -= calls) == 0)
            Dispose();
    }
}
