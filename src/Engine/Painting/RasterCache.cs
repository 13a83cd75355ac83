using System.Diagnostics;

namespace Tidepool.Engine.Painting;

/// <summary>
/// Rasterises each sprite once for each size it is shown at, and lets go of what has not been shown for a while, or at once of what
/// no live node shows when <see cref="ReleaseUnused"/> asks.
/// </summary>
public sealed class RasterCache(bool inBackground, TaskScheduler workers) : IDisposable
{
    private const int LongestSide = 4096;
    private const int SweepEveryFrames = 60;
    private const int SlowArtWeight = 100;

    // Small art is ready within this time, and a short wait looks better than a gap.
    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<Sprite, List<Entry>> _entries = [];
    private readonly RasterAtlas _atlas = new();
    private readonly Stopwatch _waited = new();
    private GRContext? _gpu;
    private long _frame;

    /// <summary>How many rasters have been made so far; it stands still in steady frames.</summary>
    public int MadeCount { get; private set; }

    /// <summary>The pixels of the rasters that are kept, in bytes.</summary>
    public long HeldBytes => _entries.Values.SelectMany(entries => entries)
        .Sum(entry => entry.Work.IsCompletedSuccessfully ? entry.Work.Result.Bytes : 0);

    /// <summary>Whether the next frame lets go of what no live node shows.</summary>
    internal bool IsReleaseAsked { get; private set; }

    /// <summary>The graphic being painted, which the rasters that it asks for are noted as shown by.</summary>
    internal Graphic? Drawer { get; set; }

    /// <summary>
    /// Starts on art that must not appear late, such as the face of a card about to be turned, at its natural size. Quick art that
    /// was prepared is waited for, however long it takes, where it would otherwise have been rasterised in the frame.
    /// </summary>
    public void Prepare(Sprite sprite)
    {
        if (inBackground)
            Find(sprite, Stage.Current.PixelScale, isAhead: true);
    }

    /// <summary>
    /// The raster at this scale. While it is being made, one of another scale stands in, or there is none. Art that
    /// <paramref name="shrinks"/> to well under its raster's size is given smaller copies when it first reaches the graphics card.
    /// </summary>
    public Raster? Get(Sprite sprite, float scale, bool shrinks = false)
    {
        var raster = Best(Find(sprite, scale));
        if (_gpu is null)
        {
            if (shrinks)
                raster?.LetShrink();
        }
        else if (raster?.Upload(_gpu, shrinks) == true && !raster.HasSmallerCopies && RasterAtlas.Fits(raster))
        {
            // Smaller copies of a whole page would blend neighbours into each other.
            _atlas.Offer(raster);
        }

        return raster;
    }

    /// <summary>
    /// Has the next frame let go of the rasters that no live node has shown, as after leaving a page for good, but for the screenful
    /// that is always kept for a quick return. Their textures on the graphics card go with them.
    /// </summary>
    public void ReleaseUnused() => IsReleaseAsked = true;

    /// <summary>Drops the rasters of a sprite that will not be shown again.</summary>
    public void Forget(Sprite sprite)
    {
        if (_entries.Remove(sprite, out var entries))
            entries.ForEach(Release);
    }

    public void Dispose()
    {
        foreach (var sprite in _entries.Keys)
            Forget(sprite);
        _atlas.Dispose();
    }

    internal void BeginFrame(GRContext? gpu)
    {
        _gpu = gpu;
        _waited.Reset();
        var isThorough = IsReleaseAsked;
        IsReleaseAsked = false;
        if (++_frame % SweepEveryFrames == 0 || isThorough)
            Sweep(isThorough);
        if (gpu is not null)
            _atlas.Settle(gpu);

        // Textures freed just now would otherwise wait on the card until the renderer's own idle time has passed.
        if (isThorough)
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    // A finished raster may be on the graphics card, and has to be freed on this thread.
    private static void Release(Entry entry)
    {
        if (entry.Work.IsCompleted)
            entry.Work.Result.Dispose();
        else
            entry.Work.ContinueWith(work => work.Result.Dispose(), TaskScheduler.Default);
    }

    private Raster? Best(Entry entry)
    {
        if (entry.Work.IsCompleted)
            return entry.Work.Result;

        foreach (var other in _entries[entry.Sprite])
        {
            if (!other.Work.IsCompleted)
                continue;

            other.LastShown = _frame;
            other.Viewer.Note(Drawer);
            return other.Work.Result;
        }

        // Quick art never appears late: what was started ahead is waited for.
        var patience = entry.Sprite.IsQuick ? Timeout.InfiniteTimeSpan : PatiencePerFrame - _waited.Elapsed;
        _waited.Start();
        var isReady = (entry.Sprite.IsQuick || patience > TimeSpan.Zero) && entry.Work.Wait(patience);
        _waited.Stop();
        return isReady ? entry.Work.Result : null;
    }

    private Entry Find(Sprite sprite, float scale, bool isAhead = false)
    {
        var longest = Math.Max(sprite.Bounds.Width, sprite.Bounds.Height) + 2 * sprite.Bleed;
        scale = Math.Min(scale * sprite.Detail, LongestSide / longest);
        if (!_entries.TryGetValue(sprite, out var entries))
            _entries[sprite] = entries = [];

        foreach (var known in entries)
        {
            if (known.Scale != scale)
                continue;

            known.LastShown = _frame;
            if (!isAhead)
                known.Viewer.Note(Drawer);
            return known;
        }

        entries.Add(Begin(sprite, scale, isAtOnce: !inBackground || (sprite.IsQuick && !isAhead && entries.Count == 0)));
        if (!isAhead)
            entries[^1].Viewer.Note(Drawer);
        return entries[^1];
    }

    private Entry Begin(Sprite sprite, float scale, bool isAtOnce)
    {
        MadeCount++;
        var work = isAtOnce
            ? Task.FromResult(Raster.Of(sprite, scale))
            : Task.Factory.StartNew(() => Raster.Of(sprite, scale), CancellationToken.None, TaskCreationOptions.HideScheduler, workers);
        return new Entry(sprite, scale, work) { LastShown = _frame };
    }

    private void Sweep(bool isThorough)
    {
        var idle = _entries.Values.SelectMany(entries => entries)
            .Where(entry => entry.Work.IsCompleted && (_frame - entry.LastShown > SweepEveryFrames || (isThorough && entry.Viewer.IsGone)))
            .OrderBy(entry => entry.Work.Result.Bytes * (_frame - entry.LastShown) / (entry.Sprite.IsSlow ? SlowArtWeight : 1))
            .ToList();

        // Large art that has been gone for long goes first; small art such as card faces stays, up to a screenful of pixels.
        long kept = 0;
        var room = 4L * Stage.Current.PixelSize.Width * Stage.Current.PixelSize.Height;
        foreach (var entry in idle.SkipWhile(entry => (kept += entry.Work.Result.Bytes) <= room))
        {
            Release(entry);
            _entries[entry.Sprite].Remove(entry);
            if (_entries[entry.Sprite].Count == 0)
                _entries.Remove(entry.Sprite);
        }
    }

    private sealed class Entry(Sprite sprite, float scale, Task<Raster> work)
    {
        public Sprite Sprite => sprite;

        public float Scale => scale;

        public Task<Raster> Work => work;

        public long LastShown { get; set; }

        public Viewers Viewer { get; } = new();
    }
}
