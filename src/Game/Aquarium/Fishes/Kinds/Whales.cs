/*
 * Builds two animated model rigs, a narwhal and a dolphin, by chaining parts onto a ModelRig:
 * flukes first, then the body with a callback that paints its skin, then the pectoral and the
 * twinkles. Both use the same two fin shapes, drawn around a root at the origin and moved into
 * place, so a change to either shape alters both animals. Within a skin callback, later paint
 * covers earlier paint.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Models;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Whales, which beat their level flukes up and down.</summary>
internal static class Whales
{
    private static readonly Shape Flukes = "M-6 -5C2 -22 14 -40 38 -46C32 -30 36 -12 24 0C36 12 32 30 38 46C14 40 2 22 -6 5Z";
    private static readonly Shape Paddle = "M0 0C0 20 14 40 34 41C37 26 30 10 24 0Z";

    public static ModelRig FrostNarwhal()
    {
        SKColor ice = 0xFF6098E0;
        var fin = new FinStyle(ice, 0xFFC8E8FF, Palette.White) { Rays = 0 };
        var tusk = Piece.Flesh("M-78 -22L-152 -50Q-155 -49 -153 -46L-84 -8Z", ice, Brush.Vertical(Palette.White, 0xFFC8F4FF), horn =>
            horn.Stroke("M-92 -30l-2 20M-104 -34l-2 16M-116 -38l-2 13M-128 -42l-2 10M-140 -46l-1 7", ice, 2));
        var icicles = Piece.Flesh("M-34 -34L-28 -56L-18 -42L-8 -62L2 -40L14 -52L18 -32L30 -38L32 -18Z", ice,
            Brush.Vertical(Palette.White, 0xFFA8F0FF));
        // The copy leaves the shared gait untouched and slows its stroke from 1.4 to 1.7 seconds.
        // That gait sweeps 15 in y but only 5 in z, hence a tail that beats up and down.
        return new ModelRig(Gait.Whale with { Seconds = 1.7f })
            .Wing(Flukes.Moved(86, -4), (86, -4), fin, 36, 8)
            .Flat(tusk)
            .Flat(icicles)
            .Body("M-94 4C-94 -24 -70 -41 -36 -41C14 -41 50 -14 92 -10Q97 -4 92 2C60 16 24 42 -36 42C-72 42 -94 30 -94 4Z",
                ice, 0.9f, Brush.Vertical(0xFF78A8F8, 0xFFB0D8FF, 0xFFE0F4FF), skin =>
                {
                    // Only the curved upper edge crosses the body; the other sides lie outside its
                    // outline.
                    skin.Fill("M-100 14C-60 24 20 24 100 0V50H-100Z", Palette.White);
                    Snowflake(skin, -8, -12, 15);
                    Snowflake(skin, 24, -4, 9);
                    skin.Dots(Palette.White, (-30, -26, 2.6f), (12, -24, 2), (44, -6, 2.4f), (58, -4, 1.8f), (8, 8, 2), (-30, 2, 2));
                    skin.Smile("M-93 12Q-80 24 -68 16", ice);
                    skin.Eye(-60, -3, 12, ice);
                })
            .Pectoral(Paddle.Moved(-40, 14), fin)
            .Twinkles(0xFFD8F8FF, (-144, -48), (-60, -52), (52, -40), (40, 42), (-110, 14));

        static void Snowflake(SKCanvas canvas, float x, float y, float radius)
        {
            // The arm is 10 long, so scaling by radius / 10 makes it reach the radius: 15 gives a
            // scale of 1.5 and a line about 2.1 wide. The move comes last, so that x and y are not
            // scaled.
            Shape arm = "M0 0V-10M-3 -8.5L0 -5.5L3 -8.5";
            var flake = Shape.Group(Enumerable.Range(0, 6).Select(i => arm.Turned(60 * i)));
            canvas.Stroke(flake.Scaled(radius / 10).Moved(x, y), Palette.White, radius / 7);
        }
    }

    public static ModelRig SunriseDolphin()
    {
        SKColor coral = 0xFFF8707C, sun = 0xFFFFF0A0;
        var fin = new FinStyle(0xFFF86C8C, 0xFFB060D8) { Rays = 0, Line = coral.Outline() };
        return new ModelRig(Gait.Whale with { Seconds = 1 })
            .Wing(Flukes.Scaled(0.9f).Turned(14).Moved(92, 14), (92, 14), fin, 36, 8)
            .Fin("M-26 -34C-16 -58 4 -72 28 -70C16 -60 14 -44 22 -26Z", (-2, -30), fin)
            .Body("M-126 8C-122 1 -110 1 -102 -2C-98 -26 -70 -41 -32 -41C22 -41 66 -14 98 9Q102 15 96 19C62 12 28 28 -30 29"
                + "C-64 29 -88 24 -104 20C-116 19 -128 17 -126 8Z",
                coral, 0.85f, Brush.Vertical(0xFFB864D8, 0xFFFF7490, 0xFFFFA858, 0xFFFFDC70), skin =>
                {
                    // Seven wedges, each 10 degrees wide with gaps of 15. The disc painted next
                    // hides their shared tip, and the pale belly then covers the disc's lower
                    // part, which leaves a sun on the horizon.
                    for (var angle = -75; angle <= 75; angle += 25)
                        skin.Fill(Shape.Polygon((4, 12), Spot.Polar(angle - 5, 42, (4, 12)), Spot.Polar(angle + 5, 42, (4, 12))), sun,
                            0.5f, 0.8f);
                    skin.Outlined(Shape.Circle(4, 12, 17), Brush.Vertical(Palette.White, Palette.Gold), sun, 2);
                    skin.Fill("M-130 11C-90 14 -70 12 -40 13Q-28 7 -16 12T8 11T32 10C56 6 80 10 104 16V50H-130Z", 0xFFFFF8EC);
                    skin.Smile("M-126 11Q-100 17 -86 8", coral, 14);
                    skin.Eye(-74, -9, 11, coral, 0xFF9A52D8);
                })
            .Pectoral(Paddle.Moved(-54, 7), fin)
            .Twinkles(sun, (-104, -36), (52, -50), (40, 42), (-72, 42));
    }
}
