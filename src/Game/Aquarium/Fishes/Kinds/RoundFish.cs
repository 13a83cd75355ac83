/*
 * Builds three round-bodied fish as FishRig objects. Each factory prepares its styles and shapes,
 * then chains tail, fins, body, flipper and eye, having given the rig two points, head end first,
 * in the same coordinates as the art. Skin callbacks paint in order, so base tones come before
 * details. A part that swings carries a pivot that has to match its art, as with the anglerfish's
 * lure.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Skeletal;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Plump fish with short, round fins.</summary>
internal static class RoundFish
{
    public static FishRig Clownfish()
    {
        SKColor orange = 0xFFFF8226, plum = 0xFF3C2340;
        var fin = new FinStyle(0xFFFF7420, 0xFFFFC04D) { Rays = 13, Edge = plum };
        // Three closed bands share one shape, so one call fills and outlines them. The first two
        // run to y = -52 and 52, beyond a body that stays between -48 and 44, so their plum end
        // lines fall outside it and just their sides cross the fish.
        Shape bands = "M-44 -52C-30 -24 -28 18 -46 52L-28 52C-10 20 -12 -24 -24 -52Z"
            + "M8 -52C12 -26 -2 -12 2 2C6 18 12 30 8 52L26 52C32 20 32 -20 26 -52ZM52 -30Q58 0 52 30L62 30Q68 0 62 -30Z";
        return new FishRig((-40, 0), (68, 0)) { Seconds = 0.8f }
            .Tail("M56 -10C70 -20 86 -38 99 -30C112 -18 112 20 99 32C86 40 70 22 56 12Z", (52, 0), fin)
            .Fin("M-38 -34C-32 -66 0 -72 12 -53C26 -68 58 -56 52 -12Z", (5, -5), fin)
            .Fin("M16 32C26 62 56 54 50 14Z", (26, 14), fin)
            .Fin("M-30 34C-30 62 -4 68 -4 36Z", (-22, 24), fin)
            .Body("M-84 4C-82 -26 -50 -48 -8 -47C28 -46 50 -26 68 -12Q72 0 68 14C48 28 26 44 -12 44C-50 44 -85 30 -84 4Z",
                orange, Brush.Vertical(0xFFFF7A1F, 0xFFFF8C28, 0xFFFFC070), skin =>
                {
                    skin.Scales(-14, 60, 11, Palette.White);
                    skin.Outlined(bands, Brush.Vertical(Palette.White, Palette.White, 0xFFDCE6F5), plum, 3.4f);
                    skin.Smile("M-82 13Q-73 21 -64 15", orange);
                })
            .Flipper("M-18 12C-8 0 16 2 16 18C12 34 -10 30 -18 12Z", (-20, 11), fin)
            .Eye(-55, -8, 13.5f, orange, 0xFFB5621F);
    }

    public static FishRig Pufferfish()
    {
        SKColor sand = 0xFFF2B43C;
        var fin = new FinStyle(0xFFF58A3A, 0xFFFFE08A) { Rays = 14 };
        // Sixteen spines start at 118 degrees, clockwise from straight up, and step by 20.3, so
        // the last is at 422.5, or 62.5. That leaves a gap of 55.5 degrees around 90, on the
        // right, for the tail. Each base lies at radius 54, inside the body's 60 to 63, and each
        // tip at 80.
        var spines = Shape.Group(Enumerable.Range(0, 16).Select(i => 118 + i * 20.3f).Select(angle =>
            Shape.RoundedPolygon(0.2f, Spot.Polar(angle - 9, 54), Spot.Polar(angle, 80), Spot.Polar(angle + 9, 54))));
        return new FishRig((-10, 0), (62, 0)) { Seconds = 0.9f, Sway = 3, Pulse = 0.012f, Jump = Jumps.Puff }
            .Tail("M52 -8C66 -18 82 -30 92 -22C100 -10 100 14 92 24C82 32 66 18 52 10Z", (48, 0), fin)
            .Along(Piece.Flesh(spines, sand, 0xFFFFF0C4))
            .Body(Shape.Ellipse(0, 0, 63, 60), sand, Brush.Vertical(0xFFF2AA32, 0xFFFFD45E, 0xFFFFE08A), skin =>
            {
                skin.Fill("M-70 14C-40 30 20 30 70 6V80H-70Z", Brush.Vertical(0xFFFFFBEA, 0xFFFFE5B0));
                skin.Dots(0x99A9642A, (0, -44, 6), (20, -36, 5), (8, -24, 4), (38, -26, 6), (28, -12, 4), (48, -6, 4), (-18, -50, 3.5f));
                skin.Stroke("M-34 38l4 6l3 -7M-12 46l4 6l3 -7M12 42l4 6l3 -7M32 32l4 6l3 -7M-14 32l4 6l3 -7", 0xFFD9A565, 1.8f);
                skin.Glow(-30, 14, 15, 0xFFFF5470, 0.6f, 10);
            })
            .Head(Shape.Circle(-62, 13, 9), head =>
            {
                head.Form(Shape.Ellipse(-62, 13, 7, 8), 0xFFFF8A72, 1.8f, 2, 1);
                head.Fill(Shape.Ellipse(-63, 13, 3, 4), 0xFF7A2430);
            })
            .Flipper("M4 8C14 -8 36 -6 36 10C34 28 12 24 4 8Z", (2, 8), fin, rate: 2)
            .Eye(-32, -13, 16, sand, 0xFF3E9A6A);
    }

    public static FishRig Anglerfish()
    {
        SKColor teal = 0xFF2FB8A0;
        var fin = new FinStyle(0xFF1E8E9A, 0xFF9CF0C0);
        // The rod's first point is also the pivot given to Jointed, so the lure swings from the
        // brow; move the two together. The tip ends about 12 from the bulb's centre at (-84, -48),
        // which is the bulb's radius, so they touch.
        var rod = Shape.Tube((-22, -42, 4), (-34, -72, 3), (-62, -80, 2.5f), (-82, -60, 2));
        var lure = Piece.Of(Shape.Rect(-96, -84, 80, 50), canvas =>
        {
            canvas.Form(rod, teal, 1.6f, 1, 1);
            canvas.Outlined(Shape.Circle(-84, -48, 12), Brush.Radial((0.4f, 0.35f), 0.65f, Palette.White, 0xFFFFF27A, 0xFFFFC02E),
                0xFFB97A14);
        });
        // The lure turns by 5 * SinPi(beat): 0 at beat 0, 5 at 0.5, 0 again at 1 and -5 at 1.5, so
        // a full swing takes 2 of beat.
        return new FishRig((-20, 4), (58, 6)) { Seconds = 1.2f, Sway = 5 }
            .Glow((-84, -48), 36, 0xFFFFF08A)
            .Tail("M50 -2C64 -14 80 -30 92 -26Q86 -14 94 -6Q86 4 94 14Q86 20 90 34C76 36 62 22 50 16Z", (46, 6), fin)
            .Fin("M2 -40L22 -62L28 -46L44 -52L42 -34L56 -32L42 -8Z", (14, -10), fin)
            .Fin("M14 40L34 60L36 46L50 46L42 22Z", (20, 24), fin)
            .Jointed(lure, (-22, -42), (beat, _) => new BonePose { Turn = 5 * float.SinPi(beat) })
            .Body("M-68 4C-66 -30 -42 -50 -12 -49C22 -48 42 -20 58 -4V18C40 34 20 54 -18 54C-52 54 -72 34 -68 4Z", teal, null, skin =>
            {
                skin.Fill(Shape.Ellipse(-14, 54, 62, 30), 0xE6D4FAD8);
                skin.Dots(0xC0D8FFC8, (8, -28, 4), (22, -18, 3), (8, -13, 2.5f), (36, -6, 3), (-6, -38, 2.5f));
                // Mouth, tongue and teeth overlap, so they go on from back to front.
                skin.Fill("M-72 8Q-44 22 -16 10Q-24 42 -52 38Q-66 34 -72 22Z", 0xFF4A1F4A);
                skin.Fill(Shape.Ellipse(-44, 33, 12, 5.5f, -8), 0xFFFF7F96);
                skin.Teeth((-57, 13), (-29, 14), 3, 12);
            })
            .Flipper("M2 16C12 4 34 8 32 22C26 36 8 30 2 16Z", (0, 15), fin)
            .Eye(-36, -13, 15, teal, 0xFFD89A20);
    }
}
