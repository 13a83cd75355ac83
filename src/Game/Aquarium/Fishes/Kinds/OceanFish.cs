/*
 * Draws a barracuda, a tuna and a sunfish as ModelRigs, each made anew by its method from a gait
 * and a chain of fins, body and flipper. Unlike the long and flat fish drawn as FishRigs, these
 * have their eyes painted in the skin callback along with the other markings. Within that callback
 * later paint covers earlier paint, so the eye comes last.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Models;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>The silvery models of the open water.</summary>
internal static class OceanFish
{
    public static ModelRig Barracuda()
    {
        SKColor steel = 0xFF4C8C9C;
        var fin = new FinStyle(0xFF3C7488, 0xFFD8E86C) { Rays = 12 };
        return new ModelRig(Gait.Sprinter)
            .Fin("M90 -5C104 -12 114 -30 134 -36Q126 -16 116 0Q126 16 134 36C114 30 104 12 90 5Z", (88, 0), fin)
            .Fin("M-28 -18L-16 -44Q-4 -34 4 -18Z", (-20, -14), fin)
            .Fin("M44 -12L58 -36Q62 -20 72 -8Z", (48, -8), fin)
            .Fin("M46 12L60 34Q64 18 72 8Z", (50, 8), fin)
            .Fin("M-24 18L-8 38L-4 18Z", (-20, 14), fin)
            .Body("M-134 6C-118 -8 -92 -22 -56 -23C0 -24 56 -16 100 -6Q104 0 100 6C56 17 0 25 -56 24C-92 24 -118 20 -132 12Q-136 9 -134 6Z",
                steel, 0.7f, Brush.Vertical(0xFF2C6C84, 0xFF8CC8CC, 0xFFF0FAFA, Palette.White), skin =>
                {
                    // Ten jagged marks, from x = -46 to x = 89 in steps of 15. The path is written
                    // about x = 0 and then moved, so one outline serves for them all.
                    for (var x = -46; x < 90; x += 15)
                        skin.Fill(Shape.Of("M0 -26h7L1 -8L5 4L-5 -8Z").Moved(x, 0), 0xD0244868);
                    // The dark mouth has to be there before the teeth, which are set along y = 7
                    // inside it.
                    skin.Fill("M-136 6Q-108 10 -90 5Q-102 20 -134 12Z", 0xFF5A2444);
                    skin.Teeth((-126, 7), (-100, 7), 5, 6);
                    skin.Glow(-80, 10, 10, 0xFFFF5470, 0.5f, 7);
                    skin.Gills(-66, 2, 28, steel);
                    skin.Eye(-88, -7, 10, steel, 0xFFD8B020);
                })
            .Flipper("M-56 9C-46 4 -32 8 -24 18C-36 23 -50 19 -56 9Z", (-56, 9), fin);
    }

    public static ModelRig Tuna()
    {
        SKColor navy = 0xFF28489C, yellow = 0xFFFFD02E;
        var fin = new FinStyle(navy, 0xFF5C94E4) { Rays = 9 };
        var sickle = new FinStyle(0xFFF5A81E, 0xFFFFEC6C) { Rays = 0 };
        // Four finlets behind the back fin, each 11 further back and 5.6 lower than the last, to
        // follow the back as it falls towards the tail. They land at (38, -28), (49, -22.4), (60,
        // -16.8) and (71, -11.2). The rig below adds the same group flipped about y = 0 for the
        // belly, which fits because the body tapers evenly about that line.
        var finlets = Shape.Group(Enumerable.Range(0, 4).Select(i => Shape.Of("M0 4L8 -9L10 7Z").Moved(38 + 11 * i, -28 + 5.6f * i)));
        return new ModelRig(Gait.Sprinter)
            .Fin("M82 -4C94 -14 100 -44 124 -58C116 -34 112 -14 106 0C112 14 116 34 124 58C100 44 94 14 82 4Z", (82, 0), fin)
            .Fin("M-44 -36L-32 -62Q-20 -46 2 -42V-30Z", (-34, -30), fin)
            .Fin("M4 -34C12 -56 28 -70 48 -74C34 -60 30 -44 30 -26Z", (14, -28), sickle)
            .Fin("M8 34C16 54 30 66 48 70C36 56 32 42 32 26Z", (16, 28), sickle)
            .Flat(Piece.Flesh(Shape.Group(finlets, finlets.Scaled(1, -1)), yellow))
            .Body("M-110 4C-96 -22 -62 -43 -22 -43C22 -43 58 -18 92 -5Q95 0 92 5C58 18 22 44 -24 44C-66 44 -98 28 -110 10Z",
                navy, 0.72f, Brush.Vertical(0xFF20347C, 0xFF3470D0, 0xFFE4F0FC, Palette.White).Stops(0.1f, 0.44f, 0.54f, 1), skin =>
                {
                    // Painted over the place where the dark back turns pale. The brush has one
                    // stop for each of its four colours, and the short step from 0.44 to 0.54
                    // makes that change a sharp one.
                    skin.Fill("M-62 -4Q10 -10 92 -1Q10 2 -62 -4Z", yellow);
                    skin.Bars(0x6078A0D8, 8, 36, (-8, 1.8f), (4, 1.8f), (16, 1.8f), (28, 1.8f), (40, 1.8f));
                    skin.Gills(-56, 6, 44, navy);
                    skin.Smile("M-110 8Q-98 20 -86 14", navy);
                    skin.Eye(-78, -6, 12.5f, navy);
                })
            .Flipper("M-42 6C-24 2 0 12 14 28C-8 28 -32 22 -42 6Z", (-42, 8), fin);
    }

    public static ModelRig Sunfish()
    {
        SKColor slate = 0xFF7C8CC8;
        var fin = new FinStyle(0xFF6470B8, 0xFFB4C4F0) { Rays = 7 };
        // Has a gait of its own instead of Gait.Sprinter, which the other two use. The upper and
        // lower wings take 26 and -26 as their last value, so the signs must stay opposite if
        // either is changed. The lips are a separate stud because they straddle the front of the
        // body: they are centred at x = -87, and the outline starts at about -88.
        return new ModelRig(new Gait(2, new Vector3(0, 0, 12), -8))
            .Wing("M2 -44C8 -76 26 -108 46 -114C56 -96 52 -64 48 -34Z", (26, -36), fin, 0, 26)
            .Wing("M4 44C10 76 28 106 48 112C58 94 52 64 48 34Z", (26, 36), fin, 0, -26)
            .Fin("M36 -46Q66 -52 68 -32Q84 -28 78 -12Q90 0 78 12Q84 28 68 32Q66 52 36 46Z", (20, 0), new FinStyle(slate, 0xFFF0E0F4))
            .Body("M-88 6C-82 -30 -48 -60 -4 -60C22 -60 44 -54 54 -36Q64 0 54 36C44 54 22 60 -4 60C-48 60 -80 42 -88 16Z",
                slate, 0.36f, Brush.Vertical(0xFF7480C8, 0xFFB4C4EC, 0xFFFFF6F0), skin =>
                {
                    skin.Dots(0xA0FFFFFF, (-14, -40, 6), (6, -30, 8), (26, -38, 5), (32, -16, 7), (14, -8, 4), (-12, -22, 3.4f),
                        (40, 6, 4.4f));
                    // Two creases in one stroke: the second M lifts the pen, so no line joins
                    // them.
                    skin.Stroke("M-50 38Q-20 50 16 42M-30 33Q-8 39 12 34", slate, 1.8f, 0.4f);
                    skin.Glow(-52, 18, 15, 0xFFFF5470, 0.6f, 10);
                    // Comes after the cheek's glow, so that the blush cannot tint the eye.
                    skin.Eye(-50, -9, 15, slate);
                })
            .Stud(Shape.Circle(-87, 11, 11), face => face.Lips(-87, 11, 8.5f, 0xFFF8A8B8))
            .Flipper("M-20 10C-14 -6 6 -6 8 6C6 20 -12 22 -20 10Z", (-20, 10), fin);
    }
}
