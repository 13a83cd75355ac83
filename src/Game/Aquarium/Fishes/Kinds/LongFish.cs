/*
 * Draws an eel, an oarfish and an arowana as FishRigs. The eel and the oarfish are each built on a
 * list of spine joints with a radius, from head to tail: the body is a tube through them, and the
 * crest along the back is computed from the same joints, so moving a joint reshapes both. Frill
 * turns such a crest into a piece with rays. The arowana has hand-drawn outlines instead, with
 * scales and a crown painted on top.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Skeletal;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Ribbons and serpents, which swim with their whole length.</summary>
internal static class LongFish
{
    public static FishRig RibbonEel()
    {
        SKColor blue = 0xFF3454E8, yellow = 0xFFFFD42E;
        (float X, float Y, float Radius)[] spine =
        [
            (-90, -18, 16), (-64, -10, 15), (-42, 18, 14), (-10, 26, 13.5f), (16, 0, 13), (44, -16, 11.5f),
            (72, 4, 9), (98, 16, 6), (120, 4, 1.5f),
        ];
        // Widens the spine by a half wave, so the frill is broad in the middle and narrow at the
        // ends. The extra radius is about 0.8 at the first joint, 12 at the fifth and 1.9 at the
        // ninth. A tenth joint would push the sine below zero and make the frill thinner than the
        // body there. The shift of 5 upwards shows more of it above the back.
        var frill = Shape.Tube(spine.Select((joint, i) => (joint.X + 1, joint.Y - 5, joint.Radius + 12 * float.SinPi(0.02f + i / 8.6f))));
        Shape face = "M-84 -34C-100 -42 -114 -34 -120 -27C-128 -25 -137 -23 -136 -16C-135 -4 -116 3 -100 2Q-88 1 -78 -6Z";
        return new FishRig((-104, 0), (120, 0), 8) { Seconds = 1.3f, Sway = 22, Waves = 1.4f, Jump = Jumps.Arch }
            .Along(Frill(frill, spine, yellow, Brush.Vertical(0xFFFFF08C, 0xFFFFC020), 0x90E8801A))
            .Flipper("M-128 -22Q-142 -28 -143 -40Q-136 -38 -133 -44Q-128 -40 -122 -43Q-120 -32 -124 -22Z", (-126, -22),
                new FinStyle(0xFFFFB81E, 0xFFFFF08C) { Rays = 16 })
            .Body(Shape.Tube(spine) + face, blue, Brush.Vertical(0xFF4C9CFF, 0xFF3454E8), skin =>
            {
                // Dashes of 0.1 with gaps of 11 turn the line into a row of dots. It starts at the
                // second joint, so that it keeps off the face.
                skin.Stroke(Shape.Curve(spine[1..].Select(joint => new Spot(joint.X, joint.Y))), 0xFFB8F0FF, 4, 0.9f, dashes: [0.1f, 11]);
                // The yellow face goes over the blue body, and the mouth and cheek are then
                // painted on it, so these three stay in this order.
                skin.Fill("M-140 -32L-119 -30Q-112 -16 -100 -10Q-90 -4 -90 6H-140Z", Brush.Vertical(0xFFFFE45C, yellow), blur: 1.2f);
                skin.Fill("M-138 -17Q-120 -10 -107 -13Q-114 -1 -128 -6Z", 0xFF8A2448);
                skin.Glow(-92, -9, 10, 0xFFFF5490, 0.75f, 7);
            })
            .Eye(-103, -25, 10.5f, blue, 0xFFE0A020);
    }

    public static FishRig AuroraOarfish()
    {
        SKColor lilac = 0xFF7C78E0, rose = 0xFFFF4C8C;
        (float X, float Y, float Radius)[] spine =
            [(-98, 0, 19), (-64, 2, 18), (-26, 12, 16), (14, 6, 14), (52, -6, 11.5f), (90, -2, 8), (120, 10, 4.5f), (140, 10, 1.2f)];
        var aurora = Brush.Horizontal(0xFFFF6CA8, 0xFFB878FF, 0xFF58F0C0, 0xFFC8FF8C, 0xFFFF7CC0);
        // Raises each joint by 3 plus 0.7 of its radius, so that the crest shows above the back
        // and its lower edge hides behind the body. At the first joint, of radius 19, the crest
        // reaches from about y = -35 to 3, while the body there reaches from -19 to 19.
        var crest = Shape.Tube(spine.Select(joint => (joint.X + 2, joint.Y - 3 - joint.Radius * 0.7f, joint.Radius * 0.9f + 2)));
        // The crest is added twice: first as a soft band of light, in a shape thickened by 26 to
        // leave room for its blurred edge, then as the frill with its rays.
        var fish = new FishRig((-100, 0), (140, 4), 9) { Seconds = 1.9f, Sway = 15, Waves = 1.3f, Jump = Jumps.Arch }
            .Along(Piece.Of(crest.Thickened(26), canvas => canvas.Fill(crest, aurora, 0.9f, 6)))
            .Along(Frill(crest, spine, rose, aurora, 0x90FFFFFF));
        // Four plumes fan out from one point on the brow; the two after them hang from below the
        // head.
        foreach (var (x, y) in new[] { (-52, -52), (-66, -66), (-86, -72), (-106, -64) })
            Plume((-100, -14), (x, y));
        Plume((-88, 14), (-44, 52));
        Plume((-94, 14), (-68, 58));
        return fish
            .Body(Shape.Tube(spine) + "M-92 -19C-108 -24 -120 -14 -123 0Q-128 5 -123 10C-116 20 -104 20 -92 19Z",
                lilac, Brush.Horizontal(0xFFF8F4FF, 0xFFD0FFF0, 0xFFC0DCFF, 0xFFE8C4FF, 0xFFFFD0E8), skin =>
                {
                    skin.Stroke("M-80 8C-40 -6 -30 26 10 12S70 -8 130 14", Brush.Horizontal(0xFF58F0C0, 0xFF58B8FF, 0xFFC878FF), 9, 0.8f,
                        2);
                    skin.Bars(0x707060D8, -8, 12, (-66, 2), (-48, 2), (2, 2), (22, 2));
                    skin.Freckles(-36, 120, 15, 1.5f, Palette.White);
                    skin.Smile("M-124 6Q-118 12 -111 10", lilac, 9);
                })
            .Eye(-103, -3, 10, lilac, 0xFF28C8A0)
            .Twinkles(0xFFA0FFE0, (-26, -34), (30, 34), (70, -42), (118, -22), (-124, -36));

        // Adds one plume to the rig held in fish, which must therefore be assigned before the
        // first call.
        void Plume(Spot root, Spot tip)
        {
            // Bends the plume forward by moving a point 55 percent along it 8 to the left. From
            // (-100, -14) to (-52, -52) that point is (-73.6, -34.9) and becomes (-81.6, -34.9).
            var bow = root.Towards(tip, 0.55f) + (-8, 0);
            var plume = Shape.Tube((root.X, root.Y, 1.6f), (bow.X, bow.Y, 1.1f), (tip.X, tip.Y, 1)) + Shape.Circle(tip.X, tip.Y, 4.4f);
            fish.Streamer(Piece.Flesh(plume, rose), root, tip);
        }
    }

    public static FishRig RoyalArowana()
    {
        SKColor crimson = 0xFFE03438, gold = Palette.Gold;
        var fin = new FinStyle(0xFFB01C48, 0xFFFF5C3C) { Rays = 8, Edge = gold };
        // Drawn about its own origin, with the base on y = 0 and the points upwards, so that it
        // can be set on the head and tilted as a whole.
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
                    // A second, finer pass over nearly the same scales, 2 further right, lays a
                    // bright edge on the broad, fainter one beneath.
                    skin.Scales(-60, 92, 18, 0xFFFFEC8C, 1, 2);
                    // The head plate comes after the scales because it covers their front ends:
                    // they start near x = -60, and its curved edge reaches to about -56.
                    skin.Outlined("M-130 -40H-68Q-46 0 -66 40H-130Z", Brush.Vertical(0xFFE0402C, 0xFFFFB83C, 0xFFFFE89C), 0xFFFFEC8C, 2.4f);
                    skin.Smile("M-119 -9Q-112 10 -99 9", crimson);
                })
            .Head(Shape.Rect(-104, -54, 46, 36), head =>
            {
                // Moves the origin to the top of the head for the drawing below, until place is
                // disposed of at the end of this callback. The crown then lies within the
                // rectangle given to Head; if it is moved or enlarged, the rectangle has to
                // follow.
                using var place = head.At(-80, -23, turn: -10);
                head.Form(crown, gold, 1.6f, 3, 1.5f);
                // The three pearls sit on the three tall points of the crown, so they go with the
                // points listed in crown.
                head.Dots(Palette.White, (-16, -20, 2.6f), (0, -24, 2.8f), (16, -20, 2.6f));
                head.Form(Shape.Ellipse(0, -7, 3.2f, 4), 0xFF2EC8E8, 0.8f, 1, 1);
            })
            .Flipper("M-58 16C-40 14 -18 30 -8 54C-30 52 -52 38 -58 16Z", (-58, 16), fin, degrees: 9)
            .Eye(-90, -6, 11, crimson, 0xFFD89A20)
            .Twinkles(gold, (-52, -46), (10, -14), (106, -40), (-30, 20), (-112, 30));
    }

    // A fin as long as the body, with its rays square to the spine.
    private static Sprite Frill(Shape shape, (float X, float Y, float Radius)[] spine, SKColor color, Brush fill, SKColor rays) =>
        Piece.Flesh(shape, color, fill, fin =>
            fin.Stroke(Shape.Rungs(2, spine.Select(joint => joint with { Radius = 2 * joint.Radius + 4 })), rays, 1.1f));
}
