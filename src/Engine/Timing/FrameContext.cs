using System.Collections.Concurrent;

namespace Tidepool.Engine.Timing;

/// <summary>Brings awaits back to the frame loop, whichever thread finished the awaited work.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted and tells whether there was anything.</summary>
    public bool Drain()
    {
        var ran = false;
        while (_posted.TryDequeue(out var work))
        {
            ran = true;
            try
            {
                work.Callback(work.State);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }

        return ran;
    }
}
