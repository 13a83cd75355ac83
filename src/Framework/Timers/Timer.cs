namespace Tidepool.Framework.Timers;

/// <summary>Steps a list of entries once a frame, in real time. It costs nothing while it has none.</summary>
public sealed partial class Timer(string timerName) : Component
{
    public readonly string timerName = timerName;
    public int timeScale = 1;

    private readonly List<TimerInfo> _timerInfos = [];
    private int _infoCount;
    private bool _isNeedRemoved;
    private Routine? _timingCoroutine;
    private float _lastRealtime;
    private bool _isActive = true;

    /// <summary>While false, the entries keep their state and the time that passes is not counted.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            if (value)
                EnsureRunning();
            else
                _timingCoroutine?.Stop();
        }
    }

    private TimerInfo Add(TimerInfo info)
    {
        _timerInfos.Add(info);
        _infoCount++;
        EnsureRunning();
        return info;
    }

    private void EnsureRunning()
    {
        if (!_isActive || _infoCount <= 0 || _timingCoroutine is { IsRunning: true })
            return;

        _lastRealtime = (float)Stage.RealTime;

        // One long wait, where a new one for each frame would be garbage for each frame.
        _timingCoroutine = StartRoutine(wait => wait.Until(() =>
        {
            Step();
            return _infoCount <= 0;
        }));
    }

    private void Step()
    {
        var now = (float)Stage.RealTime;
        var seconds = (now - _lastRealtime) * timeScale;
        _lastRealtime = now;

        // Entries that a callback adds wait for the next frame.
        for (int index = 0, count = _timerInfos.Count; index < count; index++)
        {
            try
            {
                _timerInfos[index].Invoke(seconds);
            }
            catch (Exception)
            {
                // A failing callback stops neither its own entry nor the others.
            }

            _isNeedRemoved |= _timerInfos[index].IsDisposed;
        }

        if (_isNeedRemoved)
            _infoCount -= _timerInfos.RemoveAll(static info => info.IsDisposed);
        _isNeedRemoved = false;
    }
}
