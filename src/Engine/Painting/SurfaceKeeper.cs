namespace Tidepool.Engine.Painting;

/// <summary>
/// Frees the pixels of surfaces that are no longer shown. Left to the garbage collector, they would be freed on its thread, which
/// the graphics context does not allow.
/// </summary>
internal sealed class SurfaceKeeper : IDisposable
{
    private const int IdleFramesKept = 120;

    private readonly HashSet<Surface> _painted = [];

    public void Keep(Surface surface) => _painted.Add(surface);

    public void Sweep(long frame)
    {
        foreach (var surface in _painted)
        {
            if (frame - surface.PaintedFrame <= IdleFramesKept)
                continue;

            surface.Dispose();
            _painted.Remove(surface);
        }
    }

    public void Dispose() => Sweep(long.MaxValue);
}
