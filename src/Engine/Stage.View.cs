namespace Tidepool.Engine;

public sealed partial class Stage
{
    /// <summary>Canvas units in one world unit.</summary>
    public const float WorldUnit = 100;

    /// <summary>The area that is always visible. A window of another shape shows more around it.</summary>
    public static readonly Vector2 DesignSize = new(720, 1280);

    private readonly DrawList _drawList = new();
    private Painter? _painter;

    public event Action? Resized;

    /// <summary>Has the renderer start on what is painted so far. Set for one that gains by working beside the painter.</summary>
    public Action? HandOverPainting { get; set; }

    public SKSizeI PixelSize { get; private set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>From canvas units (origin in the middle, y up) to pixels (origin at the top left, y down).</summary>
    public Matrix3x2 CanvasToPixels { get; private set; }

    public void Resize(SKSizeI pixels)
    {
        if (pixels == PixelSize || pixels.Width <= 0 || pixels.Height <= 0)
            return;

        Enter();
        var size = new Vector2(pixels.Width, pixels.Height);
        PixelSize = pixels;
        PixelScale = Math.Min(size.X / DesignSize.X, size.Y / DesignSize.Y);
        CanvasToPixels = Matrix3x2.CreateScale(PixelScale, -PixelScale) * Matrix3x2.CreateTranslation(size / 2);
        Root.Size = size / PixelScale;
        Log.GuardEach(Resized, handler => handler());
    }

    public Vector2 ToPixels(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToPixels);

    public Vector2 FromPixels(Vector2 pixel) =>
        new Vector2(pixel.X - PixelSize.Width / 2f, PixelSize.Height / 2f - pixel.Y) / PixelScale;

    /// <summary>Every shown graphic as things stand now, bottom first. The list is reused by the next call.</summary>
    public DrawList CollectGraphics()
    {
        _drawList.Collect(Root);
        return _drawList;
    }

    /// <summary>Paints the current frame onto a canvas of <see cref="PixelSize"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        Enter();
        Layouts.Flush();
        var isThorough = Rasters.IsReleaseAsked;
        Rasters.BeginFrame(canvas.Context as GRContext);
        Shared<SurfaceKeeper>().Sweep(FrameCount, isThorough);
        canvas.Clear(Options.Backdrop);
        _painter ??= new Painter(this);
        _painter.Paint(canvas, CollectGraphics(), camera: null);
        Rasters.Drawer = null;
    }

    /// <summary>Paints the current frame on the CPU and writes it as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PixelSize.Width, PixelSize.Height));
        Paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
