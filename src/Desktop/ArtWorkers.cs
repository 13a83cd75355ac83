using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tidepool.Desktop;

/// <summary>A few threads that give way to the frame. The thread pool would put a page's art on every core at once, and stall it.</summary>
internal sealed unsafe class ArtWorkers : TaskScheduler
{
    private const int Niceness = 10;

    private readonly BlockingCollection<Task> _queue = [];

    public ArtWorkers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 2, 4); i++)
            new Thread(Work) { Name = "Art", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    protected override void QueueTask(Task task) => _queue.Add(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => _queue;

    private void Work()
    {
        // On Linux the runtime ignores a thread's priority, and this call concerns the calling thread alone.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "nice", out var nice))
            ((delegate* unmanaged<int, int>)nice)(Niceness);
        foreach (var task in _queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }
}
