using static Tidepool.Game.Look.Cards.Backs.BackPrinting;

namespace Tidepool.Game.Look.Cards.Backs;

/// <summary>The backs that repeat one figure all over.</summary>
internal static class PatternBacks
{
    public static readonly Sprite Scales = Back("scales", [0xFFFF8A6A, 0xFFE04468], canvas =>
    {
        foreach (var (x, y) in Lattice(20, 10))
        {
            canvas.Outlined(Shape.Circle(x, y, 11), new SKColor(0xFFFF8A6A).Mix(0xFFE04468, Depth(y)), 0xFFFFD9B0, 1);
            canvas.Stroke(Shape.Circle(x, y, 6.5f), 0xFFFFD9B0, 0.8f, 0.55f);
        }

        canvas.Medallion(20, 0xFF0F6CA8, 0xFF22B4CC);
        canvas.Place(SeaTrinkets.Shell(0xFFFFE9C8), 0, -1, 0.35f);
        canvas.Place(SeaTrinkets.Pearl, 0, 7, 0.2f);
    });

    public static readonly Sprite Gold = Back("gold", [0xFFFFD84A, 0xFFF5A818, 0xFFE08A10], DrawGold, Brush.Vertical(0xFFFFF6C0, 0xFFFFD45A));

    private static void DrawGold(SKCanvas canvas)
    {
        var ray = Shape.Polygon((0, 0), Spot.Polar(-4.5f, 80), Spot.Polar(4.5f, 80));
        canvas.Fill(Shape.Group(Enumerable.Range(0, 20).Select(i => ray.Turned(i * 18))), 0xFFFFF3A0, 0.55f);
        canvas.Glow(0, 0, 46, 0xFFFFFBD8, 0.9f);
        canvas.Stroke(Shape.Centered(75, 113, 4), 0xFFB8700E, 1.8f, dashes: [0.01f, 4]);
        canvas.Medallion(22, 0xFFB8600C, 0xFFE89A18);
        canvas.Place(Icons.Crown, 0, -1, 0.78f);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-24, -48, 6), (25, -33, 4), (22, 44, 7), (-25, 32, 4)])
            canvas.Sparkle(x, y, size);
    }
}
