namespace Tidepool.Engine.Painting;

/// <summary>What fills an off-screen surface.</summary>
public interface ISurfaceSource
{
    /// <summary>
    /// Whether it keeps within its pixels and paints over whatever is there. An opaque view then hands it the viewer's own canvas,
    /// and it must take the tint and opacity of the viewer's ink. A software renderer stops and waits at every change of surface.
    /// </summary>
    bool CanPaintInPlace => false;

    /// <summary>Paints onto a canvas measured in pixels from its top left.</summary>
    void PaintInto(SKCanvas canvas, SKSizeI pixels, Painter viewer);
}

/// <summary>An off-screen picture. It is painted at most once a frame, and only when a <see cref="SurfaceView"/> shows it.</summary>
public sealed class Surface(int width, int height) : IDisposable
{
    private SKSurface? _pixels;
    private SKImage? _picture;

    /// <summary>The natural size in canvas units. The pixels behind it follow the size at which it is shown.</summary>
    public SKSizeI Size { get; } = new(width, height);

    public ISurfaceSource? Source { get; set; }

    internal long PaintedFrame { get; private set; }

    internal Viewers Viewer { get; } = new();

    /// <summary>Frees the pixels. The surface stays usable and makes new ones when it is next shown.</summary>
    public void Dispose()
    {
        _picture?.Dispose();
        _pixels?.Dispose();
        (_picture, _pixels) = (null, null);
    }

    internal SKImage? Picture(Painter viewer, SKSizeI pixels)
    {
        if (_picture is not null && viewer.Stage.FrameCount == PaintedFrame)
            return _picture;
        if (Source is null)
            return null;

        Viewer.Note(viewer.Stage.Rasters.Drawer);
        if (_picture?.Info.Size != pixels)
            Dispose();

        // The old picture goes first, or the surface would have to copy its pixels before it is painted again.
        _picture?.Dispose();
        _picture = null;
        var info = new SKImageInfo(pixels.Width, pixels.Height);
        _pixels ??= viewer.Canvas.Context is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        viewer.Stage.Shared<SurfaceKeeper>().Keep(this);
        var canvas = _pixels.Canvas;
        var saved = canvas.Save();
        canvas.Clear();
        Source.PaintInto(canvas, pixels, viewer);
        canvas.RestoreToCount(saved);
        viewer.Stage.HandOverPainting?.Invoke();
        PaintedFrame = viewer.Stage.FrameCount;
        return _picture = _pixels.Snapshot();
    }
}
