/*
 * Builds small sea views for card backs, painted from the distance to the foreground so that
 * nearer things cover farther ones. Back supplies the sky or water as a ground gradient, puts the
 * origin in the middle and clips the view to the field, which is why many shapes start and end
 * outside it. Repeated growth and light come from loops over sine curves, which give the same
 * picture each time.
 */
using Tidepool.Game.Look.Cards.Faces;
using static Tidepool.Game.Look.Cards.Backs.BackPrinting;

namespace Tidepool.Game.Look.Cards.Backs;

/// <summary>The backs that are a small view of the sea.</summary>
internal static class SceneBacks
{
    public static readonly Sprite Kelp = Back("kelp", [0xFF9CE484, 0xFF28A068, 0xFF0E6450], canvas =>
    {
        canvas.Glow(0, -20, 50, 0xFFF4FFC0, 0.7f);
        // Faint fronds go behind the two full-strength ones, and the fish is painted over both.
        foreach (var x in (float[])[-38, -12, 14, 40])
            Frond(canvas, x, 0xFF1C8C60, 0.45f);
        Frond(canvas, -27, 0xFF3CB44C, 1);
        Frond(canvas, 28, 0xFF68C43C, 1);
        canvas.Figure("M8 4L19 -4Q16 4 19 12Z", Palette.Primary, shade: 1);
        // The body follows the tail fin and hides its root.
        canvas.Figure(Shape.Ellipse(-2, 4, 13, 9), Palette.Primary, () => canvas.Stroke("M-2 -6Q1 4 -2 14M7 -6V14", Palette.White, 3));
        canvas.Eye(-9, 2, 0.6f);
        canvas.Place(SeaTrinkets.Bubble, -8, -14, 0.16f);
        canvas.Place(SeaTrinkets.Bubble, -2, -26, 0.22f);
    });

    public static readonly Sprite Jelly = Back("jelly", [0xFF7C3CC8, 0xFF2C1470], canvas =>
    {
        // The large jellyfish comes last, so that it floats in front of the small ones.
        foreach (var (x, y, size) in new[] { (-27, -49, 0.36f), (28, -46, 0.28f), (29, 36, 0.36f), (-2, -12, 1f) })
        {
            // Undone at the end of each turn of the loop; otherwise the placements would add up
            // from one jellyfish to the next.
            using var placed = canvas.At(x, y, size, turn: 8);
            canvas.Glow(0, 0, 44, 0xFFFF8CE8, 0.7f);
            for (var arm = -2; arm <= 2; arm++)
            {
                // The middle arm is 54 long, its neighbours 46 and the outer two 38.
                var length = 54 - Math.Abs(arm) * 8;
                var trail = Shape.Tube(
                    (arm * 7, 4, 2.2f), (arm * 8 + 3, length * 0.4f, 2), (arm * 8 - 3, length * 0.7f, 1.4f), (arm * 9 + 1, length, 0.6f));
                canvas.Fill(trail, arm % 2 == 0 ? 0xFFFFB8F0 : 0xFF94ECFF, 0.9f);
            }

            // The hem is four scallops of 11, which together span the 44 from 22 back to -22,
            // where the path began. The bell is painted after the arms to cover their upper ends.
            Shape bell = "M-22 6C-25 -26 25 -26 22 6q-5.5 6 -11 0q-5.5 6 -11 0q-5.5 6 -11 0q-5.5 6 -11 0Z";
            canvas.Outlined(bell, Brush.Vertical(0xFFFFE8FC, 0xFFF880D8), Palette.White, 1);
            canvas.Glint(-10, -10, 5, 2.4f, -40);
        }
    });

    public static readonly Sprite Sunset = Back("sunset", [0xFFE0448C, 0xFFFF9C48, 0xFFFFE488, 0xFFB03C78], canvas =>
    {
        canvas.Glow(0, 8, 50, 0xFFFFF4B0);
        canvas.Fill(Shape.Circle(0, 8, 20), Brush.Vertical(0xFFFFFCE0, 0xFFFFD84A));
        canvas.Stroke("M-44 -44H-14M-34 -50H-4M14 -30H44M24 -36H44", 0xFFFFD0C0, 4, 0.6f);
        // The sea begins at 18 and hides the lowest 10 of the sun, which reaches down to 28.
        canvas.Fill(Shape.Rect(-45, 18, 90, 45), Brush.Vertical(0xFFE05C88, 0xFF4C3494));
        canvas.Stroke("M-19 22H19M-12 28H15M-13 34H8M-5 41H8M-4 48H2", 0xFFFFE488, 2.2f, 0.9f);
        canvas.Fill("M8 19H34L29 25H12ZM20 17V-12Q32 4 33 17ZM18 17V-5L8 17Z", 0xFF48205C);
        canvas.Stroke("M-28 -20q4 -4 7 1q3 -5 7 -1M-12 -29q3 -3 5 1q2 -4 5 -1", 0xFF68245C, 1.3f);
    });

    public static readonly Sprite Aurora = Back("aurora", [0xFF0C1440, 0xFF14386C, 0xFF0C2450], canvas =>
    {
        foreach (var (height, color) in (ReadOnlySpan<(float, SKColor)>)[(-30, 0xFFC868F8), (-2, 0xFF48F8B0)])
        {
            // The curtain is made of upright strips 2.2 wide at steps of 1.5, so they overlap and
            // leave no gaps.
            for (var x = -42f; x <= 42; x += 1.5f)
            {
                // The height also shifts the phase, so the two curtains do not wave in step. The
                // last term tilts the hem, lowering it by 8.4 at the left end.
                var hem = height + 10 * MathF.Sin(x / 13 + height) - x * 0.2f;
                var fold = Shape.Rect(x, hem - 34, 2.2f, 34);
                canvas.Fill(fold, Brush.Vertical(color.Faded(0), color), 0.6f + 0.2f * MathF.Sin(x), blur: 0.8f);
            }
        }

        foreach (var (x, y) in (Spot[])[(-30, -52), (8, -54), (30, -20), (-18, 14), (26, 8), (-34, -18)])
            canvas.Sparkle(x, y, 2.8f);
        canvas.Fill(Shape.Rect(-45, 42, 90, 20), Brush.Vertical(0xFF2CA8A0, 0xFF10305C));
        canvas.Fill("M-44 43L-26 20L-16 31L2 12L20 34L28 26L44 43Z", Brush.Vertical(Palette.White, 0xFF94C8EC));
        // The shaded sides start at the same three peaks as the white mountains above, so both
        // paths have to change together.
        canvas.Fill("M-26 20L-22 43H-10L-16 31ZM2 12L6 43H26L20 34ZM28 26L32 43H44Z", 0xFF3C6CB4, 0.6f);
        canvas.Stroke("M-24 48H-4M6 51H26M-12 55H6", 0xFFB4FCE4, 1.2f, 0.6f);
    });

    /// <summary>
    /// Draws one stalk with its leaves, tall enough to leave the field at both ends. The opacity
    /// holds for all of it, until the method returns.
    /// </summary>
    private static void Frond(SKCanvas canvas, float x, SKColor color, float opacity)
    {
        Shape leaf = "M0 0C2 -10 8 -15 14 -20C15 -9 9 -2 0 0Z";
        using var faded = canvas.Faded(opacity);
        canvas.Limb(Shape.Curve(Enumerable.Range(-5, 11).Select(joint => Stalk(joint * 14))), color, 1.6f);
        for (var joint = -5; joint <= 7; joint++)
        {
            var root = Stalk(joint * 10);
            // A scale of -1 mirrors every other leaf to the left. The test against 0 also works
            // for negative joints, where the remainder of an odd number is -1.
            canvas.Outlined(leaf.Scaled(joint % 2 == 0 ? 1 : -1, 1).Moved(root.X, root.Y), Brush.Lit(color), color.Outline(), 0.7f);
        }

        // Stalk and leaf roots both come from this curve, which keeps the leaves attached. Using x
        // in the phase gives fronds at different places a different sway.
        Spot Stalk(float y) => (x + 3.5f * MathF.Sin(y / 15 + x), y);
    }
}
