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

    /// <param name="isThorough">Frees as well the pixels of every surface whose view has gone.</param>
    public void Sweep(long frame, bool isThorough = false)
    {
        foreach (var surface in _painted)
        {
            if (frame - surface.PaintedFrame <= IdleFramesKept && !(isThorough && surface.Viewer.IsGone))
                continue;

            surface.Dispose();
            _painted.Remove(surface);
        }
    }

    public void Dispose() => Sweep(long.MaxValue);
}
