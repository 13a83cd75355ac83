namespace Tidepool.Engine.Painting;

public sealed partial class Painter
{
    // A press or a bounce enlarges art this much without a sharper raster being worth it.
    private const float ToleratedZoom = 1.2f;
    private const float SizesPerDoubling = 3;
    private const float Epsilon = 1e-3f;

    // Art shown at rest under this share of its natural size needs smaller copies to stay smooth.
    private const float MuchSmaller = 0.6f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private bool IsUpright => _toPixels.M12 == 0 && _toPixels.M21 == 0;

    /// <summary>Draws a sprite so that its bounds fill a rectangle.</summary>
    public void DrawSprite(Sprite sprite, SKRect area)
    {
        if (Place(sprite, area) is not { } art)
            return;

        if (IsOneToOne(art.Pixel))
            art = art with { Target = OnWholePixels(art.Target), Sampling = art.Raster.HasSmallerCopies ? art.Sampling : Exact };

        Ink.IsAntialias = false;
        DrawSparingly(art);
    }

    /// <summary>
    /// The pixels of a sprite shown at some multiple of its natural size, for graphics that draw them in their own way. Say whether
    /// the art often <paramref name="shrinks"/> well under that size, as particles do.
    /// </summary>
    public Raster? RasterOf(Sprite sprite, float enlargement = 1, bool shrinks = false)
    {
        // Sizes come in steps, so that art on the move reuses a few rasters.
        var wanted = Zoom > ToleratedZoom ? enlargement * Zoom : enlargement;
        var step = MathF.Ceiling(MathF.Log2(Math.Max(wanted, 0.05f)) * SizesPerDoubling - Epsilon);
        return Stage.Rasters.Get(sprite, Stage.PixelScale * MathF.Pow(2, step / SizesPerDoubling), shrinks);
    }

    // Smaller copies give the same pixels as smoothing wherever art is not reduced, and one way of sampling needs one program less.
    private static SKSamplingOptions SamplingOf(Raster raster) => raster.HasSmallerCopies ? Reduced : Smooth;

    // Art at rest is put on whole pixels, where it is sharpest; art on the move glides between them.
    private bool IsOneToOne(Vector2 pixel) =>
        _isResting && IsUpright && Math.Abs(_toPixels.M11 * pixel.X - 1) < Epsilon && Math.Abs(_toPixels.M22 * pixel.Y - 1) < Epsilon;

    private Placed? Place(Sprite sprite, SKRect area)
    {
        var isSliced = !sprite.Border.IsEmpty && new Vector2(area.Width, area.Height) != sprite.Size;
        var stretch = isSliced ? Vector2.One : new Vector2(area.Width, area.Height) / sprite.Size;
        var bleed = sprite.Bleed * stretch;
        var enlargement = Math.Max(stretch.X, stretch.Y);
        var reach = InPixels(SKRect.Inflate(area, bleed.X, bleed.Y));
        if (area.Width <= 0 || area.Height <= 0 || !reach.IntersectsWith(Canvas.DeviceClipBounds)
            || RasterOf(sprite, enlargement, shrinks: Zoom < MuchSmaller) is not { } raster)
            return null;

        var pixel = stretch / raster.Scale;
        var margin = raster.Margin * pixel;
        var target = isSliced
            ? SKRect.Inflate(area, margin.X, margin.Y)
            : SKRect.Create(area.Left - margin.X, area.Top - margin.Y, raster.Size.Width * pixel.X, raster.Size.Height * pixel.Y);

        return new Placed(raster, isSliced ? sprite.Border : default, target, pixel, SamplingOf(raster));
    }

    private SKRect OnWholePixels(SKRect area)
    {
        var corner = Vector2.Transform(new Vector2(area.Left, area.Top), _toPixels);
        var shift = Vector2.Round(corner) - corner;
        area.Offset(shift.X / _toPixels.M11, shift.Y / _toPixels.M22);
        return area;
    }

    private void Draw(in Placed art)
    {
        if (art.Border.IsEmpty)
            DrawInked(art.Raster, SKRect.Create(art.Raster.Size), art.Target, art.Sampling);
        else
            DrawSliced(art);
    }

    /// <param name="Pixel">The size of one of the raster's pixels at its edge, in the units of the target.</param>
    private readonly record struct Placed(Raster Raster, SKSize Border, SKRect Target, Vector2 Pixel, SKSamplingOptions Sampling);
}
