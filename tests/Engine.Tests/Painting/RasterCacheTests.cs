using System.Collections.Concurrent;

namespace Tidepool.Engine.Tests.Painting;

public sealed class RasterCacheTests : IDisposable
{
    private readonly TestStage _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void QuickArtIsDrawnInTheFrameUnlessPreparedAheadAndThenItIsWaitedFor()
    {
        using var release = new ManualResetEventSlim();
        var threads = new Dictionary<string, int>();
        Sprite Quick(string name, bool waits) => new(name, 10, 10, canvas =>
        {
            lock (threads)
                threads[name] = Environment.CurrentManagedThreadId;
            if (waits)
                release.Wait();
            canvas.Clear(SKColors.Red);
        })
        { IsQuick = true };

        using var rasters = new RasterCache(inBackground: true, new Worker());
        var (prepared, sudden) = (Quick("prepared", waits: true), Quick("sudden", waits: false));
        rasters.Prepare(prepared);
        var scale = _run.Stage.PixelScale;

        // Longer than a frame's patience for art that may appear late.
        _ = Task.Run(async () =>
        {
            await Task.Delay(200);
            release.Set();
        });
        Assert.NotNull(rasters.Get(prepared, scale));
        Assert.NotNull(rasters.Get(sudden, scale));
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads["prepared"]);
        Assert.Equal(Environment.CurrentManagedThreadId, threads["sudden"]);
    }

    // Like the game's workers, it never runs art on the thread that waits for it.
    private sealed class Worker : TaskScheduler
    {
        private readonly BlockingCollection<Task> _queue = [];

        public Worker() => new Thread(Work) { IsBackground = true }.Start();

        protected override void QueueTask(Task task) => _queue.Add(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => _queue;

        private void Work()
        {
            foreach (var task in _queue.GetConsumingEnumerable())
                TryExecuteTask(task);
        }
    }
}
