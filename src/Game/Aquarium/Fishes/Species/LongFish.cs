/*
 * Draws three long fish, each as a chain of calls on a FishRig that is returned unbuilt. The order
 * of the calls is the order of painting: tails, frills and whiskers come before the body, which
 * hides their roots, while faces, eyes and sparkles come after it. Sway and Waves set how far and
 * how tightly the spine winds. Jointed parts that lie before the neck hang on the first bone.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Skeletal;

namespace Tidepool.Game.Aquarium.Fishes.Species;

/// <summary>Ribbons and serpents, which swim with their whole length.</summary>
internal static class LongFish
{
    /// <summary>
    /// The joints run from head to tail and feed the frill, its rungs, the body and the light line,
    /// so these stay together when a joint is moved. The bones do not use them: they run straight
    /// from neck to tail. With a sway of 20, the first bone's heading swings 6 degrees in a swim
    /// and the last one's 20.
    /// </summary>
    public static FishRig RibbonEel()
    {
        SKColor blue = 0xFF3454E8, yellow = 0xFFFFD42E;
        (float X, float Y, float Radius)[] spine =
            [(-96, -12, 13), (-68, -8, 12), (-40, 16, 12), (-6, 18, 11.5f), (24, -8, 11), (56, -12, 9.5f), (86, 10, 7), (112, 12, 4.5f), (130, 0, 1.5f)];
        // The index starts again at 0 after the skip, so it is the second joint that gets radius
        // 6, for a thin start; the third gets 12 + 7 = 19.
        var frill = Shape.Tube(spine.Skip(1).Select((joint, i) => (joint.X, joint.Y - 4, i == 0 ? 6 : joint.Radius + 7)));
        return new FishRig((-100, 0), (130, 0), 9) { Seconds = 1.3f, Sway = 20, Waves = 1.5f, Jump = Jumps.Arch }
            .Along(Piece.Flesh(frill, yellow, null, fin => fin.Stroke(Shape.Rungs(3, spine.Select(joint => joint with { Radius = 24 })), 0x80E8901A, 1.2f)))
            .Body(Shape.Tube(spine), blue, Brush.Vertical(0xFF3C8CFF, 0xFF3448E0), skin =>
                skin.Stroke(Shape.Curve(spine.Select(joint => new Spot(joint.X, joint.Y + 1))), 0xFFA8E8FF, 3, 0.9f, dashes: [0.1f, 9]))
            .Head(Shape.Rect(-142, -40, 66, 50), head =>
            {
                head.Form("M-128 -21Q-140 -26 -139 -36Q-131 -33 -126 -38Q-120 -30 -123 -21Z", yellow, 1.4f, 1, 1);
                // The red patch is drawn before the yellow and blue jaws, so that only the part in
                // the gap between them shows.
                head.Outlined("M-127 -12L-100 -14L-104 2L-124 2Z", 0xFFB83058, 0xFF7A2040, 1.5f);
                head.Form("M-130 0Q-112 0 -102 -10L-84 -6Q-90 6 -106 7Q-124 8 -130 0Z", yellow, 1.8f, 2, 1);
                head.Form("M-134 -17C-128 -24 -116 -22 -110 -28C-98 -36 -80 -28 -79 -14C-79 -4 -90 0 -100 -6Q-116 -8 -131 -11Z", blue, 1.8f, 2, 2,
                    Brush.Horizontal(yellow, yellow, 0xFF3C84FC, 0xFF3A70F4).Stops(0, 0.25f, 0.5f, 1));
                head.Glow(-90, -8, 8, 0xFFFF5490, 0.7f, 5);
            })
            .Eye(-101, -19, 9, blue, 0xFFE0A020);
    }

    public static FishRig AuroraOarfish()
    {
        SKColor lilac = 0xFF7C78E0, rose = 0xFFFF4C8C;
        (float X, float Y, float Radius)[] spine =
            [(-98, 0, 19), (-64, 2, 18), (-26, 12, 16), (14, 6, 14), (52, -6, 11.5f), (90, -2, 8), (120, 10, 4.5f), (140, 10, 1.2f)];
        var aurora = Brush.Horizontal(0xFFFF6CA8, 0xFFB878FF, 0xFF58F0C0, 0xFFC8FF8C, 0xFFFF7CC0);
        // Raised by 11, the first joint's circle has a radius of 0.8 * 19 + 6 = 21.2 and reaches
        // up to y -32.2, which is 13.2 above the body; its lower side lies behind the body.
        var crest = Shape.Tube(spine.Select(joint => (joint.X + 4, joint.Y - 11, joint.Radius * 0.8f + 6)));
        var fish = new FishRig((-100, 0), (140, 4), 9) { Seconds = 1.9f, Sway = 15, Waves = 1.3f, Jump = Jumps.Arch }
            .Along(Piece.Of(crest.Thickened(26), canvas => canvas.Fill(crest, aurora, 0.9f, 6)))
            .Along(Piece.Flesh(crest, rose, aurora, fin => fin.Stroke(Shape.Rungs(2, spine.Select(joint => joint with { Radius = 36 })), 0x90FFFFFF, 1.1f)));
        // A streamer takes its phase from its root, so these four ripple in step, 114 / 170 of a
        // beat ahead. The two lower plumes have roots of their own and follow a little later.
        foreach (var (x, y) in new[] { (-52, -52), (-66, -66), (-86, -72), (-106, -64) })
            Plume((-100, -14), (x, y));
        Plume((-88, 14), (-44, 52));
        Plume((-94, 14), (-68, 58));
        return fish
            .Body(Shape.Tube(spine) + "M-92 -19C-108 -24 -120 -14 -123 0Q-128 5 -123 10C-116 20 -104 20 -92 19Z",
                lilac, Brush.Horizontal(0xFFF8F4FF, 0xFFD0FFF0, 0xFFC0DCFF, 0xFFE8C4FF, 0xFFFFD0E8), skin =>
                {
                    skin.Stroke("M-80 8C-40 -6 -30 26 10 12S70 -8 130 14", Brush.Horizontal(0xFF58F0C0, 0xFF58B8FF, 0xFFC878FF), 9, 0.8f, 2);
                    skin.Bars(0x707060D8, -8, 12, (-66, 2), (-48, 2), (2, 2), (22, 2));
                    skin.Freckles(-36, 120, 15, 1.5f, Palette.White);
                    skin.Smile("M-124 6Q-118 12 -111 10", lilac, 9);
                })
            .Eye(-103, -3, 10, lilac, 0xFF28C8A0)
            .Twinkles(0xFFA0FFE0, (-26, -34), (30, 34), (70, -42), (118, -22), (-124, -36));

        void Plume(Spot root, Spot tip)
        {
            // The shift to the left bows the stalk, while its bones still run straight from root
            // to tip.
            var bow = root.Towards(tip, 0.55f) + (-8, 0);
            var plume = Shape.Tube((root.X, root.Y, 1.6f), (bow.X, bow.Y, 1.1f), (tip.X, tip.Y, 1)) + Shape.Circle(tip.X, tip.Y, 4.4f);
            fish.Streamer(Piece.Flesh(plume, rose), root, tip);
        }
    }

    public static FishRig RoyalArowana()
    {
        SKColor crimson = 0xFFE03438, gold = Palette.Gold;
        var fin = new FinStyle(0xFFB01C48, 0xFFFF5C3C) { Rays = 8, Edge = gold };
        // Drawn about its own origin with the base on y 0, so that it can be set on the head and
        // turned there. The white dots repeat its upper outer points and have to move with them.
        var crown = Shape.RoundedPolygon(0.1f, (-13, 0), (-17, -20), (-7, -11), (0, -24), (7, -11), (17, -20), (13, 0));
        return new FishRig((-76, 0), (92, 2), 5) { Seconds = 1.5f, Sway = 11, Waves = 0.75f, Jump = Jumps.Arch }
            .Tail("M84 -6C96 -24 122 -30 132 -12Q138 2 132 16C122 34 96 28 84 10Z", (82, 2), fin)
            .Fin("M26 -20C40 -44 72 -48 90 -34Q88 -18 78 -6Z", (48, -4), fin)
            .Fin("M-4 24C16 54 66 58 90 38Q88 22 78 10Z", (40, 4), fin)
            .Streamer(Piece.Flesh(Shape.Tube((-118, -10, 2), (-130, -18, 1.6f), (-134, -32, 0.8f)), gold), (-118, -10), (-134, -32))
            .Streamer(Piece.Flesh(Shape.Tube((-118, -8, 2), (-132, -8, 1.6f), (-142, -17, 0.8f)), gold), (-118, -8), (-142, -17))
            .Body("M-120 -13C-96 -24 -64 -29 -30 -28C14 -27 56 -20 92 -9Q96 2 92 12C56 26 10 34 -42 33C-84 32 -114 18 -120 -13Z",
                crimson, Brush.Vertical(0xFFC02044, 0xFFF04C34, 0xFFFFA84C), skin =>
                {
                    skin.Scales(-62, 92, 18, 0xFFFFA02E, 0.55f, 7);
                    skin.Scales(-60, 92, 18, 0xFFFFEC8C, 1, 2);
                    // The rear edge bulges to about x -56 at mid height, past the -62 and -60
                    // where the scales begin, so it hides their start and has to come after them.
                    skin.Outlined("M-130 -40H-68Q-46 0 -66 40H-130Z", Brush.Vertical(0xFFE0402C, 0xFFFFB83C, 0xFFFFE89C), 0xFFFFEC8C, 2.4f);
                    skin.Smile("M-119 -9Q-112 10 -99 9", crimson);
                })
            .Head(Shape.Rect(-104, -54, 46, 36), head =>
            {
                using var place = head.At(-80, -23, turn: -10);
                head.Form(crown, gold, 1.6f, 3, 1.5f);
                head.Dots(Palette.White, (-16, -20, 2.6f), (0, -24, 2.8f), (16, -20, 2.6f));
                head.Form(Shape.Ellipse(0, -7, 3.2f, 4), 0xFF2EC8E8, 0.8f, 1, 1);
            })
            .Flipper("M-58 16C-40 14 -18 30 -8 54C-30 52 -52 38 -58 16Z", (-58, 16), fin, degrees: 9)
            .Eye(-90, -6, 11, crimson, 0xFFD89A20)
            .Twinkles(gold, (-52, -46), (10, -14), (106, -40), (-30, 20), (-112, 30));
    }
}
