/*
 * Draws a jellyfish and a squid as FishRigs whose arms are computed in loops instead of being
 * written out one by one. Each method keeps its rig in a variable, adds the streamers to it and
 * then returns it through the calls for body and eyes. The loops drop what Streamer returns, so
 * they rely on it changing the rig in place. Local functions repeat the small motifs: Burst paints
 * a firework on the bell, and Arm adds one arm of the squid.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Skeletal;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Soft creatures that pulse along and trail their arms.</summary>
internal static class Drifters
{
    public static FishRig FireworkJelly()
    {
        SKColor violet = 0xFF8C48E0;
        SKColor[] sparks = [0xFFFFD84A, 0xFFFF6CA8, 0xFF6CF0F0, 0xFFFF9A4C, 0xFFB8FF7C];
        var fish = new FishRig((0, -50), (0, 10), 2) { Seconds = 1.6f, Sway = 4, Pulse = 0.06f, Jump = Jumps.Puff }
            .Glow((0, -42), 76, 0xC0FF9CE8);
        // One thread for each colour. The sums below are centred on five: a sixth colour would
        // land at x = 66 with nothing opposite it, and with fewer than five the sparks[4] used on
        // the bell would be out of range.
        foreach (var (i, spark) in sparks.Index())
        {
            // The threads start 22 apart and the middle one hangs lowest. For i = 2 this gives x =
            // 0 and end = 104; for i = 0 and i = 4 it gives -44 and 44, both with end = 76.
            var (x, end) = (i * 22f - 44, 104f - Math.Abs(i - 2) * 14);
            var thread = Shape.Tube((x, -12, 2.4f), (x * 1.15f - 3, 26, 1.9f), (x * 1.15f + 6, end - 30, 1.4f), (x * 1.4f + 8, end, 1));
            // The circle of 13 round the tip makes the piece's shape take in the star, whose
            // points reach 9, and not just the thin thread. The tip (x * 1.4 + 8, end) is repeated
            // for thread, circle, glow, star and streamer, so change them together.
            fish.Streamer(Piece.Of(Shape.Group(thread, Shape.Circle(x * 1.4f + 8, end, 13)), canvas =>
            {
                canvas.Form(thread, spark, 1, 0, 0);
                canvas.Glow(x * 1.4f + 8, end, 14, spark);
                canvas.Form(Shape.Star(5, 9, 4.4f).Moved(x * 1.4f + 8, end), spark, 1, 1, 1);
            }), (x, -10), (x * 1.4f + 8, end), 14);
        }

        // The f makes this an array of floats, so Math.Abs(x) / 3 below keeps its fraction. The
        // middle arm reaches y = 62 and the one at -22 only about 54.7.
        foreach (var x in new[] { -22f, 20, 0 })
        {
            var arm = Shape.Tube((x, -14, 8), (x - 5, 8, 8), (x + 5, 26, 7), (x - 3, 44, 5), (x + 5, 62 - Math.Abs(x) / 3, 1.5f));
            fish.Streamer(Piece.Flesh(arm, violet, Brush.Vertical(0xFFE878E8, 0xFFFFD8F0)), (x, -10), (x, 62), 12);
        }

        return fish
            .Body("M-62 -18C-68 -62 -38 -92 0 -92C38 -92 68 -62 62 -18"
                + "Q62 -2 46 -8Q36 4 23 -5Q12 6 0 -4Q-12 6 -23 -5Q-36 4 -46 -8Q-62 -2 -62 -18Z",
                violet, Brush.Vertical(0xFF4C34B8, 0xFF9C50E8, 0xFFFFA0DC), skin =>
                {
                    Burst(skin, 14, -66, 21, sparks[0]);
                    Burst(skin, -28, -68, 13, sparks[2]);
                    Burst(skin, 44, -40, 13, sparks[4]);
                    skin.Glow(-46, -19, 10, 0xFFFF4070, 0.7f, 7);
                    skin.Smile("M-22 -21Q-15 -12 -8 -21", violet, 18);
                })
            .Eye(-34, -34, 10.5f, violet, 0xFFE058B8)
            .Eye(3, -33, 11, violet, 0xFFE058B8)
            .Twinkles(0xFFFFE890, (-68, -72), (62, -82), (74, 16), (-72, 22));

        static void Burst(SKCanvas canvas, float x, float y, float radius, SKColor color)
        {
            canvas.Glow(x, y, radius * 0.7f, color);
            // Twelve rays, 30 degrees apart. Those at multiples of 60 have the full radius and the
            // six between them 0.8 of it.
            for (var angle = 0; angle < 360; angle += 30)
            {
                var tip = Spot.Polar(angle, radius * (angle % 60 == 0 ? 1 : 0.8f), (x, y));
                // The ray stops short at both ends, leaving the middle to the glow and a gap
                // before the dot at its tip.
                canvas.Stroke(Shape.Line(tip.Towards((x, y), 0.7f), tip.Towards((x, y), 0.25f)), color, radius / 11);
                canvas.Dots(color.Lighter(0.6f), (tip.X, tip.Y, radius / 12));
            }
        }
    }

    public static FishRig PhantomSquid()
    {
        SKColor ghost = 0xFF9C84E8, glow = 0xFF7CFFD0;
        (float, float, float)[] lamps = [(-92, 0, 3), (-74, -9, 4), (-70, 10, 3.4f), (-52, -1, 5.5f), (-40, -19, 4), (-38, 18, 4.4f)];
        var fish = new FishRig((-110, 0), (30, 0)) { Seconds = 1.4f, Sway = 5, Pulse = 0.04f }
            .Glow((-24, 0), 66, 0xA0A0FFE0)
            .Fin("M-124 0C-112 -22 -96 -52 -78 -52C-64 -50 -62 -30 -52 -18V18C-62 30 -64 50 -78 52C-96 52 -112 22 -124 0Z", (-100, 0),
                new FinStyle(0xFF9C7CF0, 0xFFD8C8FF, 0xFFC8FFEC) { Rays = 14 });
        // Each pass adds three arms, and side flips their y, so that the second set mirrors the
        // first about the body's axis.
        foreach (var side in new[] { -1, 1 })
        {
            // The radius swells from 2.4 to 7 just before the tip, which gives this long arm a
            // club at its end.
            Arm(ghost, (20, 8 * side, 4), (60, 22 * side, 3), (92, 16 * side, 2.4f), (116, 26 * side, 7), (134, 36 * side, 1.5f));
            Arm(0xFFE0D4FF, (20, 17 * side, 7), (46, 30 * side, 6), (62, 46 * side, 4.4f), (80, 48 * side, 3), (84, 38 * side, 1.4f));
            // The added 2 breaks the mirror on purpose of shape: the third point lies at y = -3 on
            // one side and y = 7 on the other.
            Arm(0xFFF0E8FF, (22, 6 * side, 7.5f), (52, 10 * side, 6), (76, 5 * side + 2, 4.4f), (100, 10 * side, 1.4f));
        }

        return fish
            .Body(Shape.Ellipse(10, 0, 30, 29), ghost, Brush.Vertical(Palette.White, 0xFFE0D4FF), skin =>
            {
                skin.Glow(-2, 14, 8, 0xFFFF5490, 0.6f, 5);
                skin.Smile("M9 13Q15 20 21 13", ghost, 8);
            })
            .Body("M-120 0C-96 -22 -52 -38 -12 -33Q-6 -24 -14 -17Q-8 -8 -16 0Q-8 8 -14 17Q-6 24 -12 33C-52 38 -96 22 -120 0Z",
                ghost, Brush.Horizontal(0xFF9470EC, 0xFFD4C4FF, Palette.White), skin =>
                {
                    foreach (var (x, y, radius) in lamps)
                    {
                        // The halo grows with the lamp, to 14.3 for the largest of radius 5.5, and
                        // goes under the lamp drawn next.
                        skin.Glow(x, y, radius * 2.6f, glow);
                        skin.Outlined(Shape.Circle(x, y, radius), 0xFFE8FFF4, 0xFF30C8A0, 1.3f);
                    }
                })
            .Eye(2, -2, 10, ghost, 0xFF20C898)
            .Eye(26, -2, 10, ghost, 0xFF20C898)
            .Twinkles(glow, (-40, -52), (104, -46), (24, 52), (-112, 36));

        // The points must run from root to tip, as the first and last become the streamer's two
        // ends; an empty list would throw. The arms reach to the right, so a horizontal brush
        // ending in glow lights up their tips.
        void Arm(SKColor color, params (float X, float Y, float Radius)[] spine) => fish.Streamer(
            Piece.Flesh(Shape.Tube(spine), ghost, Brush.Horizontal(color, color, glow)), (spine[0].X, spine[0].Y),
                (spine[^1].X, spine[^1].Y), 13);
    }
}
