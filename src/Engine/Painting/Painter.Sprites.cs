namespace Tidepool.Engine.Painting;

public sealed partial class Painter
{
    // A press or a bounce enlarges art this much without a sharper raster being worth it.
    private const float ToleratedZoom = 1.2f;
    private const float SizesPerDoubling = 3;
    private const float Epsilon = 1e-3f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private bool IsUpright => _toPixels.M12 == 0 && _toPixels.M21 == 0;

    /// <summary>Draws a sprite so that its bounds fill a rectangle.</summary>
    public void DrawSprite(Sprite sprite, SKRect area)
    {
        var isSliced = !sprite.Border.IsEmpty;
        var stretch = isSliced ? Vector2.One : new Vector2(area.Width, area.Height) / sprite.Size;
        var bleed = sprite.Bleed * stretch;
        if (area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(SKRect.Inflate(area, bleed.X, bleed.Y)))
            return;

        var enlargement = Math.Max(stretch.X, stretch.Y);
        if (RasterOf(sprite, enlargement) is not { } raster)
            return;

        var pixel = stretch / raster.Scale;
        var margin = raster.Margin * pixel;
        var isOneToOne = IsOneToOne(pixel);
        if (isOneToOne)
            area.Offset(ToWholePixels(area.Location));

        var target = isSliced
            ? SKRect.Inflate(area, margin.X, margin.Y)
            : SKRect.Create(area.Left - margin.X, area.Top - margin.Y, raster.Image.Width * pixel.X, raster.Image.Height * pixel.Y);

        // Making the smaller copies stalls the frame, and art that is popping up is small too briefly to need them.
        var isMuchSmaller = !_isChangingSize && enlargement * Zoom * Stage.PixelScale < raster.Scale * 0.6f;
        var art = new Placed(raster, sprite.Border, target, isOneToOne ? Exact : isMuchSmaller ? Reduced : Smooth);
        Ink.IsAntialias = false;

        // A see-through rim that reaches into a sliced sprite's middle is stretched with it.
        var border = raster.Margin + Math.Min(sprite.Border.Width, sprite.Border.Height) * raster.Scale;
        var isRimKept = !isSliced || raster.SolidInset + 2 < border;
        if (isRimKept && CoreOf(raster, target, pixel) is { IsEmpty: false } core)
            DrawAroundCore(art, core);
        else
            Draw(art);
    }

    /// <summary>The pixels of a sprite shown at some multiple of its natural size, for graphics that draw them in their own way.</summary>
    public Raster? RasterOf(Sprite sprite, float enlargement = 1)
    {
        // Sizes come in steps, so that art on the move reuses a few rasters.
        var wanted = Zoom > ToleratedZoom ? enlargement * Zoom : enlargement;
        var step = MathF.Ceiling(MathF.Log2(Math.Max(wanted, 0.05f)) * SizesPerDoubling - Epsilon);
        return Stage.Rasters.Get(sprite, Stage.PixelScale * MathF.Pow(2, step / SizesPerDoubling));
    }

    // Art at rest is put on whole pixels, where it is sharpest; art on the move glides between them.
    private bool IsOneToOne(Vector2 pixel) =>
        _isResting && IsUpright && Math.Abs(_toPixels.M11 * pixel.X - 1) < Epsilon && Math.Abs(_toPixels.M22 * pixel.Y - 1) < Epsilon;

    private SKPoint ToWholePixels(SKPoint corner)
    {
        var onScreen = Vector2.Transform(new Vector2(corner.X, corner.Y), _toPixels);
        var shift = Vector2.Round(onScreen) - onScreen;
        return new SKPoint(shift.X / _toPixels.M11, shift.Y / _toPixels.M22);
    }

    private void Draw(in Placed art)
    {
        if (art.Border.IsEmpty)
            Canvas.DrawImage(art.Raster.Image, art.Target, art.Sampling, Ink);
        else
            DrawSliced(art.Raster, art.Border, art.Target);
    }

    private void DrawSliced(Raster raster, SKSize border, SKRect target)
    {
        var image = raster.Image;
        var left = Math.Min(raster.Margin + (int)(border.Width * raster.Scale), (image.Width - 1) / 2);
        var top = Math.Min(raster.Margin + (int)(border.Height * raster.Scale), (image.Height - 1) / 2);
        var middle = new SKRectI(left, top, image.Width - left, image.Height - top);
        Canvas.Save();
        Canvas.Translate(target.Left, target.Top);
        Canvas.Scale(1 / raster.Scale);
        var inPixels = SKRect.Create(MathF.Round(target.Width * raster.Scale), MathF.Round(target.Height * raster.Scale));
        Canvas.DrawImageNinePatch(image, middle, inPixels, SKFilterMode.Linear, Ink);
        Canvas.Restore();
    }

    private readonly record struct Placed(Raster Raster, SKSize Border, SKRect Target, SKSamplingOptions Sampling);
}
