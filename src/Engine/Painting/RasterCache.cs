using System.Diagnostics;

namespace Tidepool.Engine.Painting;

/// <summary>Rasterises each sprite once for each size it is shown at, and lets go of what has not been shown for a while.</summary>
public sealed class RasterCache(bool inBackground) : IDisposable
{
    private const int LongestSide = 4096;
    private const int SweepEveryFrames = 300;
    private const long IdleBytesKept = 24 << 20;

    // Small art is ready within this time, and a short wait looks better than a gap.
    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(5);

    private readonly Dictionary<Sprite, List<Entry>> _entries = [];
    private readonly Stopwatch _waited = new();
    private long _frame;

    /// <summary>How many rasters have been made so far; it stands still in steady frames.</summary>
    public int MadeCount { get; private set; }

    /// <summary>Starts on art that must not appear late, such as the face of a card about to be turned, at its natural size.</summary>
    public void Prepare(Sprite sprite)
    {
        if (inBackground)
            Find(sprite, Stage.Current.PixelScale);
    }

    /// <summary>The raster at this scale. While it is being made, one of another scale stands in, or there is none.</summary>
    public Raster? Get(Sprite sprite, float scale)
    {
        var entry = Find(sprite, scale);
        if (entry.Work.IsCompleted)
            return entry.Work.Result;

        foreach (var other in _entries[sprite])
        {
            if (other.Work.IsCompleted)
                return other.Work.Result;
        }

        _waited.Start();
        var isReady = _waited.Elapsed < PatiencePerFrame && entry.Work.Wait(PatiencePerFrame);
        _waited.Stop();
        return isReady ? entry.Work.Result : null;
    }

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
    }

    internal void BeginFrame()
    {
        _waited.Reset();
        if (++_frame % SweepEveryFrames == 0)
            Sweep();
    }

    private static void Release(Entry entry) => entry.Work.ContinueWith(work => work.Result.Dispose(), TaskScheduler.Default);

    private Entry Find(Sprite sprite, float scale)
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
            return known;
        }

        entries.Add(Begin(sprite, scale));
        return entries[^1];
    }

    private Entry Begin(Sprite sprite, float scale)
    {
        MadeCount++;
        var work = inBackground && !sprite.IsQuick ? Task.Run(() => Raster.Of(sprite, scale)) : Task.FromResult(Raster.Of(sprite, scale));
        return new Entry(sprite, scale, work) { LastShown = _frame };
    }

    private void Sweep()
    {
        var idle = _entries.Values.SelectMany(entries => entries)
            .Where(entry => entry.Work.IsCompleted && _frame - entry.LastShown > SweepEveryFrames)
            .OrderBy(entry => entry.Work.Result.Bytes * (_frame - entry.LastShown))
            .ToList();

        // Large art that has been gone for long goes first; small art such as card faces stays.
        long kept = 0;
        foreach (var entry in idle.SkipWhile(entry => (kept += entry.Work.Result.Bytes) <= IdleBytesKept))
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
    }
}
