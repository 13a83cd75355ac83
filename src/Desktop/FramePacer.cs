namespace Tidepool.Desktop;

/// <summary>Sleeps between frames so that they keep a steady rate.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int DefaultRate = 60;

    private ulong _previous = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due, and tells the seconds since the previous one.</summary>
    public double AwaitFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // Counting from when a frame was due evens out oversleeping; a late frame is not made up for with a burst.
        _due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)(framesPerSecond > 0 ? framesPerSecond : DefaultRate));
        if (_due > now)
            SDL_DelayNS(_due - now);

        var earlier = _previous;
        _previous = SDL_GetTicksNS();
        return (double)(_previous - earlier) / NanosecondsPerSecond;
    }
}
