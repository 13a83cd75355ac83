/*
 * Fills card backs with one repeated figure, mostly set out by Lattice, whose rows come from the
 * bottom up with every other one shifted by half a step. That order decides which row overlaps
 * which, and the spacing is matched to the size of the figure. Back clips the result to the field,
 * so figures at the edge may be cut. A medallion, where there is one, comes after the pattern and
 * covers its middle.
 */
using Tidepool.Game.Look.Cards.Faces;
using static Tidepool.Game.Look.Cards.Backs.BackPrinting;

namespace Tidepool.Game.Look.Cards.Backs;

/// <summary>The backs that repeat one figure all over.</summary>
internal static class PatternBacks
{
    public static readonly Sprite Scales = Back("scales", [0xFFFF8A6A, 0xFFE04468], canvas =>
    {
        foreach (var (x, y) in Lattice(20, 10))
        {
            // A radius of 11 overlaps rows only 10 apart. Since higher rows are painted later, the
            // lower curve of each scale stays visible. The colour follows the height: a scale at y
            // 0 has a depth of 0.5, halfway between the two.
            canvas.Outlined(Shape.Circle(x, y, 11), new SKColor(0xFFFF8A6A).Mix(0xFFE04468, Depth(y)), 0xFFFFD9B0, 1);
            canvas.Stroke(Shape.Circle(x, y, 6.5f), 0xFFFFD9B0, 0.8f, 0.55f);
        }

        canvas.Medallion(20, 0xFF0F6CA8, 0xFF22B4CC);
        canvas.Place(SeaTrinkets.Shell(0xFFFFE9C8), 0, -1, 0.35f);
        canvas.Place(SeaTrinkets.Pearl, 0, 7, 0.2f);
    });

    public static readonly Sprite Waves = Back("waves", [0xFF48C4F0, 0xFF1458B8], canvas =>
    {
        Shape breaker = "M-16 10C-10 8 -9 -8 3 -8C10 -8 12 -1 7 1C7 -3 1 -3 1 2C1 8 10 10 16 10V24H-16Z";
        // Reversed to run from the top down, because the water under each breaker reaches to 24
        // while rows are 17 apart. Otherwise the upper rows would paint over the crests below
        // them.
        foreach (var (x, y) in Lattice(28, 17).Reverse())
        {
            var water = new SKColor(0xFF38B4EC).Mix(0xFF1458B8, Depth(y));
            canvas.Fill(breaker.Moved(x, y), Brush.Vertical(water.Lighter(0.25f), water.Darker(0.3f)));
            canvas.Stroke(Shape.Of("M-14 9C-9 6 -8 -8 3 -8C10 -8 12 -1 7 1C7 -3 1 -3 1 2C1 8 9 10 14 9").Moved(x, y), Palette.White, 1.5f);
        }
    });

    public static readonly Sprite Pearls = Back("pearls", [0xFFF8A8CC, 0xFFD868A8], canvas =>
    {
        // The half width of 11 and half height of 13 match the lattice steps of 22 and 13, so the
        // cushions meet edge to edge without gaps.
        Shape cushion = "M-11 0L0 -13L11 0L0 13Z";
        foreach (var (x, y) in Lattice(22, 13))
            canvas.Outlined(cushion.Moved(x, y), Brush.Vertical(0x50FFFFFF, 0x00FFFFFF), 0xFFC05898, 0.6f);
        // A second pass puts a pearl on the bottom corner of each cushion, where neighbours meet;
        // in the first pass, later cushions would draw over it.
        foreach (var (x, y) in Lattice(22, 13))
            canvas.Pearl(x, y + 13, 2.8f);
        canvas.Medallion(23, 0xFF7C3488, 0xFFB4509C);
        canvas.Place(SeaTrinkets.Shell(0xFFFFC8E0), 0, -2, 0.42f);
        canvas.Pearl(0, 6, 9);
    });

    public static readonly Sprite Gold =
        Back("gold", [0xFFFFD84A, 0xFFF5A818, 0xFFE08A10], DrawGold, Brush.Vertical(0xFFFFF6C0, 0xFFFFD45A));

    private static void DrawGold(SKCanvas canvas)
    {
        var ray = Shape.Polygon((0, 0), Spot.Polar(-4.5f, 80), Spot.Polar(4.5f, 80));
        // Twenty rays at steps of 18 degrees close the circle. Each is 9 degrees wide, so rays and
        // gaps are equal.
        canvas.Fill(Shape.Group(Enumerable.Range(0, 20).Select(i => ray.Turned(i * 18))), 0xFFFFF3A0, 0.55f);
        canvas.Glow(0, 0, 46, 0xFFFFFBD8, 0.9f);
        canvas.Stroke(Shape.Centered(75, 113, 4), 0xFFB8700E, 1.8f, dashes: [0.01f, 4]);
        canvas.Medallion(22, 0xFFB8600C, 0xFFE89A18);
        canvas.Place(Icons.Crown, 0, -1, 0.78f);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-24, -48, 6), (25, -33, 4), (22, 44, 7), (-25, 32, 4)])
            canvas.Sparkle(x, y, size);
    }
}
