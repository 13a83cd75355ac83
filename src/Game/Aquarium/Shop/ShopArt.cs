/*
 * Holds the shop's pictures as static sprites, each made from a name, its bounds and a drawing
 * routine. Coordinates are measured from the centre with y growing downwards, and later shapes
 * cover earlier ones, so the order of the calls matters. The stall and the bowl share DrawFish,
 * and the golden orb builds on the plain orb from SeaTrinkets.
 */
namespace Tidepool.Game.Aquarium.Shop;

/// <summary>The pictures of the fish shop, the aquariums' entrance and the fineness gauge.</summary>
public static class ShopArt
{
    public static readonly Sprite Stall = new("Fish stall", 76, 70, canvas =>
    {
        canvas.Form(Shape.Rect(-29, -14, 58, 46, 6), 0xFFF5DDB0, 1.8f, 3, 0, fill: Palette.Cream);
        DrawFish(canvas, 0, 13, Palette.Video);
        // One half-round of the awning's hem, drawn from right to left. Five of them span 5 * 14.4
        // = 72, exactly the way from x = 36 back to -36.
        const string Scallop = "a7.2 7.2 0 0 1 -14.4 0";
        // The white stripe runs from 7.2 to 21.6 at the hem, one scallop wide, and is mirrored to
        // the other side. That leaves the middle and the outermost scallops coral.
        canvas.Form($"M-27 -32H27L36 -12{string.Concat(Enumerable.Repeat(Scallop, 5))}Z", Palette.Coral, 1.8f, 3, markings: () =>
            canvas.BothSides(() => canvas.Fill("M5.4 -33H16.2L21.6 -12V0H7.2V-12Z", Palette.White)));
    })
    { Bleed = 3 };

    public static readonly Sprite Bowl = new("Fish bowl", 72, 70, canvas =>
    {
        canvas.Form("M-19 -26C-42 -10 -37 24 -16 32H16C37 24 42 -10 19 -26Z", Palette.Secondary, 1.8f, 0, 0, 0xFFE4FCFF, markings: () =>
        {
            canvas.Fill("M-40 -12Q-20 -18 0 -12T40 -12V40H-40Z", Brush.Vertical(0xFF52DAEA, Palette.MidWater));
            canvas.Stroke("M-16 28Q-24 16 -19 6M-14 28Q-10 16 -14 0M-12 28Q-5 22 -6 15", 0xFF35C56A, 3.6f);
            canvas.Fill(Shape.Ellipse(0, 33, 32, 10), Palette.Sand);
            // The shift and the scale last only for this block, so the highlight drawn next uses
            // the bowl's own coordinates.
            using (canvas.At(8, 4, 0.8f))
                DrawFish(canvas, 0, 0, Palette.Primary);
            canvas.Stroke("M-24 -10Q-31 2 -26 14", Palette.White, 3.2f, 0.8f);
        });
        canvas.Form(Shape.Rect(-24, -32, 48, 9, 4.5f), 0xFFBFEFFA, 1.6f, 2, 1, line: Palette.Secondary.Outline());
    })
    { Bleed = 3 };

    /// <summary>The orb of a prize fish.</summary>
    public static readonly Sprite GoldenOrb = new("Golden orb", SeaTrinkets.Orb.Bounds, canvas =>
    {
        canvas.Place(SeaTrinkets.Orb);
        // Taking the smaller circle from the larger leaves a golden band 7 units wide.
        canvas.Form(Shape.Circle(0, 0, 85) - Shape.Circle(0, 0, 78), Palette.Gold, 1.4f, 2, 1.5f);
        canvas.Sparkle(62, -58, 15);
        canvas.Sparkle(-70, 46, 10);
    })
    { Bleed = 8 };

    /// <summary>Open water with light from above, stretched over the whole window.</summary>
    public static readonly Sprite DeepWater = new("Deep water", 720, 1280, canvas =>
    {
        // Reaches 5 units past the sprite on every side, so no bare edge shows when the picture is
        // stretched.
        canvas.Fill(Shape.Centered(730, 1290), Brush.Vertical(0xFF1C7FC0, 0xFF0F5A9E, 0xFF0A3A76));
        canvas.Glow(0, -640, 480, Palette.Surface, 0.4f, 420);
        foreach (var (x, width) in (ReadOnlySpan<(float, float)>)[(-230, 34), (-130, 20), (-30, 40), (90, 24), (200, 36)])
        {
            // Each shaft widens and leans away from the middle on its way down. The first runs
            // from -230 to -196 at the top and from -391 to -323 at the bottom, twice as wide.
            var shaft = Shape.Polygon((x, -660), (x + width, -660), (x * 1.7f + width * 2, 380), (x * 1.7f, 380));
            canvas.Fill(shaft, Brush.Vertical(Palette.Foam, Palette.Foam.Faded(0)), 0.2f, 8);
        }

        // The paler ridge comes first, so the darker one drawn after it seems nearer.
        canvas.Fill("M-370 520Q-220 440 -40 510T370 470V650H-370Z", 0xFF0C4684, 0.8f, 5);
        canvas.Fill("M-370 570Q-160 620 40 570T370 580V650H-370Z", 0xFF082F62, 0.9f, 4);
    })
    { Detail = 0.5f };

    public static readonly Sprite Tube = new("Gauge tube", 50, 190, canvas =>
    {
        // A corner radius of half the width makes the ends semicircles. The inner tube is 12 units
        // smaller both ways, which leaves a rim of 6 all round.
        var rim = Shape.Centered(50, 190, 25);
        canvas.SoftShadow(rim);
        canvas.Outlined(rim, Brush.Vertical(0xFFFFE6B0, Palette.Rim), Palette.RimLine, 3);
        canvas.Outlined(Shape.Centered(38, 178, 19), Brush.Vertical(0xFF092C55, 0xFF17548C), 0xFFCF9050, 1.5f);
    })
    { Bleed = 14 };

    public static readonly Sprite TubeWater = new("Gauge water", 32, 150, canvas =>
    {
        // Flat at the bottom and round at the top: the arc of radius 16 rises from -59 to -75, so
        // the water fills the full height of 150.
        canvas.Fill("M-16 75V-59A16 16 0 0 1 16 -59V75Z", Brush.Vertical(Palette.Surface, 0xFF2CC8E6, Palette.MidWater));
        canvas.Fill(Shape.Rect(-12, -60, 5, 130, 2.5f), Palette.White, 0.45f);
        foreach (var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)[(7, -46, 0.2f), (2, -8, 0.15f), (8, 30, 0.22f)])
            canvas.Place(SeaTrinkets.Bubble, x, y, scale);
    });

    /// <summary>The point of a speech panel, aimed left.</summary>
    public static readonly Sprite Pointer = new("Panel pointer", 28, 40, canvas =>
    {
        canvas.Fill("M8 -19L-13 0L8 19Z", Palette.Rim);
        // Lines only the two edges that meet at the tip. The base stays open, so no line separates
        // the pointer from its panel.
        canvas.Stroke("M6 -18L-13 0L6 18", Palette.RimLine, 2);
    })
    { Bleed = 2 };

    /// <summary>
    /// Draws a fish that faces left, centred near the given point. The tail and the fin go first so
    /// that the body covers their roots.
    /// </summary>
    private static void DrawFish(SKCanvas canvas, float x, float y, SKColor color)
    {
        // Lives until the method returns, when disposing it undoes the shift for the caller.
        using var _ = canvas.At(x, y);
        canvas.Form("M8 0L21 -10Q17 0 21 10ZM-7 -8Q1 -17 8 -6Z", color.Lighter(0.2f), 1.2f, 1, 1, line: color.Outline());
        canvas.Form(Shape.Ellipse(-4, 0, 16, 10.5f), color, 1.2f, 2.5f, 1, markings: () =>
            canvas.Stroke("M-5 -12Q-1 0 -5 12M6 -10Q8 0 6 10", Palette.White, 3.4f));
        canvas.Fill(Shape.Circle(-12, -2, 3.4f), Palette.White);
        canvas.Fill(Shape.Circle(-12.6f, -2, 2), Palette.Ink);
    }
}
