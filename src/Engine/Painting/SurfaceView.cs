namespace Tidepool.Engine.Painting;

/// <summary>Changes how a surface's picture is shown.</summary>
public interface ISurfaceEffect
{
    /// <summary>An idle effect is skipped.</summary>
    bool IsIdle { get; }

    /// <summary>Draws the picture into the painter's area.</summary>
    void Paint(Painter painter, SKImage picture);
}

/// <summary>Shows an off-screen surface in its node's rectangle.</summary>
public sealed class SurfaceView : Graphic
{
    // Sizes move in steps, so that a view that grows or shrinks does not need new pixels in every frame.
    // No multiple of this one is a power of two, for which a software renderer would compile other programs.
    private const int SizeStep = 24;
    private const int LongestSide = 2048;

    public Surface? Surface { get; set; }

    public ISurfaceEffect? Effect { get; set; }

    public void UseNaturalSize()
    {
        if (Surface is not null)
            Node.Sized(Surface.Size.Width, Surface.Size.Height);
    }

    protected internal override void Paint(Painter painter)
    {
        if (Surface is not { } surface || painter.Canvas.QuickReject(painter.Area))
            return;

        var effect = Effect is { IsIdle: false } ? Effect : null;
        if (surface.Source is Camera camera && effect is null && painter.Color == Vector4.One)
        {
            // A camera's picture covers the window; shown unchanged, it can skip the detour through the surface.
            painter.Canvas.Save();
            painter.Canvas.ResetMatrix();
            camera.PaintInto(painter.Canvas, Stage.PixelSize, painter);
            painter.Canvas.Restore();
            return;
        }

        // A live picture under opaque art would cost all that it paints, and none of it would show.
        if (effect is null && painter.IsHidden(painter.Area))
            return;

        if (surface.Source is { CanPaintInPlace: true } source && effect is null)
        {
            var (area, pixels) = (painter.Area, PixelsFor(painter));
            painter.Canvas.Translate(area.Location);
            painter.Canvas.Scale(area.Width / pixels.Width, area.Height / pixels.Height);
            source.PaintInto(painter.Canvas, pixels, painter);
            return;
        }

        if (surface.Picture(painter, surface.Source is Camera ? Stage.PixelSize : PixelsFor(painter)) is not { } picture)
            return;

        if (effect is null)
            painter.Canvas.DrawImage(picture, painter.Area, Painter.Smooth, painter.Ink);
        else
            effect.Paint(painter, picture);
    }

    private static SKSizeI PixelsFor(Painter painter)
    {
        var scale = painter.Zoom * painter.Stage.PixelScale;
        return new SKSizeI(Side(painter.Area.Width), Side(painter.Area.Height));

        int Side(float units) => Math.Clamp((int)MathF.Ceiling(units * scale / SizeStep) * SizeStep, SizeStep, LongestSide);
    }
}
