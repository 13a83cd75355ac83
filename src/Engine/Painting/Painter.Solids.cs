namespace Tidepool.Engine.Painting;

// The opaque middle of large art is copied and not blended. That is cheaper, and lets a software renderer skip all that it hides.
public sealed partial class Painter
{
    private const int SmallestCore = 256;

    /// <summary>The window's pixels that a raster covers completely, or none if they are too few to be worth drawing apart.</summary>
    /// <param name="pixel">The size of one of the raster's pixels at its edge, in the units of the target.</param>
    private SKRectI CoreOf(Raster raster, SKRect target, Vector2 pixel)
    {
        if (raster.SolidInset is not { } inset || Color.W < 1 || _isClipped || !IsUpright || Ink.BlendMode != SKBlendMode.SrcOver)
            return SKRectI.Empty;

        // Smoothing reaches one pixel further, except at the very edge.
        var rim = inset == 0 ? Vector2.Zero : (inset + 1) * pixel;
        var core = SKRectI.Floor(ToSkia(_toPixels).MapRect(SKRect.Inflate(target, -rim.X, -rim.Y)), inwards: true);
        return Math.Min(core.Width, core.Height) < SmallestCore ? SKRectI.Empty : core;
    }

    private void DrawAroundCore(in Placed art, SKRectI core)
    {
        var all = Canvas.DeviceClipBounds;
        DrawWithin(art, all with { Bottom = core.Top });
        DrawWithin(art, all with { Top = core.Bottom });
        DrawWithin(art, core with { Left = all.Left, Right = core.Left });
        DrawWithin(art, core with { Left = core.Right, Right = all.Right });
        Ink.BlendMode = SKBlendMode.Src;
        DrawWithin(art, core);
        Ink.BlendMode = SKBlendMode.SrcOver;
    }

    private void DrawWithin(in Placed art, SKRectI pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(pixels);
        SetMatrix(_toPixels);
        Draw(art);
        Canvas.Restore();
    }
}
