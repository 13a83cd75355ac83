/*
 * Draws the parts of the mermaid that Assemble binds to bones. Apart from the heart, which has its
 * own centre, they share one set of coordinates with the waist at the origin and up as negative y,
 * so they fit together at rest without being moved. Moving a part here means checking its bounds
 * and the pivot of its bone in Assemble. Colours are properties, so they do not depend on the
 * order in which static fields are set up before Skeleton is built.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

public static partial class Mermaid
{
    private static SKColor Skin => 0xFFE9AE84;

    private static SKColor Hair => 0xFF7A4AD0;

    private static SKColor Scales => 0xFFFF7A8C;

    private static SKColor Lashes => 0xFF3A2048;

    /// <summary>
    /// Only the hair that falls behind her. The locks around the face belong to DrawHead, so this
    /// piece can sway by itself.
    /// </summary>
    private static void DrawLongHair(SKCanvas canvas) => canvas.Form(
        "M0 -226C-56 -226 -76 -180 -68 -138C-64 -112 -84 -96 -76 -70C-70 -52 -52 -50 -46 -36C-20 -50 10 -40 30 -22C44 4 70 10 66 36"
        + "C92 26 100 2 92 -20C110 -14 124 -22 130 -38C104 -40 112 -70 98 -96C86 -118 76 -128 74 -160C70 -204 44 -226 0 -226Z",
        Hair.Darker(0.15f), shade: 8, markings: () => canvas.Stroke(
            "M60 -150C64 -110 96 -90 96 -46M46 -110C52 -70 86 -50 78 8M-58 -130C-56 -104 -72 -90 -62 -64", Hair.Lighter(0.4f), 3, 0.6f));

    private static void DrawBody(SKCanvas canvas)
    {
        canvas.Form("M-9 -112V-98C-20 -94 -33 -94 -33 -80C-30 -56 -20 -40 -22 -26L-28 8H28L22 -26C20 -40 30 -56 33 -80"
            + "C33 -94 20 -94 9 -98V-112Z",
            Skin, 1.6f, 0, 0);
        // Shades the neck beneath the chin. It has to follow the skin, and the top is painted over
        // it.
        canvas.Glow(0, -100, 16, Skin.Darker(), 0.7f, 9);
        canvas.Form("M-32 -76Q-16 -84 0 -74Q16 -84 32 -76C30 -58 24 -46 23 -34Q0 -26 -23 -34C-24 -46 -30 -58 -32 -76Z", 0xFF3CD0C0, 1.6f);
        canvas.Place(SeaTrinkets.Shell(Palette.Cream), 0, -56, 0.36f);
        // Seven pearls hang in a curve: the height falls off with the square of the bead, from -87
        // in the middle to -96 at both ends, 14.4 out.
        for (var bead = -3; bead <= 3; bead++)
            canvas.Place(SeaTrinkets.Pearl, bead * 4.8f, -87 - bead * bead, 0.13f);
    }

    private static void DrawTail(SKCanvas canvas)
    {
        SKColor fin = 0xFFFFC060;
        // The tail fin is painted before the tail, which then covers the join.
        canvas.Form("M62 176C86 140 128 128 160 138C140 150 140 176 104 188C124 206 116 236 124 254C84 246 60 216 62 176Z", fin,
            markings: () =>
            canvas.Stroke("M66 180Q104 146 146 142M66 180Q100 168 128 164M66 180Q84 226 114 244M66 180Q92 202 108 220", fin.Darker(), 2,
                0.5f));
        Shape tail = "M-25 -16Q0 -2 25 -16C44 14 40 52 28 88C20 120 38 156 72 172L68 188C14 186 -28 150 -42 96C-52 54 -44 14 -25 -16Z";
        canvas.Form(tail, Scales, shade: 8, softness: 3, fill: Brush.Vertical(Scales.Lighter(), Scales, 0xFFFF9A5A), markings: () =>
        {
            // Lays 17 rows of 9 scales, with i % 9 as the column and i / 9 as the row. Odd rows
            // shift by 8, half a column, so the scales interlock: i = 10 is column 1 of row 1, at
            // x -32 and y 11.
            var scales = Enumerable.Range(0, 17 * 9).Select(i => Shape.Arc(-56 + i % 9 * 16 + i / 9 % 2 * 8, i / 9 * 11, 8, 100, 260));
            canvas.Stroke(Shape.Group(scales), Scales.Lighter(0.7f), 1.6f, 0.6f);
            canvas.Glint(-22, 56, 7, 40, 0, 0.4f, 5);
        });
        canvas.BothSides(() => canvas.Form("M0 2C6 -12 18 -18 26 -20C36 -10 46 -2 48 12C32 20 12 16 0 2Z", fin, 1.5f));
        canvas.Place(SeaTrinkets.Pearl, 0, 0, 0.34f);
    }

    private static void DrawHead(SKCanvas canvas)
    {
        // The face, cheeks, nose and brows come first, then the hair that frames them, then the
        // ornaments on the hair. Eyes and mouth are separate pieces, so expressions can change
        // without redrawing the head.
        canvas.Form("M-50 -164C-50 -222 50 -222 50 -164C50 -126 22 -106 -2 -106C-26 -106 -50 -126 -50 -164Z", Skin, 1.6f, 3, 0);
        canvas.Glow(-33, -131, 14, 0xFFFF6A78, 0.6f, 9);
        canvas.Glow(29, -131, 14, 0xFFFF6A78, 0.6f, 9);
        canvas.Stroke("M-6 -137Q-3 -134 0 -137", Skin.Darker(0.45f), 1.8f);
        canvas.Stroke("M-34 -174Q-25 -180 -15 -175M10 -175Q20 -180 29 -174", Hair.Darker(0.4f), 2.4f);
        canvas.Form(
            "M-14 -202C-24 -186 -40 -178 -47 -160C-48 -140 -42 -122 -50 -100C-72 -124 -70 -160 -62 -184C-52 -218 -24 -230 2 -229"
            + "C44 -228 68 -198 66 -160C66 -130 70 -104 50 -80C54 -110 44 -134 46 -162C22 -172 0 -184 -14 -202Z",
            Hair, markings: () => canvas.Stroke("M-6 -214C12 -196 36 -190 54 -172M-26 -210Q-48 -196 -55 -170", Hair.Lighter(0.5f), 3.5f,
                0.7f));
        canvas.Place(Shoreline.Starfish(Palette.Gold), 48, -200, 0.6f, 16);
        canvas.Place(SeaTrinkets.Pearl, 24, -219, 0.28f);
        canvas.Place(SeaTrinkets.Pearl, 12, -223, 0.22f);
    }

    /// <summary>
    /// Drawn for one eye and mirrored: the white, the iris, the pupil, the glint and last the
    /// lashes, which cover the upper edge.
    /// </summary>
    private static void DrawOpenEyes(SKCanvas canvas) => BothEyes(canvas, () =>
    {
        canvas.Fill(Shape.Ellipse(22, -152, 11.5f, 13), Palette.White);
        canvas.Fill(Shape.Ellipse(21, -152, 9, 12), Brush.Vertical(Lashes, 0xFF1FA8A8));
        canvas.Fill(Shape.Ellipse(21, -153, 4.6f, 6.5f), Lashes);
        canvas.Glint(18, -157, 3.2f, 3.2f, opacity: 1);
        canvas.Stroke("M10 -156C14 -168 30 -168 34 -156L38 -160", Lashes, 3);
    });

    private static void DrawShutEyes(SKCanvas canvas) =>
        BothEyes(canvas, () => canvas.Stroke("M10 -152Q22 -141 33 -152L38 -154", Lashes, 3));

    private static void BothEyes(SKCanvas canvas, Action draw)
    {
        // The face is centred 2 left of the origin, so the mirror line moves there: an eye drawn
        // at 22 lands at 20 and its twin at -24. The shift is not undone here, so anything drawn
        // afterwards would move too.
        canvas.Translate(-2, 0);
        canvas.BothSides(draw);
    }

    private static void DrawSmile(SKCanvas canvas) =>
        canvas.Outlined("M-12 -127Q-3 -124 6 -127C4 -115 -10 -115 -12 -127Z", 0xFFE8506A, 0xFFA83048, 1.4f);

    /// <summary>
    /// Lies within the same bounds as the smile, so the two can trade places by opacity alone.
    /// </summary>
    private static void DrawPout(SKCanvas canvas) =>
        canvas.Outlined("M-4 -117C-16 -122 -10 -131 -4 -127C2 -131 8 -122 -4 -117Z", 0xFFE8506A, 0xFFA83048, 1.4f);

    private static void DrawHeart(SKCanvas canvas) => canvas.Form("M0 18C-36 -4 -16 -30 0 -12C16 -30 36 -4 0 18Z", 0xFFFF5A8C);

    /// <summary>
    /// The hand is drawn with its wrist at the origin and pointing left, so it is mirrored and
    /// turned there before it moves to the end of the arm.
    /// </summary>
    private static void DrawRestingArm(SKCanvas canvas) =>
        Limb(canvas, Shape.Tube((26, -86, 8.5f), (46, -48, 7.5f), (70, -18, 5.5f)) + Hand.Mirrored().Turned(38).Moved(68, -20));

    /// <summary>
    /// Ends at (-52, -42) with radius 7, exactly where the forearm starts and its bone pivots, so
    /// the elbow stays closed however far the arm bends.
    /// </summary>
    private static void DrawUpperArm(SKCanvas canvas) => Limb(canvas, Shape.Tube((-27, -86, 8.5f), (-52, -42, 7)));

    private static void DrawForearm(SKCanvas canvas)
    {
        Limb(canvas, Shape.Tube((-88, -46, 5.2f), (-52, -42, 7)) + Hand.Moved(-85, -46));
        canvas.Stroke("M-82 -51L-83 -40", Palette.Gold, 4);
    }

    private static Shape Hand => "M0 -5C-4 -8 -6 -15 -10 -14Q-12 -12 -10 -7C-18 -9 -28 -8 -27 -2C-24 6 -8 9 0 5Z";

    private static void Limb(SKCanvas canvas, Shape limb) => canvas.Form(limb, Skin, 1.6f, 2, 0);
}
