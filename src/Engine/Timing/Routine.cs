namespace Tidepool.Engine.Timing;

/// <summary>An asynchronous flow that can be stopped from outside. It must do all its waiting through the waits it is handed.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _task;

    internal Routine(Node owner, Func<Waits, Task> body)
    {
        _task = body(new Waits(owner, _stop.Token));
        _task.Forget();
    }

    public bool IsRunning => !_stop.IsCancellationRequested && !_task.IsCompleted;

    public void Stop() => _stop.Cancel();
}
