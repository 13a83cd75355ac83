/*
 * Builds four reef fish as ModelRig objects, each in one chained expression: a gait, then the
 * fins, a body with a skin callback and a flipper, with studs for beak, lips or horn where needed.
 * Parts share one frame, head at negative x and y growing downwards, so they line up because their
 * numbers agree. Within a skin callback later marks cover earlier ones, so base patterns come
 * first and the eye last. A with expression varies a copy of the Paddler gait, so one model's
 * timing does not leak into another's.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Models;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>The bright, deep-bodied models that paddle about the coral.</summary>
internal static class ReefGrazers
{
    public static ModelRig BlueTang()
    {
        SKColor blue = 0xFF2F74F0, navy = 0xFF1B2466;
        var fin = new FinStyle(0xFF2656D8, 0xFF4FA8FF) { Rays = 7, Edge = navy };
        var yellow = new FinStyle(0xFFFFB81E, 0xFFFFEE6A) { Line = navy };
        // The two navy strokes retrace the tail outline's upper and lower curves point for point,
        // so a change to the outline must be made in them too. They leave out the trailing edge
        // between (108, -38) and (108, 38).
        return new ModelRig(Gait.Paddler)
            .Fin("M56 -8C74 -14 88 -32 108 -38C100 -14 100 14 108 38C88 32 74 14 56 8Z", (52, 0), yellow,
                tail => tail.Stroke("M56 -8C74 -14 88 -32 108 -38M108 38C88 32 74 14 56 8", navy, 9))
            .Fin("M-52 -34C-36 -66 20 -70 52 -48C64 -38 62 -22 52 -8Z", (-10, 10), fin)
            .Fin("M-22 38C-4 64 32 62 50 46C62 36 60 22 52 8Z", (0, -4), fin)
            .Body("M-92 8C-86 -22 -56 -49 -14 -49C24 -49 50 -26 70 -9Q75 0 70 9C48 26 26 46 -16 46C-54 46 -86 32 -92 8Z",
                blue, 0.45f, Brush.Vertical(0xFF2A62E8, 0xFF3388FA, 0xFF72C8FF), skin =>
                {
                    skin.Scales(-30, 60, 10, Palette.White, 0.16f);
                    // The navy patch covers the scales beneath it; the lighter blue island and the
                    // yellow wedge then go on top, so this order matters.
                    skin.Fill("M-54 -24C-30 -46 26 -44 78 -10V10C52 18 18 22 -2 10C-14 2 -12 -10 -22 -16C-32 -22 -44 -18 -54 -24Z", navy);
                    skin.Fill("M-4 -20C8 -28 30 -22 38 -12C34 -2 6 2 -2 -8Q-7 -15 -4 -20Z", 0xFF3C90FF);
                    // The wedge ends at x = 80, past the body's outline at about 72.5, so the
                    // yellow reaches the edge with no blue rim at the tail.
                    skin.Fill("M38 4L80 -12V12Z", 0xFFFFD22E);
                    skin.Smile("M-91 13Q-81 22 -71 16", blue);
                    skin.Eye(-60, -6, 14, blue, 0xFFB060C8);
                })
            .Flipper("M-32 14C-20 4 4 6 6 18C0 32 -22 28 -32 14Z", (-32, 14), yellow);
    }

    public static ModelRig Boxfish()
    {
        SKColor yellow = 0xFFFFCE22;
        var fin = new FinStyle(0xFFFFA41E, 0xFFFFF4B8) { Rays = 13 };
        return new ModelRig(Gait.Paddler with { Seconds = 0.7f, Sweep = new Vector3(0, 0, 18), Roll = -12 })
            .Fin("M56 -6C70 -12 84 -30 96 -24C106 -10 106 14 96 28C84 34 70 16 56 10Z", (54, 2), fin)
            .Wing("M16 -36C18 -66 46 -70 48 -52Q44 -38 34 -30Z", (24, -34), fin, 0, 25)
            .Wing("M20 36C24 62 48 64 48 50Q44 38 36 30Z", (26, 34), fin, 0, -25)
            .Flat(Piece.Flesh("M-58 -36Q-70 -50 -76 -68Q-54 -60 -42 -42Z", yellow, 0xFFFFF4C8))
            .Body("M-82 16C-80 6 -70 2 -68 -14C-66 -38 -58 -45 -40 -45H16C38 -45 44 -36 47 -20C50 -10 58 -8 68 -6Q72 2 68 10"
                + "C58 12 50 14 47 24C44 38 36 44 16 44H-42C-62 44 -66 32 -74 28Q-83 24 -82 16Z",
                yellow, 0.8f, Brush.Vertical(0xFFFFD62E, 0xFFFFD83A, 0xFFFFF0A0), skin =>
                {
                    // Spots at y = 0 or above are drawn here, the lower ones in the next call.
                    // Both calls repeat the same colour, so change it in both.
                    skin.Dots(0xFF2C2A5E, (-16, -28, 5.5f), (8, -30, 4.5f), (30, -24, 5), (-12, -6, 4.5f), (12, -10, 6), (34, 0, 4.5f));
                    skin.Dots(0xFF2C2A5E, (54, 2, 3.4f), (28, 22, 5.5f), (6, 32, 4), (-20, 31, 4.5f));
                    skin.Glow(-42, 17, 14, 0xFFFF5470, 0.6f, 9);
                    skin.Eye(-46, -11, 15, yellow, 0xFF2FA890);
                }, roundness: 0.55f)
            .Stud(Shape.Circle(-80, 17, 11), face => face.Lips(-80, 17, 8, 0xFFFF8A72))
            .Stud(Shape.Rect(-62, -66, 28, 30), face =>
                face.Form("M-48 -36Q-58 -48 -61 -65Q-42 -56 -35 -40Q-40 -33 -48 -36Z", yellow, 1.5f, 2, 1, 0xFFFFF4C8))
            .Flipper("M-14 16C-4 2 18 4 18 18C16 34 -6 30 -14 16Z", (-14, 16), fin);
    }

    public static ModelRig Parrotfish()
    {
        SKColor jade = 0xFF22C4A8, pink = 0xFFFF7FB4;
        var fin = new FinStyle(0xFFB05AE0, pink, 0xFFFFB27A) { Rays = 7, Edge = 0xFF35D0E8, Line = jade.Outline() };
        return new ModelRig(Gait.Paddler with { Seconds = 1.1f })
            .Fin("M62 -12C80 -20 96 -40 126 -40C108 -26 106 -12 107 0C106 12 108 26 126 40C96 40 80 20 62 12Z", (58, 0), fin)
            .Fin("M-56 -34C-44 -58 -30 -56 -20 -58C10 -58 44 -50 62 -32L52 -12Z", (-6, 24), fin)
            .Fin("M0 32C14 54 46 48 60 30L50 12Z", (16, 0), fin)
            .Fin("M-44 32C-40 52 -26 60 -14 60L-20 34Z", (-38, 24), fin)
            .Body("M-98 6C-100 -10 -98 -36 -74 -42C-50 -47 -20 -44 6 -39C36 -33 56 -20 76 -12Q81 0 76 12"
                + "C50 22 22 40 -28 41C-64 41 -94 30 -98 6Z",
                jade, 0.55f, Brush.Vertical(0xFF1FB0D8, 0xFF2ED8B0, 0xFFB4F5A0), skin =>
                {
                    skin.Scales(-40, 74, 17, pink, 0.9f, 2.6f);
                    skin.Stroke("M-92 -14Q-76 -32 -52 -30M-54 -14L-42 -20M-52 -4H-40M-86 24Q-66 32 -48 18", pink, 4);
                    skin.Smile("M-90 10Q-80 16 -73 10", jade);
                    skin.Eye(-68, -10, 12.5f, jade, 0xFFE88A20);
                })
            .Stud(Shape.Rect(-110, -8, 24, 32), face =>
            {
                // The lower plate of the beak goes first because the upper one laps over it: the
                // upper reaches down to y = 13 at its tip, while the lower begins at about 9.
                face.Form("M-104 10Q-104 22 -90 22Q-86 14 -88 9Z", 0xFFF5D88A, 1.6f, 2, 1);
                face.Form("M-94 -7Q-110 -4 -109 13Q-98 8 -87 9Q-86 0 -94 -7Z", 0xFFFFE9A8, 1.6f, 2, 1);
            })
            .Flipper("M-36 10C-24 0 -2 -2 10 4C4 24 -22 28 -36 10Z", (-36, 10), new FinStyle(0xFFFFA82E, 0xFFFFF08A));
    }

    public static ModelRig Triggerfish()
    {
        SKColor ink = 0xFF34386E, gold = 0xFFFFC82E;
        var fin = new FinStyle(0xFFF59A2E, 0xFFFFF4DC, 0xFFCDEFFF) { Rays = 8, Line = ink.Outline() };
        return new ModelRig(Gait.Paddler with { Sweep = new Vector3(0, 0, 22) })
            .Fin("M60 -8C74 -14 86 -28 100 -30C110 -12 110 12 100 30C86 28 74 14 60 8Z", (56, 0),
                new FinStyle(ink, 0xFFFFF4DC, gold) { Edge = ink })
            .Fin("M-26 -44L-20 -80Q-10 -66 -6 -66Q-2 -56 4 -54L6 -40Z", (-18, -40), new FinStyle(ink, 0xFF7A84D8) { Rays = 18 })
            .Wing("M10 -40C20 -68 36 -72 46 -60Q62 -40 62 -12Z", (22, -14), fin, 0, 22)
            .Wing("M10 42C20 68 36 72 46 60Q62 40 62 12Z", (22, 14), fin, 0, 22)
            .Body("M-96 10C-84 -10 -52 -46 -14 -52C14 -54 46 -26 70 -9Q75 0 70 9C46 26 18 58 -10 57C-44 54 -80 36 -94 22Q-99 16 -96 10Z",
                ink, 0.42f, Brush.Vertical(0xFF3E4488, 0xFF30346A), skin =>
                {
                    // Inside confines the drawing to the ellipse until the block ends. DrawColor
                    // has no shape of its own and fills whatever the clip allows, so without this
                    // scope the gold would flood the canvas.
                    using (skin.Inside(Shape.Ellipse(4, -44, 44, 30)))
                    {
                        skin.DrawColor(gold, SKBlendMode.SrcOver);
                        skin.Freckles(-40, 50, 10, 3.1f, ink);
                    }

                    skin.Dots(Palette.White, (-52, 30, 8), (-30, 38, 10), (-6, 44, 9), (-8, 20, 10), (16, 30, 9), (18, 7, 7), (37, 15, 7),
                        (54, 2, 5));
                    skin.Fill(Shape.Circle(-98, 16, 24), Palette.White);
                    // This disc is 2 smaller than the white one and sits 2 further left. Their
                    // left edges meet at x = -122, while on the right the white shows from -78 to
                    // -74, so the rim thins from 4 to nothing.
                    skin.Fill(Shape.Circle(-100, 16, 22), 0xFFFF9A26);
                    skin.Stroke("M-78 -14Q-66 -4 -60 6", gold, 5);
                    // The mouth takes the orange of the muzzle, not the body's ink, as it lies
                    // wholly on the orange disc.
                    skin.Smile("M-97 16Q-90 21 -83 17", 0xFFFF9A26, 0);
                    skin.Eye(-46, -13, 13, ink, 0xFFE8A020);
                })
            .Flipper("M-28 6C-20 -6 -2 -6 0 6C-2 18 -20 18 -28 6Z", (-28, 6), fin);
    }
}
