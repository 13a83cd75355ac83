/*
 * Checks when RasterCache draws art, on which thread, and which rasters it lets go. The first test
 * drives a cache of its own with a Worker as its scheduler and records the thread each sprite is
 * drawn on. The others use the stage's cache: they show art, remove nodes, call ReleaseUnused and
 * show the art again, and the growth of MadeCount tells which rasters were lost.
 */
using System.Collections.Concurrent;

namespace Tidepool.Engine.Tests.Painting;

public sealed class RasterCacheTests : IDisposable
{
    private readonly TestStage _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void QuickArtIsDrawnInTheFrameUnlessPreparedAheadAndThenItIsWaitedFor()
    {
        // Holds back the drawing of "prepared" until the timer below sets it. Declared before the
        // cache, it is disposed after it.
        using var release = new ManualResetEventSlim();
        var threads = new Dictionary<string, int>();
        Sprite Quick(string name, bool waits) => new(name, 10, 10, canvas =>
        {
            // Art is drawn both on the worker and on the test's own thread, and Dictionary does
            // not allow writes from two threads at once.
            lock (threads)
                threads[name] = Environment.CurrentManagedThreadId;
            if (waits)
                release.Wait();
            canvas.Clear(SKColors.Red);
        })
        { IsQuick = true };

        using var rasters = new RasterCache(inBackground: true, new Worker());
        var (prepared, sudden) = (Quick("prepared", waits: true), Quick("sudden", waits: false));
        // Hands the drawing to the worker, where it blocks; the Get below must wait for that
        // result and not draw the art a second time.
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
        // Differing threads prove the two routes: prepared art came from the worker, and sudden
        // art was drawn by the caller itself within Get.
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads["prepared"]);
        Assert.Equal(Environment.CurrentManagedThreadId, threads["sudden"]);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AskedToReleaseItLetsGoAtOnceOfTheArtOfGoneNodesBeyondAScreenful(bool isAsked, int madeAgain)
    {
        var screen = _run.Root.Size;
        Sprite Art(string name, float share) => new(name, screen.X, screen.Y * share, canvas => canvas.Clear(SKColors.Red));
        Node Show(Sprite art) => _run.Root.Child(art.Name).Sized(art.Size.X, art.Size.Y).Add(new Image { Sprite = art }).Node;
        Sprite[] kept = [Art("shown", 0.2f), Art("hidden", 0.2f)];
        // The three together are 1.35 screenfuls. Letting one go leaves 0.9, within the limit, so
        // exactly one has to be made again.
        Sprite[] gone = [Art("gone 1", 0.45f), Art("gone 2", 0.45f), Art("gone 3", 0.45f)];
        var hidden = Show(kept[1]);
        Show(kept[0]);
        var leaving = gone.Select(Show).ToList();
        _run.ColorAt(default);

        // Hidden but not destroyed, so its art does not count as that of a gone node and must
        // survive the release.
        hidden.IsActive = false;
        leaving.ForEach(node => node.Destroy());
        _run.Step();
        if (isAsked)
            _run.Stage.Rasters.ReleaseUnused();
        _run.ColorAt(default);
        // Read after the release, so that the difference below counts only what showing the art
        // again costs.
        var made = _run.Stage.Rasters.MadeCount;

        hidden.IsActive = true;
        foreach (var art in gone)
            Show(art);
        _run.ColorAt(default);

        Assert.Equal(madeAgain, _run.Stage.Rasters.MadeCount - made);
    }

    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 1)]
    public void ArtThatOneNodeShowsIsKeptWhenAnotherNodeThatShowedItHasGone(bool isFirstKept, bool isLastKept, int madeAgain)
    {
        var screen = _run.Root.Size;
        // More than a screenful, side by side, so that neither covers the other.
        var art = new Sprite("shared", screen.X / 2, screen.Y * 2.5f, canvas => canvas.Clear(SKColors.Red));
        Node Show(string name, float x) => _run.Root.Child(name).At(x, 0).Sized(art.Size.X, art.Size.Y).Add(new Image { Sprite = art }).Node;
        (Node Node, bool IsKept)[] nodes = [(Show("first", -screen.X / 4), isFirstKept), (Show("last", screen.X / 4), isLastKept)];
        _run.ColorAt(default);
        var made = _run.Stage.Rasters.MadeCount;

        // Removing the first, the last or both shows that the cache does not depend on which node
        // used the art first or most recently.
        foreach (var (node, _) in nodes.Where(node => !node.IsKept))
            node.Destroy();
        _run.Step();
        _run.Stage.Rasters.ReleaseUnused();
        _run.ColorAt(default);
        // A new node asks for the same sprite: it costs nothing if the raster was kept and one
        // drawing if it was released.
        Show("again", 0);
        _run.ColorAt(default);

        Assert.Equal(madeAgain, _run.Stage.Rasters.MadeCount - made);
    }

    // Like the game's workers, it never runs art on the thread that waits for it.
    private sealed class Worker : TaskScheduler
    {
        private readonly BlockingCollection<Task> _queue = [];

        /// <summary>
        /// One background thread runs the tasks in turn, and being a background thread it does not
        /// keep the process alive.
        /// </summary>
        public Worker() => new Thread(Work) { IsBackground = true }.Start();

        protected override void QueueTask(Task task) => _queue.Add(task);

        /// <summary>
        /// Refusing to run inline keeps a waiting thread from drawing the art itself, which would
        /// defeat the check on thread ids.
        /// </summary>
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => _queue;

        private void Work()
        {
            // Blocks while the queue is empty and takes up each task as it is added.
            foreach (var task in _queue.GetConsumingEnumerable())
                TryExecuteTask(task);
        }
    }
}
