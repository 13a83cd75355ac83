namespace Tidepool.Engine.Painting;

/// <summary>Films canvases: into the window, or into an off-screen surface once it has a target.</summary>
public sealed class Camera : Component, ISurfaceSource
{
    private Painter? _painter;

    public Surface? Target
    {
        get;
        set
        {
            field?.Source = null;
            field = value;
            field?.Source = this;
        }
    }

    public void PaintInto(SKCanvas canvas, SKSizeI pixels, Painter viewer)
    {
        var window = Stage.PixelSize;
        canvas.Scale((float)pixels.Width / window.Width, (float)pixels.Height / window.Height);
        _painter ??= new Painter(Stage);
        _painter.Paint(canvas, viewer.List, this);
    }
}
