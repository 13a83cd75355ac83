/*
 * Draws two plants as sprites that grow upwards from an origin at the foot. The random generator
 * is made anew from the seed inside the drawing callback, so repeated painting gives the same
 * plant. The order of the random calls is therefore part of the look: one more call changes
 * whatever is drawn after it.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>Kelp and grass. The same seed always grows the same plant.</summary>
public static class Plants
{
    private static readonly Shape Leaf = "M0 0C-16 -14 -16 -36 -6 -54C0 -66 0 -76 -3 -88C16 -72 20 -52 14 -34C11 -22 10 -10 0 0Z";
    private static readonly Shape Vein = "M0 0C2 -24 8 -50 0 -78";

    /// <param name="size">The size of the leaves.</param>
    /// <param name="hasFloats">Puts a golden bladder at the foot of each leaf.</param>
    public static Sprite Kelp(float height, SKColor color, int seed, float size = 1, bool hasFloats = false) =>
        new("Kelp", new SKRect(-76 * size, -height - 72 * size, 76 * size, 4), canvas =>
        {
            var random = new Random(seed);
            // Leaves come about 27 * size apart: a height of 120 at size 0.36 gives 12. The height
            // must be at least 27 * size, because count is a divisor below.
            var (phase, count) = (random.Between(0, 6), (int)(height / (27 * size)));
            // The sway fades in over the first three points, so the foot stays at x = 0. The
            // radius tapers from 4.5 to 1.5 times size.
            var stem = Enumerable.Range(0, count + 1).Select(i => (
                X: MathF.Sin(phase + i * 0.42f) * 13 * size * Math.Min(1, i / 3f),
                Y: -height * i / count,
                Radius: (4.5f - 3f * i / count) * size)).ToArray();
            canvas.Fill(Shape.Tube(stem), color.Darker(0.25f));
            for (var i = 1; i <= count; i++)
            {
                var (side, share) = (i % 2 == 0 ? -1 : 1, (float)i / count);
                var tone = color.Darker(0.35f).Mix(color.Lighter(0.12f), share);
                // Sides alternate, but the last leaf keeps a fifth of its turn and so crowns the
                // stem.
                var turn = side * random.Between(26, 44) * (i == count ? 0.2f : 1);
                // The top leaf is scaled by at most 1.02 * 0.75, which makes its 88 units about 67
                // high, within the 72 that the bounds leave above the stem.
                using var place = canvas.At(stem[i].X, stem[i].Y, size * random.Between(0.78f, 1.02f) * (1 - share / 4), turn, side > 0);
                canvas.Outlined(Leaf, Brush.Vertical(tone.Mix(0xFFE4FA80, 0.5f), tone, tone.Darker(0.2f)), color.Darker(0.4f), 1);
                canvas.Stroke(Vein, color.Lighter(0.5f), 1.4f, 0.55f);
                if (hasFloats)
                    canvas.Outlined(Shape.Ellipse(0, -9, 5.5f, 8), Brush.Lit(color.Mix(0xFFFFE070, 0.6f)), color.Darker(0.4f), 1);
            }
        })
        { Bleed = 2 };

    public static Sprite Grass(float height, SKColor color, int seed, int blades = 7) =>
        new("Grass", new SKRect(-height * 0.42f - 8, -height - 2, height * 0.42f + 8, 8), canvas =>
        {
            var random = new Random(seed);
            for (var i = 0; i < blades; i++)
            {
                // Spreads the blades evenly about 0: seven run from -0.86 to 0.86, and a single
                // one stands upright. Staying inside 1 keeps the tips within the sprite's bounds.
                var lean = (i - (blades - 1) / 2f) / blades * 2;
                var (tall, wave, width) = (height * random.Between(0.6f, 1), random.Between(5, 11), height * 0.03f + 1.8f);
                var blade = Shape.Tube(
                    (lean * 12, 0, width * 0.7f),
                    (lean * height * 0.17f - wave * 0.6f, -tall * 0.35f, width),
                    (lean * height * 0.28f + wave * 0.7f, -tall * 0.7f, width * 0.8f),
                    (lean * height * 0.42f, -tall, 0.6f));
                canvas.Fill(blade, Brush.Vertical(color.Mix(0xFFEEFF90, random.Between(0.25f, 0.6f)), color, color.Darker(0.45f)));
            }

            // Pebbles hide where the blades are cut off.
            foreach (var (x, radius) in ((float, float)[])[(-13, 7), (13, 6.5f), (0, 8.5f)])
                canvas.Fill(Shape.Ellipse(x, 1 - Math.Abs(x) / 6, radius * 1.2f, radius * 0.75f), Brush.Lit(color.Mix(0xFF6A74A8, 0.8f)));
        })
        { Bleed = 2 };
}
