namespace Tidepool.Engine.Painting;

// The opaque middle of large art is copied and not blended. That is cheaper, and lets a software renderer skip all that it hides.
public sealed partial class Painter
{
    private const int SmallestCore = 256;

    /// <summary>The window's pixels that art covers completely, or none if they are too few to be worth drawing apart.</summary>
    private SKRectI CoreOf(in Placed art)
    {
        if (art.Raster.SolidInset is not { } inset || !IsUpright)
            return SKRectI.Empty;

        // A see-through rim that reaches into a sliced sprite's middle is stretched with it.
        if (!art.Border.IsEmpty && inset + 2 >= art.Raster.Margin + Math.Min(art.Border.Width, art.Border.Height) * art.Raster.Scale)
            return SKRectI.Empty;

        // Smoothing reaches one pixel further, and the art may yet be nudged onto whole pixels.
        var rim = inset == 0 ? Vector2.Zero : (inset + 2) * art.Pixel;
        var core = SKRectI.Floor(InPixels(SKRect.Inflate(art.Target, -rim.X, -rim.Y)), inwards: true);
        return Math.Min(core.Width, core.Height) < SmallestCore ? SKRectI.Empty : core;
    }

    private SKRect InPixels(SKRect area) => ToSkia(_toPixels).MapRect(area);

    private void DrawSparingly(in Placed art)
    {
        var pixels = _covered.IsEmpty ? SKRect.Empty : InPixels(art.Target);
        if (!_covered.IsEmpty && ((SKRect)_covered).Contains(pixels))
            return;

        var core = Color.W < 1 || _isClipped || Ink.BlendMode != SKBlendMode.SrcOver ? SKRectI.Empty : CoreOf(art);
        if (!_covered.IsEmpty && pixels.Contains(_covered))
        {
            DrawAround(art, _covered);
        }
        else if (!core.IsEmpty)
        {
            DrawAround(art, core);
            Ink.BlendMode = SKBlendMode.Src;
            DrawWithin(art, core);
            Ink.BlendMode = SKBlendMode.SrcOver;
        }
        else
        {
            Draw(art);
        }
    }

    private void DrawAround(in Placed art, SKRectI hole)
    {
        var all = Canvas.DeviceClipBounds;
        DrawWithin(art, all with { Bottom = hole.Top });
        DrawWithin(art, all with { Top = hole.Bottom });
        DrawWithin(art, hole with { Left = all.Left, Right = hole.Left });
        DrawWithin(art, hole with { Left = hole.Right, Right = all.Right });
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
