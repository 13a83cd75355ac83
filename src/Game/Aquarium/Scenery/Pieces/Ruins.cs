/*
 * Draws marble ruins from a shared set of colours, with Block giving the plain stones one finish.
 * Temple, Urn, Pedestal and Orb are fixed sprites, while Column and Arcade make sprites to
 * measure; Temple puts Column to use for its own front. Causeway differs in painting straight on
 * to the caller's canvas. In all of them later strokes cover earlier ones, so the order of the
 * calls decides what hides the joins.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>The marble of a drowned city.</summary>
public static class Ruins
{
    public static readonly SKColor Magic = 0xFF8CFFE8;

    private static readonly SKColor Marble = 0xFFF0E2DC;
    private static readonly SKColor Shade = 0xFF8C84C0;
    private static readonly SKColor Joint = 0xFF6A62A0;
    private static readonly SKColor Moss = 0xFF48B890;

    /// <summary>A flight of steps, six columns and a pediment around a shining door.</summary>
    public static readonly Sprite Temple = new("Temple", new SKRect(-290, -480, 290, 10), canvas =>
    {
        canvas.Fill(Shape.Rect(-205, -330, 410, 270), Brush.Vertical(0xFF2C3484, 0xFF4C5CB0));
        canvas.Glow(0, -160, 200, Magic, 0.6f);
        canvas.Outlined("M-44 -66V-220C-44 -286 44 -286 44 -220V-66Z", Brush.Vertical(0xFF48D8D8, Magic, Palette.White), 0xFFE8C060, 7);
        canvas.BothSides(() =>
        {
            // At a scale of 0.98 the 262 high column reaches from -66 to about -323, just under
            // the lower edge of the lintel at -322. Height, scale and lintel have to change
            // together. BothSides turns the three columns into six.
            canvas.Put(Column(262), 82, -66, 0.98f);
            canvas.Put(Column(262), 146, -66, 0.98f);
            canvas.Put(Column(262), 210, -66, 0.98f);
        });
        // Painted after the columns so that the top step, which starts at -68, covers their feet.
        // The lowest step is 572 wide and ends at 8, just inside the bounds.
        for (var step = 0; step < 4; step++)
            Block(canvas, Shape.Rect(-244 - 14 * step, -68 + 19 * step, 488 + 28 * step, 19, 3));
        canvas.Glow(0, -40, 90, Magic, 0.7f, 40);

        Block(canvas, Shape.Rect(-244, -360, 488, 38, 3));
        // Fourteen scrolls, from -222 to 220, along the middle of the lintel.
        for (var x = -222; x < 230; x += 34)
            canvas.Stroke(Shape.Of("M-14 9C-4 9 -8 -9 4 -9C13 -9 12 3 5 1C6 9 14 9 20 9").Moved(x, -341), 0xFF38A8B8, 2.6f);
        Block(canvas, "M-264 -360V-372L0 -474L128 -424L136 -404L164 -400L172 -384L216 -388L264 -372V-360Z");
        canvas.Fill("M-196 -376L0 -452L116 -407L124 -390L152 -386L156 -376Z", Brush.Vertical(Joint, Shade));
        canvas.Place(SeaTrinkets.Shell(0xFFFFD468), 0, -408, 0.86f);
        canvas.Stroke("M-150 -360l8 14l-6 10l7 14M60 -68l-8 18l10 12l-4 22", Joint, 1.8f);
        // Turned by 180 degrees, the kelp hangs down from the ledge. Its length is also its seed,
        // so a new length gives a different plant, and two equal lengths would give twins.
        foreach (var (x, length) in ((float, float)[])[(-226, 120), (-178, 70), (112, 60), (184, 130), (232, 80)])
            canvas.Put(Plants.Kelp(length, Moss, (int)length, 0.36f), x, -356, turn: 180);
    });

    public static readonly Sprite Urn = new("Urn", new SKRect(-58, -112, 58, 16), canvas =>
    {
        SKColor clay = 0xFFE88A5A;
        canvas.Glow(0, 2, 54, Palette.Shadow, 0.45f, 12);
        // Comes after the shadow, which so stays level on the ground while the rest of the urn
        // leans by 9 degrees.
        using var leaning = canvas.At(0, 0, turn: 9);
        canvas.BothSides(() => canvas.Stroke("M12 -88C40 -96 42 -72 28 -64", clay.Darker(), 6));
        canvas.Form("M-14 0L-11 -8C-44 -36 -40 -66 -12 -78V-92L-19 -102H19L12 -92V-78C40 -66 44 -36 11 -8L14 0Z", clay, 1.6f, 8,
            softness: 3, markings: () =>
        {
            canvas.Stroke("M-40 -52Q0 -42 40 -52", 0xFF3C3878, 18);
            canvas.Stroke("M-36 -48l9 -7l9 11l9 -8l9 10l9 -10l9 8l9 -11l9 7", 0xFFFFD8A0, 2);
            canvas.Glint(-19, -64, 7, 3, -40, 0.5f);
        });
    });

    /// <summary>A stone dish, above which an orb floats.</summary>
    public static readonly Sprite Pedestal = new("Pedestal", new SKRect(-46, -104, 46, 14), canvas =>
    {
        canvas.Glow(0, 2, 46, Palette.Shadow, 0.45f, 10);
        Block(canvas, "M-30 0V-12H-18C-8 -36 -10 -56 -14 -72C-30 -78 -38 -86 -40 -98H40C38 -86 30 -78 14 -72C10 -56 8 -36 18 -12H30V0Z");
        canvas.Outlined(Shape.Ellipse(0, -98, 39, 5), Magic, 0xFFE8C060, 2.5f);
    });

    public static readonly Sprite Orb = new("Orb", 120, 120, canvas =>
    {
        // The radius of 60 fills the 120 by 120 sprite. The orb is drawn about its own middle, so
        // it is placed by its centre and not by a foot.
        canvas.Glow(0, 0, 60, Magic, 0.85f);
        canvas.Fill(Shape.Circle(0, 0, 18), Brush.Radial((0.4f, 0.35f), 0.7f, Palette.White, Magic, 0xFF38C0D0));
        canvas.Glint(-6, -8, 5, 3);
    });

    public static Sprite Column(float height, bool isBroken = false) => new("Column", new SKRect(-38, -height - 4, 38, 6), canvas =>
    {
        var shaft = Shape.Polygon(isBroken
            ? [(-22, -12), (-19, 14 - height), (-8, -height), (0, 16 - height), (9, 12 - height), (19, 32 - height), (22, -12)]
            : [(-22, -12), (-18, 16 - height), (18, 16 - height), (22, -12)]);
        canvas.Form(shaft, Marble, 1, 0, 0, Brush.Horizontal(Marble.Mix(Shade, 0.3f), Marble.Lighter(), Marble, Shade), Joint,
            markings: () =>
        {
            // Four grooves, which draw together towards the top by nearly the same ratio as the
            // shaft narrows, 22 to 18.
            for (var x = -13; x < 20; x += 9)
                canvas.Stroke(Shape.Line((x, 0), (x * 0.84f, -height)), Shade, 2.4f, 0.55f);
            // Seams stop 30 short of the top: a height of 262 has them at 76, 148 and 220, and one
            // of 106 or less has none.
            for (var y = 76; y < height - 30; y += 72)
                canvas.Stroke(Shape.Of("M-22 0Q0 5 22 0").Moved(0, -y), Joint, 1.2f, 0.6f);
            canvas.Glow(-8, -20, 36, Moss, 0.75f, 64);
        });
        Block(canvas, Shape.Rect(-26, -19, 52, 10, 5));
        Block(canvas, Shape.Rect(-30, -10, 60, 12, 2));
        // A broken column ends in the jagged top of its shaft, so it gets no capital.
        if (isBroken)
            return;

        Block(canvas, Shape.Rect(-29, -height, 58, 18, 3));
        canvas.BothSides(() =>
        {
            Block(canvas, Shape.Circle(23, 17 - height, 10));
            canvas.Stroke(Shape.Arc(23, 17 - height, 4.5f, -90, 190), Joint, 1.6f);
        });
    });

    /// <summary>A run of arches with a broken end.</summary>
    public static Sprite Arcade(int arches) => new("Arcade", new SKRect(-arches * 65, -270, arches * 65, 10), canvas =>
    {
        var edge = arches * 65;
        // The top edge falls away over the last 150 units. Above the last arch it is already lower
        // than the arch's crown at -208, which leaves that arch open.
        var wall = Shape.Polygon((-edge, 8), (-edge, -262), (edge - 150, -262), (edge - 132, -236), (edge - 96, -232), (edge - 74, -170),
            (edge - 20, -130), (edge, 8));
        // A corner radius of half the width makes the round arch. The cut reaches down to 72, far
        // below the wall's foot at 8, so its rounded lower corners leave no trace. Three arches
        // are centred on -130, 0 and 130.
        for (var x = 65 - edge; x < edge; x += 130)
            wall -= Shape.Rect(x - 42, -208, 84, 280, 42);
        canvas.Form(wall, Marble, 1, fill: Brush.Vertical(Marble, Shade), line: Joint, markings: () =>
        {
            // The remainder is 0 or -30 by turns, which shifts every other course by about half a
            // dash and staggers the joints.
            for (var y = -240; y < 0; y += 30)
                canvas.Stroke(Shape.Line((-edge + y % 60, y), (edge, y)), Joint, 1.6f, 0.5f, dashes: [50, 12]);
        });
    });

    /// <summary>Flagstones that lead from the bottom edge up to a depth, scattered and half buried.</summary>
    public static void Causeway(this SKCanvas canvas, float y)
    {
        // A fixed seed keeps the stones in place from one painting to the next.
        var random = new Random(2);
        // Rows deepen by a fifth as they come nearer. The step uses the old depth before it grows,
        // so the rows start at y, y + 19 and y + 41.2.
        for (var (top, deep) = (y, 16f); top < Sea.Height; top += deep + 3, deep *= 1.2f)
        {
            for (var column = -3; column < 3; column++)
            {
                // The two outer columns lose half their stones on average and the inner ones a
                // twelfth, which frays the edges.
                if (random.Next(column is -3 or 2 ? 2 : 12) == 0)
                    continue;

                var (left, right) = (column + 0.03f, column + 0.97f);
                var stone = Shape.RoundedPolygon(0.1f, At(left, top), At(right, top), At(right, top + deep), At(left, top + deep));
                canvas.Fill(stone.Moved(0, 3), Joint, 0.45f);
                canvas.Fill(stone, Brush.Lit(Marble.Mix(random.Next(5) == 0 ? 0xFF58C8D0 : Shade, random.Between(0.1f, 0.45f))), 0.9f);
            }
        }

        // Perspective for the path: a column is 44 wide at the far end and 68 wide 100 units
        // nearer.
        Spot At(float column, float depth) => new(column * (44 + (depth - y) * 0.24f), depth);
    }

    private static void Block(SKCanvas canvas, Shape block) =>
        canvas.Form(block, Shade, 1, 3, 2, Brush.Vertical(Marble.Lighter(), Marble.Mix(Shade, 0.35f)), Joint);
}
