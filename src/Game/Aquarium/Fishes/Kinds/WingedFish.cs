/*
 * Builds four bone-driven fish whose large fins are the main feature, each as a chain of parts
 * added to a FishRig. The calls run from the far side to the near side: back fins and tail, then
 * the body with a callback that paints its skin, then the near fins and the eye, so moving a call
 * changes what covers what. The methods share no state. Lionfish breaks its chain to add quills in
 * loops, through a local function that works on the rig under construction.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Skeletal;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Fish that are known by the fins they spread: wings, fans and sails.</summary>
internal static class WingedFish
{
    public static FishRig FlyingFish()
    {
        SKColor blue = 0xFF3C6CD8;
        // Both wings come from this one outline. The near one moves down by 8, which takes its
        // first point from (-44, -6) to its joint at (-44, 2). The far one is shrunk, turned and
        // moved, which brings the same point to about (-47, -9), close to its joint at (-46, -8).
        // After a change to the outline, check both joints.
        Shape wing = "M-44 -6C-34 -48 6 -84 66 -92Q58 -78 64 -68Q52 -60 54 -48Q40 -44 38 -32Q24 -30 18 -18Q-10 -4 -44 -6Z";
        var feather = new FinStyle(0xFF6C8CF0, 0xFFB8F0FF, 0xFFFFD0EC) { Rays = 7, Edge = 0xC0FFFFFF };
        var fin = new FinStyle(blue, 0xFF9CE0FF);
        return new FishRig((-40, 4), (74, 4)) { Seconds = 0.7f }
            .Flipper(wing.Scaled(0.86f).Turned(-24).Moved(-10, -20), (-46, -8), new FinStyle(0xFF5670D8, 0xFF9CC8F8) { Rays = 7 },
                degrees: 9)
            .Tail("M66 -1C78 -10 88 -26 106 -32Q98 -12 92 4Q106 24 118 50C94 42 80 20 66 9Z", (64, 4), fin)
            .Flipper("M4 20C16 40 36 52 58 50Q50 42 50 34Q36 24 24 14Z", (6, 18), feather, degrees: 8)
            .Body("M-102 6C-94 -12 -72 -21 -46 -21C-4 -21 40 -10 74 -2V10C40 20 0 31 -48 31C-76 31 -98 22 -102 6Z",
                blue, Brush.Vertical(0xFF3458D0, 0xFF54A8F4, 0xFF7CD0FA), skin =>
                {
                    skin.Fill("M-110 10C-50 16 20 12 80 4V40H-110Z", Brush.Vertical(Palette.White, 0xFFD0E4F8));
                    // Follows the upper edge of the pale belly, so it has to be painted after it.
                    skin.Stroke("M-54 12Q10 12 76 4", 0xFFFFE070, 3);
                    skin.Scales(-50, 70, 9, Palette.White, 0.22f);
                    skin.Smile("M-100 12Q-92 19 -84 15", blue);
                })
            .Flipper(wing.Moved(0, 8), (-44, 2), feather, fan =>
                fan.Dots(0xB03C58C8, (0, -34, 4), (8, -20, 3.4f), (18, -52, 4.4f), (26, -37, 3.6f), (40, -64, 3.6f)), 16)
            .Eye(-74, -1, 12.5f, blue);
    }

    public static FishRig Lionfish()
    {
        SKColor red = 0xFFE8483C, cream = 0xFFFFEEDD;
        var fin = new FinStyle(0xFFF58060, cream) { Rays = 12 };
        // Kept in a variable because Quill adds to it. The body is later added without using the
        // returned value, so this relies on each call changing this same rig.
        var fish = new FishRig((-36, 0), (60, 0)) { Seconds = 1.3f, Sway = 5, Jump = Jumps.Puff }
            .Tail("M52 -8C66 -20 84 -30 94 -22C104 -8 104 12 94 24C84 30 66 20 52 10Z", (48, 0), fin,
                tail => tail.Freckles(72, 100, 12, 2.2f, red));
        (float, float, float, float)[] mane =
            [(40, -12, 52, 46), (28, -20, 38, 58), (14, -26, 24, 66), (-2, -28, 10, 70), (-18, -28, -5, 68), (-34, -24, -20, 58)];
        // These go in before the body, which then covers their roots. They fan out from 52
        // degrees, leaning to the tail, to -20, leaning to the head.
        foreach (var (x, y, turn, length) in mane)
            Quill((x, y), turn, length, 1);
        fish.Body("M-80 6C-76 -20 -50 -38 -16 -37C16 -36 42 -20 60 -9V11C40 24 16 37 -20 37C-54 37 -82 28 -80 6Z",
                red, Brush.Vertical(0xFFFFE4CC, 0xFFFFF6EA), skin =>
                {
                    skin.Bars(red, -42, 42, (-56, 6), (-32, 7), (-10, 6), (11, 6), (30, 5), (48, 4));
                    skin.Smile("M-79 14Q-71 20 -63 15", red);
                })
            .Fin("M-22 12L28 22Q18 30 20 42Q6 42 2 54Q-10 52 -14 62L-30 56Z", (-22, 12), new FinStyle(0xFFFF8468, 0xFFFFC0A0));
        // The lower fan goes in after the body and so lies over it. All five quills start at one
        // point, which the small head circle added below covers. A turn beyond 90 points a quill
        // downwards, where a curl of -1 bends it towards the tail, as 1 does for the upper ones.
        foreach (var (turn, length) in new[] { (102, 66), (123, 74), (144, 74), (166, 68), (190, 56) })
            Quill((-22, 12), turn, length, -1);
        return fish
            .Head(Shape.Circle(-22, 12, 8), head => head.Form(Shape.Circle(-22, 12, 7), red, 1.5f, 2, 1))
            .Eye(-54, -6, 12, red, 0xFFC8801E);

        void Quill(Spot root, float turn, float length, float curl)
        {
            // The quill is drawn upright from the origin, with x, y and thickness at each point: 4
            // at the root, 6 near the middle and 0.8 at the tip. Curl shifts the points sideways,
            // more so towards the tip.
            var quill = Shape.Tube((0, 0, 4), (curl, -length * 0.45f, 6), (5 * curl, -length * 0.8f, 3.4f), (11 * curl, -length, 0.8f));
            // Bands keep a spacing of 16 whatever the length, so a short quill shows fewer: at
            // length 46 the last two lie beyond its tip.
            var bands = Shape.Group(Enumerable.Range(0, 5).Select(i => Shape.Line((-15, -10 - 16 * i), (15, -14 - 16 * i))));
            var art = Piece.Flesh(Placed(quill), red, cream, canvas => canvas.Stroke(Placed(bands), red, 7));
            // Subtracting the turn makes the quills sway as a wave instead of together. Quills 50
            // degrees apart are half a stroke out of step; those at 102 and 123 differ by 0.21 of
            // a stroke.
            fish.Jointed(art, root, (beat, _) => new BonePose { Turn = 5 * float.SinPi(2 * beat - turn / 50) });

            // Turns about the root while it is still at the origin, and only then moves. Quill and
            // bands both pass through here, which keeps them aligned.
            Shape Placed(Shape shape) => shape.Turned(turn).Moved(root.X, root.Y);
        }
    }

    public static FishRig Mandarinfish()
    {
        SKColor blue = 0xFF2468E0, orange = 0xFFFF8420, mint = 0xFF5CF0E0;
        var fin = new FinStyle(0xFFFFB02E, 0xFFFF6428) { Rays = 12, Edge = 0xFF2C8CF8, Line = blue.Outline() };
        Shape maze = "M-42 -30C-28 -22 -46 -8 -32 0S-14 -14 -18 -24S2 -34 2 -20S-8 4 6 6S18 -16 28 -16S32 8 44 6S50 -6 62 -4"
            + "M-30 20C-16 12 -8 30 6 22S26 24 40 19";
        return new FishRig((-34, 0), (62, 2)) { Seconds = 1.05f }
            .Tail("M54 -6C66 -24 88 -34 102 -22C114 -8 114 14 102 28C88 38 66 26 54 10Z", (52, 2), fin)
            .Veil("M-44 -28C-50 -62 -34 -90 0 -96C-14 -82 -6 -56 -14 -28Z", (-30, -26), (-12, -94), fin,
                sail => sail.Stroke("M-34 -42Q-22 -48 -30 -58T-22 -76", mint, 3))
            .Fin("M-8 -28C-4 -60 42 -62 56 -40Q58 -22 48 -8Z", (14, -10), fin, sail => sail.Stroke("M4 -40Q14 -50 24 -40T46 -34", mint, 3))
            .Fin("M6 26C14 52 46 52 54 34Q54 20 46 12Z", (22, 12), fin)
            .Body("M-90 8C-84 -4 -80 -30 -54 -35C-14 -40 30 -22 62 -8Q66 2 62 12C30 26 -6 38 -46 36C-70 35 -84 26 -90 18Q-94 13 -90 8Z",
                blue, Brush.Vertical(0xFF2460E0, 0xFF2C9CF0), skin =>
                {
                    // One path stroked three times, widest first: 13, 10 and 7 leave a mint rim
                    // and a dark line, each 1.5 wide, on both sides of an orange core. In any
                    // other order a wider stroke would hide a narrower one.
                    skin.Stroke(maze, mint, 13);
                    skin.Stroke(maze, 0xFF1C3C9C, 10);
                    skin.Stroke(maze, orange, 7);
                    skin.Fill(Shape.Ellipse(-72, 18, 32, 24), Brush.Vertical(0xFF6CE0A8, 0xFFF0F8A0), blur: 3);
                    skin.Smile("M-91 14Q-81 22 -72 17", blue);
                })
            .Flipper("M-40 16C-24 8 2 20 0 42C-6 62 -44 58 -40 16Z", (-40, 16), fin, rate: 2, degrees: 9)
            .Eye(-60, -15, 14.5f, blue, 0xFFE8641E);
    }

    public static FishRig Sailfish()
    {
        SKColor blue = 0xFF2A6FE0;
        var fin = new FinStyle(0xFF2A56C8, 0xFF45C4F0);
        var sail = new FinStyle(0xFF2A46B8, 0xFF6A5CE8, 0xFF6CE4F4) { Rays = 8 };
        // The sail's lower edge lies inside the body outline, so the body added later hides where
        // it is attached. The bill is no separate part: the body outline itself narrows to a point
        // at x = -134.
        return new FishRig((-44, 0), (82, 1), 4) { Seconds = 0.75f, Jump = Jumps.Arch }
            .Fin("M-52 -14C-54 -52 -38 -76 -20 -78Q-12 -68 -2 -74Q4 -62 16 -66Q20 -52 32 -53Q34 -40 46 -37Q46 -24 54 -4Z", (-8, 4), sail,
                fan => fan.Freckles(-40, 44, 15, 2, 0xB3FFFFFF))
            .Tail("M74 -3C86 -16 94 -38 116 -48C108 -30 102 -12 100 1C102 14 108 30 116 48C94 38 86 18 74 6Z", (72, 1), fin)
            .Fin("M24 14L50 36L48 6Z", (30, 6), fin)
            .Body("M-134 -1L-82 -9C-66 -24 -42 -28 -20 -26C20 -23 54 -10 82 -4V7C52 14 20 28 -22 29C-48 29 -70 22 -86 10L-82 3Z",
                blue, Brush.Vertical(0xFF2456C8, 0xFF3AA0F0, 0xFF5CC8F8), skin =>
                {
                    skin.Fill("M-100 5C-50 14 20 10 90 1V40H-100Z", Brush.Vertical(Palette.White, 0xFFCFE6F8));
                    skin.Bars(0xB3B5F4FF, -19, 7, (-30, 1.6f), (-17, 1.6f), (-4, 1.6f), (9, 1.6f), (22, 1.5f), (35, 1.4f), (48, 1.2f));
                    skin.Smile("M-83 5Q-76 14 -68 12", blue);
                })
            .Flipper("M-36 10C-20 10 -4 26 2 46C-16 40 -32 28 -36 10Z", (-36, 8), fin, degrees: 9)
            .Eye(-60, -5, 10.5f, blue);
    }
}
