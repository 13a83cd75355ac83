/*
 * Draws a chest from four parts: body, lid, raised lid and hoard. Each is offered as a sprite of
 * its own for animation, and the same drawing methods are stacked into the whole closed and open
 * chests, so the pieces and the wholes match. Zero is the seam in all of them, with the lids above
 * it and the body below, and Planks, Brass and Rivet give the parts their common finish.
 */
namespace Tidepool.Game.Look.Art;

/// <summary>A treasure chest, whole and in the pieces that open it. All are drawn around the middle of the seam under the lid.</summary>
public static class ChestArt
{
    /// <summary>
    /// Static fields are set in the order written, so the colours stand above the sprites whose
    /// drawing reads them.
    /// </summary>
    private static readonly SKColor Wood = 0xFFC8703A;
    private static readonly SKColor Velvet = 0xFFB02C50;

    public static readonly Sprite Body = Piece("body", top: -4, bottom: 136, DrawBody);

    public static readonly Sprite Lid = Piece("lid", top: -112, bottom: 52, DrawLid);

    /// <summary>The lid thrown back, seen from inside.</summary>
    public static readonly Sprite RaisedLid = Piece("raised lid", top: -160, bottom: 4, DrawRaisedLid);

    public static readonly Sprite Hoard = Piece("hoard", top: -84, bottom: 30, DrawHoard);

    /// <summary>
    /// The lid goes on last, because its shell and pearl hang below the seam and over the body.
    /// </summary>
    public static readonly Sprite Closed = Piece("closed", top: -112, bottom: 136, canvas =>
    {
        DrawBody(canvas);
        DrawLid(canvas);
    });

    /// <summary>
    /// Painted from back to front, so the body's front hides the foot of the hoard.
    /// </summary>
    public static readonly Sprite Open = Piece("open", top: -160, bottom: 136, canvas =>
    {
        DrawRaisedLid(canvas);
        DrawHoard(canvas);
        DrawBody(canvas);
    });

    /// <summary>
    /// Pieces share their width and origin and differ only in top and bottom, so they line up when
    /// placed at the same point.
    /// </summary>
    private static Sprite Piece(string name, float top, float bottom, Action<SKCanvas> draw) =>
        new($"Chest {name}", new SKRect(-156, top, 156, bottom), draw) { Bleed = 20 };

    private static void DrawBody(SKCanvas canvas)
    {
        canvas.Glow(0, 132, 172, Palette.Shadow, 0.6f, 22);
        Planks(canvas, "M-142 4H142L132 124H-132Z", "M-150 48H150M-150 82H150");
        // Only the right-hand strap is written out; BothSides supplies its mirror image.
        canvas.BothSides(() =>
        {
            Brass(canvas, "M84 10H116L110 120H80Z");
            Rivet(canvas, 98, 46);
            Rivet(canvas, 96, 84);
        });
        canvas.Stroke("M-70 34q14 -4 34 0M36 66q16 4 36 -1M-66 96q20 -5 44 -1", Wood.Darker(0.5f), 1.6f, 0.5f);
        Brass(canvas, Shape.Rect(-140, 108, 280, 22, 9));
        Brass(canvas, Shape.Rect(-150, 0, 300, 22, 9));
        canvas.Form(Shape.Rect(-27, 12, 54, 62, 20), Palette.Gold, outline: 3);
        canvas.Fill(Shape.Circle(0, 46, 7.5f) + "M-3 48H3L6 63H-6Z", 0xFF6A3010);
    }

    private static void DrawLid(SKCanvas canvas)
    {
        Planks(canvas, "M-142 -6C-148 -74 -122 -104 -84 -104H84C122 -104 148 -74 142 -6Z", "M-150 -48H150M-150 -78H150");
        canvas.Glint(-28, -91, 40, 4.5f, 0, 0.45f);
        canvas.BothSides(() =>
        {
            Brass(canvas, "M84 -8C86 -60 80 -92 66 -108H94C112 -92 119 -60 116 -8Z");
            Rivet(canvas, 99, -42);
            Rivet(canvas, 92, -80);
        });
        // This band ends at the seam, where the body's top band begins, so the closed chest shows
        // a double rim.
        Brass(canvas, Shape.Rect(-152, -22, 304, 22, 9));
        using (canvas.Shadowed(drop: 3, blur: 2))
            canvas.Place(SeaTrinkets.Shell(0xFF6CE0E0), 0, -8, 0.95f);
        canvas.Place(SeaTrinkets.Pearl, 0, 12, 0.6f);
    }

    private static void DrawRaisedLid(SKCanvas canvas)
    {
        Planks(canvas, "M-136 -120Q-124 -156 -80 -156H80Q124 -156 136 -120Z", "M-150 -144H150");
        Brass(canvas, Shape.RoundedPolygon(0.07f, (-152, -136), (152, -136), (132, 0), (-132, 0)));
        var lining = Shape.RoundedPolygon(0.07f, (-130, -118), (130, -118), (115, -8), (-115, -8));
        canvas.Outlined(lining, Brush.Vertical(Velvet.Darker(0.4f), Velvet), Palette.Gold.Outline(), 3);
        // The clip lasts until the method returns, so it holds both the quilting and the glow
        // within the lining.
        using var inside = canvas.Inside(lining);
        // Each stroke is a V 240 wide, and a new one starts every 44, so their arms cross into a
        // quilted pattern.
        for (var x = -200; x <= 200; x += 44)
            canvas.Stroke(Shape.Line((x - 60, -120), (x + 60, 0), (x + 180, -120)), Velvet.Darker(0.6f), 2, 0.5f);
        canvas.Glow(0, -20, 150, 0xFFFFE890, 0.95f, 100);
    }

    private static void DrawHoard(SKCanvas canvas)
    {
        // Rows of 2, 4, 6 and 8 coins are drawn from the top down, so each lower row overlaps the
        // one behind it.
        for (var row = 3; row >= 0; row--)
        {
            var coins = 8 - 2 * row;
            for (var i = 0; i < coins; i++)
            {
                // A sine instead of a random number keeps the heap the same at every drawing, with
                // coins up to 5 off their row and turned by up to 35.
                var jitter = MathF.Sin(i * 7 + row * 3);
                // Taking away half the row centres it: eight coins run from -112 to 112.
                canvas.Place(Icons.Coin, (i - (coins - 1) / 2f) * 32, jitter * 5 - row * 18 - 1, 0.86f, jitter * 35);
            }
        }

        canvas.Place(Icons.Crystal, 62, -34, 0.75f, 16);
        canvas.Place(SeaTrinkets.Pearl, -70, -30, 0.7f);
        canvas.Sparkle(-28, -66, 16);
        canvas.Sparkle(104, -24, 11);
    }

    /// <summary>
    /// The light line lies 3 below each dark seam and is drawn first, so the seam stays crisp and
    /// looks carved.
    /// </summary>
    private static void Planks(SKCanvas canvas, Shape shape, Shape seams) => canvas.Form(shape, Wood, outline: 3, shade: 10, markings: () =>
    {
        canvas.Stroke(seams.Moved(0, 3), Wood.Lighter(0.4f), 2, 0.6f);
        canvas.Stroke(seams, Wood.Darker(0.6f), 3);
    });

    private static void Brass(SKCanvas canvas, Shape shape) => canvas.Form(shape, Palette.Gold, outline: 3, shade: 5, light: 3);

    private static void Rivet(SKCanvas canvas, float x, float y) =>
        canvas.Form(Shape.Circle(x, y, 5), 0xFFFFE890, outline: 1.4f, shade: 2, line: Palette.Gold.Darker(0.5f));
}
