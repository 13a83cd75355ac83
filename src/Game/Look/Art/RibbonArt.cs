/*
 * Draws cloth sprites in whatever colour and size the caller asks for, keeping them in SpriteCache
 * so that equal requests share one sprite. The cache goes by name alone, so any new parameter that
 * alters the drawing must enter the name too. A ribbon is painted from back to front around its
 * own middle, and its helpers take half the width as the right-hand end.
 */
namespace Tidepool.Game.Look.Art;

/// <summary>Cloth that carries a few words: the ribbon of a title, and the small banner of a bonus.</summary>
public static class RibbonArt
{
    public const float Height = 88;

    /// <summary>How far above the middle of its bounds the ribbon's arch lifts a title.</summary>
    public const float TitleLift = 10;

    private const float Half = Height / 2;

    /// <summary>A stitched ribbon. The bounds are its front; a tail reaches 58 further on each side.</summary>
    public static Sprite Ribbon(SKColor color, float width) => SpriteCache.Keep(
        new Sprite($"Ribbon {color} {width}", width, Height, canvas =>
        {
            using var shadow = canvas.Shadowed(6, 5, 0.3f, 0xFF4A2010);
            // The tails come first so that the front hides their inner ends, 44 to 48 inside its
            // edge. Below a width of 96 the two tails would cross in the middle.
            canvas.BothSides(() => DrawTail(canvas, color, width / 2));
            DrawFront(canvas, color, width / 2);
        })
        { Bleed = 76 });

    /// <summary>A flat strip with notched ends.</summary>
    public static Sprite Banner(SKColor color, float width, float height) => SpriteCache.Keep(
        new Sprite($"Banner {color} {width}x{height}", width, height, canvas =>
        {
            var (x, y, notch) = (width / 2, height / 2, height * 0.3f);
            // For a banner of 100 by 20, x is 50 and the notch 6, so the ends are cut in to 44 on
            // either side.
            var strip = Shape.Polygon((-x, -y), (x, -y), (x - notch, 0), (x, y), (-x, y), (notch - x, 0));
            canvas.Form(strip, color, outline: 1.4f, shade: 2, light: 1.5f);
        })
        { Bleed = 3 });

    private static void DrawTail(SKCanvas canvas, SKColor color, float end)
    {
        var tail = Shape.RoundedPolygon(
            0.08f, (end - 44, 22 - Half), (end + 58, 34 - Half), (end + 34, 31), (end + 50, Half + 28), (end - 48, Half + 16));
        canvas.Form(tail, color.Darker(0.2f), shade: 5);
        canvas.Fill(Shape.Polygon((end - 2, Half), (end - 47, Half + 17), (end - 46, Half - 10)), color.Outline());
    }

    private static void DrawFront(SKCanvas canvas, SKColor color, float end)
    {
        var front = Shape.Build(path =>
        {
            path.MoveTo(-end, 10 - Half);
            path.QuadTo(-end, 3 - Half, 8 - end, 2 - Half);
            // With its ends at -42 and its control point at -68, the curve peaks at -55. The lower
            // edge rises from 46 to 33 in the same way, so the cloth is 88 deep at both places.
            path.QuadTo(0, -24 - Half, end - 8, 2 - Half);
            path.QuadTo(end, 3 - Half, end, 10 - Half);
            path.LineTo(end, Half - 5);
            path.QuadTo(end, Half + 3, end - 8, Half + 2);
            path.QuadTo(0, Half - 24, 8 - end, Half + 2);
            path.QuadTo(-end, Half + 3, -end, Half - 5);
            path.Close();
        });
        canvas.Form(front, color, shade: 5, light: 3, markings: () =>
        {
            Stitch(13 - Half);
            Stitch(Half - 9);
            canvas.Glow(0, -Half, end * 0.8f, Palette.White, 0.3f, Half);
        });

        void Stitch(float y)
        {
            var seam = Shape.Build(path =>
            {
                path.MoveTo(-end, y);
                // A control point 27 higher lifts the seam by 13.5 in the middle, close to the 13
                // of the cloth's edges, so the stitches run alongside them.
                path.QuadTo(0, y - 27, end, y);
            });
            canvas.Stroke(seam, 0xFFFFE2B8, 2, 0.7f, dashes: [8, 7]);
        }
    }
}
