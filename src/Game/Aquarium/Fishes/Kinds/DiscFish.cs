/*
 * Draws four flat fish, each in a method that returns a new FishRig. A method starts from two
 * points and a few settings of movement, then chains calls that add tail, fins, body, flipper and
 * eye in the fish's own coordinates, with the head at negative x and y growing downwards. Markings
 * are painted by the callback given to Body, where later strokes cover earlier ones, so the order
 * of those lines matters. The methods share no state, so one fish can be redrawn without touching
 * the others.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Skeletal;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Flat fish that are about as tall as they are long.</summary>
internal static class DiscFish
{
    public static FishRig Butterflyfish()
    {
        SKColor yellow = 0xFFFFD026, mask = 0xFF34407A;
        var fin = new FinStyle(0xFFFFB81E, 0xFFFFE566) { Rays = 9 };
        return new FishRig((-20, 0), (62, 0)) { Seconds = 0.85f, Sway = 5 }
            .Tail("M54 -7L88 -24Q98 0 88 24L54 9Z", (50, 0), new FinStyle(0xFF6CCFEF, 0xFFF0FDFF))
            .Fin("M-26 30L-12 68L-2 36Z", (-18, 24), fin)
            .Fin("M-34 -30L-30 -60L-20 -53L-13 -70L-3 -60L6 -74L14 -63C50 -74 76 -50 60 -8V10C76 50 44 70 6 58L-10 30Z", (8, 0), fin,
                fan => fan.Outlined(Shape.Circle(45, 42, 8.5f), 0xFF26305C, Palette.White, 3))
            .Body("M-102 5C-84 2 -70 -2 -60 -14C-46 -38 -24 -52 6 -51C38 -50 54 -26 62 -9V10C52 30 34 47 4 47"
                + "C-24 47 -46 36 -60 21C-70 14 -86 14 -102 14Q-107 9 -102 5Z", yellow, null, skin =>
                {
                    // Nine slanting stripes, from x = -44 to x = 52 in steps of 12. Each climbs
                    // from y = 50 to y = -50 while moving 44 to the right, which is what makes
                    // them lean.
                    for (var x = -44; x < 60; x += 12)
                        skin.Stroke(Shape.Line((x, 50), (x + 44, -50)), 0xFFF59A1A, 2.2f, 0.45f);
                    // Covers the front ends of the stripes, so it has to come after them.
                    skin.Fill("M-110 -60H-24Q-14 0 -28 60H-110Z", 0xFFFFFDF4);
                    // Covers the upper part of the pale face down to about y = 6, leaving the pale
                    // colour only below. Painted before the patch above, the mask would vanish
                    // under it.
                    skin.Fill("M-110 -60H-24Q-19 -24 -20 4Q-60 6 -110 6Z", mask);
                    skin.Smile("M-102 10H-72Q-63 16 -56 13", yellow);
                })
            .Flipper("M-14 12C-4 0 20 2 20 14C14 28 -8 24 -14 12Z", (-16, 11), new FinStyle(0xFFFFB81E, 0xFFFFF6C0))
            .Eye(-42, -8, 12, mask);
    }

    public static FishRig Angelfish()
    {
        SKColor sky = 0xFF56B4E0, gold = 0xFFFFD84A;
        var sail = new FinStyle(0xFF6BCBEA, 0xFFFFE25A) { Rays = 8 };
        // Three tapering bands, given as points with a radius. The middle one runs from y = -110
        // to y = 108, far past the body, which ends near -53 and 52, because the same group is
        // also painted on the two sails.
        var stripes = Shape.Group(
            Shape.Tube((-14, -70, 4), (-11, -30, 7), (-9, 5, 7.5f), (-14, 60, 3)),
            Shape.Tube((50, -110, 2), (22, -66, 6), (20, 0, 7), (22, 64, 6), (48, 108, 2)),
            Shape.Tube((42, -30, 2), (45, 0, 4), (42, 30, 2)));
        return new FishRig((-16, 0), (56, 0)) { Seconds = 1.2f, Sway = 4, Jump = Jumps.Twirl }
            .Streamer(Piece.Flesh(Shape.Tube((-26, 32, 3), (-22, 66, 2.4f), (-8, 92, 1.6f), (10, 106, 0.8f)), gold), (-26, 36), (10, 106))
            .Streamer(Piece.Flesh(Shape.Tube((-34, 26, 3), (-35, 62, 2.2f), (-27, 88, 1.5f), (-14, 104, 0.8f)), gold), (-33, 32),
                (-14, 104))
            .Tail("M48 -6C62 -16 76 -34 96 -38C84 -16 84 18 96 40C76 36 62 18 48 8Z", (44, 0), new FinStyle(0xFF58BDE6, 0xFFFFF0A0))
            .Fin("M-24 -34C-8 -80 28 -104 70 -108C48 -84 46 -50 48 -8Z", (12, -30), sail, Stripes)
            .Fin("M-14 38C0 76 28 98 66 104C48 80 46 50 48 8Z", (12, 30), sail, Stripes)
            .Body("M-68 2C-52 -12 -34 -52 2 -53C28 -51 44 -22 56 -9V10C44 24 28 52 2 52C-30 51 -50 26 -67 14Q-73 8 -68 2Z",
                sky, Brush.Vertical(gold, 0xFFF2FAF0, 0xFFE4F7FF, 0xFFA5DFF5), skin =>
                {
                    // The scales go on first so that the bands lie over them.
                    skin.Scales(-20, 50, 10, 0xFF4BA5D0);
                    Stripes(skin);
                    skin.Smile("M-67 10Q-60 15 -54 11", sky);
                })
            .Flipper("M-14 14C-2 4 16 8 15 20C8 30 -8 26 -14 14Z", (-16, 13), new FinStyle(gold, 0xFFFFF8D0))
            .Eye(-37, -6, 12, sky);

        // Passed to both sails and called for the body. As the parts use the same coordinates, a
        // band that leaves the body carries on in the fin at the same place; moving it for one
        // part alone would break the line.
        void Stripes(SKCanvas canvas) => canvas.Fill(stripes, 0xFF3A3F96, 0.92f);
    }

    public static FishRig Hatchetfish()
    {
        SKColor steel = 0xFF7E8CD8, lamp = 0xFF6CFFF0;
        var fin = new FinStyle(0xFF8A78E0, 0xFFE4F4FF) { Rays = 12 };
        (float X, float Y, float Radius)[] lamps =
        [
            (-50, 34, 3.4f), (-40, 47, 4), (-26, 55, 4.4f), (-10, 55, 4.4f), (4, 46, 4),
            (14, 32, 3.6f), (23, 17, 3), (37, 3, 2.6f), (52, -6, 2.2f),
        ];
        return new FishRig((-10, -14), (76, -18)) { Seconds = 0.65f, Sway = 8 }
            .Glow((-18, 42), 42, lamp)
            .Tail("M68 -23C80 -28 90 -46 108 -48Q98 -32 96 -18Q98 -4 108 12C90 10 80 -8 68 -13Z", (66, -18), fin)
            .Fin("M0 -34L14 -64Q30 -54 32 -28Z", (8, -30), fin)
            .Fin("M20 20Q44 30 62 -8L40 -10Z", (28, -4), fin)
            .Body("M-74 -16C-66 -38 -44 -44 -20 -41C16 -37 48 -29 76 -24V-12C52 -4 36 8 26 32C18 54 2 68 -20 68C-54 68 -78 28 -74 -16Z",
                steel, Brush.Linear((0.3f, 0), (0.5f, 1), 0xFF6A6CD0, 0xFFD8E4FF, Palette.White, 0xFFB4C8F4, 0xFF8C8CE0), skin =>
                {
                    skin.Fill("M-80 -50H80V-19C30 -20 -10 -30 -80 -26Z", 0xFF4A48A8);
                    // Seven ribs whose spacing differs along their height: 12 at the top, 10 in
                    // the middle and 14 at the bottom. The first runs through (-20, -22), (-14, 6)
                    // and (-34, 50), the last through (52, -22), (46, 6) and (50, 50), so their
                    // bend changes along the body.
                    for (var rib = 0; rib < 7; rib++)
                        skin.Stroke(Shape.Curve((-20 + rib * 12, -22), (-14 + rib * 10, 6), (-34 + rib * 14, 50)), steel, 1.6f, 0.45f);
                    // The dark band is drawn through the centres of the lamps, so it follows when
                    // a lamp is moved. At 13 wide it leaves a rim of about 2 on each side of the
                    // largest lamp, which is 8.8 across. It comes before the dots, which it would
                    // otherwise cover.
                    skin.Stroke(Shape.Curve(lamps.Select(dot => new Spot(dot.X, dot.Y))), 0xFF3E3C98, 13);
                    skin.Dots(lamp, lamps);
                    skin.Smile("M-74 0Q-66 11 -56 8", steel);
                })
            .Flipper("M-22 8C-14 -12 6 -26 28 -28C22 -6 2 12 -22 8Z", (-22, 8), fin, rate: 2)
            .Eye(-46, -15, 16, steel, 0xFF20C8C0);
    }

    public static FishRig PearlDiscus()
    {
        SKColor rose = 0xFFF078A8, pearl = 0xFFFFF6FA;
        var fin = new FinStyle(0xFFC884EC, 0xFFFF9CC4, 0xFFFFE0B8) { Rays = 6, Edge = pearl, Line = rose.Outline() };
        return new FishRig((-10, 0), (66, 0)) { Seconds = 1.3f, Sway = 3, Jump = Jumps.Twirl }
            .Tail("M58 -8C74 -14 86 -28 100 -26Q110 0 100 26C86 28 74 14 58 8Z", (56, 0), fin)
            .Streamer(Piece.Flesh("M-38 46Q-36 84 -6 100Q-22 76 -24 52Z", rose, pearl), (-32, 50), (-6, 100))
            .Fin("M-44 -44C-26 -92 56 -98 76 -48Q80 -28 58 -8Z", (4, 0), fin)
            .Fin("M-20 56C6 94 62 88 76 48Q80 28 58 8Z", (4, 0), fin)
            .Body("M-72 4C-70 -36 -40 -65 0 -65C36 -65 58 -38 66 -9V9C58 38 36 65 0 65C-36 65 -62 44 -72 18Q-78 11 -72 4Z",
                rose, Brush.Linear((0.1f, 0.1f), (0.9f, 0.9f), 0xFFFFE8C8, 0xFFFFB4CE, 0xFFDCA8F8, 0xFF9CE4F4), skin =>
                {
                    // Rows of pearls on half circles about (-48, 0), close to the eye. The radii
                    // are 18 apart, so the line at radius + 9 falls midway between one row and the
                    // next.
                    foreach (var radius in new[] { 40, 58, 76, 94 })
                    {
                        skin.Stroke(Shape.Arc(-48, 0, radius + 9, 0, 180), rose, 2, 0.5f);
                        // The step shrinks as the radius grows, which keeps the pearls about 14
                        // units apart along every row. At radius 40 the step is 20 degrees and
                        // gives 9 pearls, at 6, 26 and so on up to 166; at radius 94 it is about
                        // 8.5 degrees and gives 21.
                        for (var angle = 6f; angle < 180; angle += 800f / radius)
                        {
                            var (x, y) = Spot.Polar(angle, radius, (-48, 0));
                            // Pearls get slightly smaller away from the face, from a scale of
                            // about 0.26 at radius 40 to 0.21 at radius 94. The radius is a whole
                            // number, so dividing by 1100 without the f would give 0 and make them
                            // all alike.
                            skin.Place(SeaTrinkets.Pearl, x, y, 0.3f - radius / 1100f);
                        }
                    }

                    skin.Smile("M-73 12Q-65 19 -57 15", rose);
                })
            .Flipper("M-24 20C-14 10 8 12 8 24C2 36 -16 34 -24 20Z", (-24, 20), fin)
            .Eye(-43, -7, 13.5f, rose, 0xFFD84A8A)
            .Twinkles(pearl, (-52, -52), (40, -40), (78, 56), (-8, 44), (88, -50));
    }
}
