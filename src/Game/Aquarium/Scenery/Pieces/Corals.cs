/*
 * Builds each sprite with its foot near the origin and its growth towards negative y. Staghorn and
 * Fan first grow a list of limbs by recursion and then paint the whole list in passes, while the
 * others paint piece by piece from back to front. Where a seed is taken, the random numbers start
 * afresh inside the drawing code, so drawing again gives the same picture. Adding or moving a
 * random call changes everything drawn after it.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>Corals, sponges and anemones in any colour.</summary>
public static class Corals
{
    public static Sprite Staghorn(SKColor color, int seed) => new("Staghorn", new SKRect(-125, -185, 125, 12), canvas =>
    {
        var random = new Random(seed);
        List<(Shape Limb, float Width, Spot Tip)> limbs = [];
        // Each level forks in two, so depth 3 gives 1 + 2 + 4 = 7 limbs and depth 4 gives 15,
        // which makes 29 in all.
        Grow(default, -42, 48, 19, 3);
        Grow(default, 0, 56, 19, 4);
        Grow(default, 42, 48, 19, 3);
        // The fixed gradient spans the whole coral instead of each limb, so colour runs from a
        // dark foot to pale tips.
        var skin = Brush.Linear((0, 10), (0, -170), color.Darker(0.4f), color, color.Lighter(0.45f)).Fixed();
        // All the outlines go down before any skin, so limbs merge where they meet instead of
        // cutting across each other. The extra 2.5 shows as a rim of 1.25 on either side.
        limbs.ForEach(part => canvas.Stroke(part.Limb, color.Darker(0.5f), part.Width + 2.5f));
        limbs.ForEach(part => canvas.Stroke(part.Limb, skin, part.Width));
        limbs.ForEach(part => canvas.Stroke(part.Limb.Moved(-2.4f, -2), color.Lighter(0.45f), part.Width * 0.24f));
        limbs.ForEach(part => canvas.Fill(Shape.Circle(part.Tip.X + 2, part.Tip.Y + random.Between(2, 9), 1.6f), color.Darker(0.4f),
            0.45f));

        void Grow(Spot root, float angle, float length, float width, int depth)
        {
            var tip = Spot.Polar(angle * 0.8f, length, root);
            // The bend lies at a wider angle than the tip, so a limb sets off outwards and curls
            // up. For an angle of 42 the bend is at 56.7 and the tip at 33.6.
            limbs.Add((Bow(root, Spot.Polar(angle * 1.35f, length * 0.55f, root), tip), width, tip));
            // The side is -1 and then 1, one branch each way. The depth test sits in the loop
            // condition and ends the recursion.
            for (var side = -1; side <= 1 && depth > 1; side += 2)
                Grow(tip, angle * 0.75f + side * random.Between(24, 42), length * random.Between(0.66f, 0.92f), width * 0.82f, depth - 1);
        }
    });

    public static Sprite Fan(SKColor color, int seed) => new("Sea fan", new SKRect(-130, -155, 130, 6), canvas =>
    {
        var random = new Random(seed);
        List<(Shape Vein, float Width, Spot Tip)> veins = [];
        foreach (var angle in (float[])[-46, -16, 14, 44])
            Grow(default, angle, 44 - Math.Abs(angle) * 0.16f, 6.2f);

        // Widths shrink by 0.76 a level: 6.2, 4.71, 3.58, 2.72, 2.07. The web thus spans the last
        // three levels, with circles of 17, 17 and 9, and only the last level gets the pale dots
        // below.
        var web = veins.Where(part => part.Width < 4).Select(part => Shape.Circle(part.Tip.X, part.Tip.Y, part.Width < 2.4f ? 9 : 17));
        canvas.Fill(Shape.Group(web), color.Darker(0.12f), 0.72f);
        var skin = Brush.Radial((0, 0), 135, color.Darker(0.3f), color, color.Lighter(0.5f)).Stops(0, 0.6f, 1).Fixed();
        veins.ForEach(part => canvas.Stroke(part.Vein, skin, part.Width));
        foreach (var (_, _, tip) in veins.Where(part => part.Width <= 2.2f))
            canvas.Fill(Shape.Circle(tip.X, tip.Y, 2.2f), color.Lighter(0.6f));

        void Grow(Spot root, float angle, float length, float width)
        {
            var tip = Spot.Polar(angle, length, root);
            veins.Add((Bow(root, Spot.Polar(angle + random.Between(-22, 22), length / 2, root), tip), width, tip));
            // Width doubles as the depth counter: a vein of 2.2 or less has no branches. The
            // factor of 0.76 must stay below 1 or the recursion would not end.
            for (var side = -1; side <= 1 && width > 2.2f; side += 2)
                Grow(tip, angle + side * random.Between(12, 25), length * random.Between(0.68f, 0.86f), width * 0.76f);
        }
    })
    { Bleed = 4 };

    public static Sprite Sponge(SKColor color) => new("Sponge", new SKRect(-62, -134, 62, 8), canvas =>
    {
        (float X, float Height, float Width, float Lean)[] pipes =
            [(-5, 124, 17, -3), (13, 94, 16, 13), (-19, 78, 15, -17), (3, 52, 14, 3), (24, 44, 11, 28)];
        // The pipes are listed from tallest to shortest, so the short ones stand in front.
        foreach (var (x, height, width, lean) in pipes)
        {
            using var place = canvas.At(x, 0, turn: lean);
            // The outline has its mouth 100 to either side and 100 up, so width is half the mouth
            // and height is the full rise.
            var pipe = Shape.Of("M-55 0C-70 -40 -125 -70 -100 -100H100C125 -70 70 -40 55 0Q0 6 -55 0Z").Scaled(width / 100, height / 100);
            canvas.Outlined(pipe, Brush.Vertical(color.Lighter(0.2f), color, color.Darker(0.45f)), color.Darker(0.5f), 1.6f);
            canvas.Fill(pipe, Brush.Horizontal(0x00FFFFFF, 0x40FFFFFF, color.Faded(0), color.Darker(0.7f).Faded(0.4f)));
            // The remainder scatters the pores without a random source: i from 0 to 6 gives -8,
            // -5, -2, 1, 4, 7, -7, which stays within half the width of the middle.
            for (var i = 0; i < 7; i++)
                canvas.Fill(Shape.Ellipse((i * 37 % 17 - 8) * width / 16, -height * (0.15f + i * 0.1f), 2, 2.8f), color.Darker(0.5f),
                    0.35f);
            canvas.Fill(Shape.Ellipse(0, -height, width + 0.5f, 7), color.Lighter(0.5f));
            canvas.Fill(Shape.Ellipse(0, 0.4f - height, width - 4.5f, 4), Brush.Vertical(color.Darker(0.85f), color.Darker(0.4f)));
        }
    });

    public static Sprite Brain(SKColor color) => new("Brain coral", new SKRect(-56, -58, 56, 10), canvas =>
    {
        // Each fold is an arc from -100 to 100 degrees in steps of 2. The ripple's phase grows
        // with the radius, so the waves are about 8 units long on every arc.
        var folds = Shape.Group(((int[])[11, 23, 35, 47]).Select(radius => Shape.Line(Enumerable.Range(-50, 101)
            .Select(i => Spot.Polar(2 * i, radius + 3.2f * MathF.Sin(2f * i * radius / 75 + radius))))));
        Shape dome = "M-52 0C-58 -34 -30 -56 0 -56C30 -56 58 -34 52 0Q0 14 -52 0Z";
        canvas.Form(dome, color, 1, 10, line: color.Darker(0.5f), softness: 4, markings: () =>
        {
            canvas.Stroke(folds.Moved(0, 1.8f), color.Darker(0.45f), 5, 0.5f);
            canvas.Stroke(folds, color.Lighter(0.42f), 4);
        });
    });

    public static Sprite Anemone(SKColor color, int seed) => new("Anemone", new SKRect(-88, -78, 92, 8), canvas =>
    {
        var random = new Random(seed);
        // The longest ring comes first, so the shorter tentacles are painted in front of it.
        foreach (var (length, count, shade) in ((float, int, float)[])[(66, 13, 0.25f), (50, 10, 0.05f), (32, 7, 0)])
        {
            var skin = Brush.Radial((0, 0), length, color.Darker(0.5f), color.Darker(shade).Lighter(0.25f)).Fixed();
            for (var i = 0; i < count; i++)
            {
                // Spreads the ring evenly from -78 to 78 degrees; 13 tentacles stand 13 degrees
                // apart, and a jitter of 5 cannot swap neighbours. Dividing by count - 1 needs at
                // least two.
                var angle = -78 + 156f * i / (count - 1) + random.Between(-5, 5);
                var root = new Spot(angle * 0.2f, 0);
                var bend = Spot.Polar(angle * 1.1f, length * 0.55f, root);
                var tip = Spot.Polar(angle * 0.85f + 8, length * random.Between(0.88f, 1.08f), root);
                canvas.Outlined(Shape.Tube((root.X, 0, 4), (bend.X, bend.Y, 4.6f), (tip.X, tip.Y, 4)), skin, color.Darker(0.4f), 0.8f);
                canvas.Fill(Shape.Circle(tip.X, tip.Y, 4.4f), color.Lighter(0.75f));
            }
        }
    })
    { Bleed = 2 };

    /// <summary>Flat plates, one above the other.</summary>
    public static Sprite Shelves(SKColor color) => new("Shelf coral", new SKRect(-88, -112, 88, 6), canvas =>
    {
        foreach (var (x, y, width) in ((float, float, float)[])[(6, -94, 52), (-30, -60, 54), (34, -36, 50)])
        {
            using var place = canvas.At(x, y, turn: x / 5);
            // The stalk is 100 tall before scaling, so a scale of -y / 100 takes it from the plate
            // at y down to the floor.
            var stalk = Shape.Of("M-100 0Q-20 30 -14 100H14Q20 30 100 0Z").Scaled(width / 100, -y / 100);
            canvas.Outlined(stalk, Brush.Vertical(color.Darker(0.25f), color.Darker(0.55f)), color.Darker(0.55f), 1.2f);
            // Sixteen points alternate between the full width and 5 less, which scallops the rim,
            // and the squash to 0.27 lays the plate flat.
            var plate = Shape.Blob(Enumerable.Range(0, 16).Select(i => Spot.Polar(i * 22.5f, width - i % 2 * 5))).Scaled(1, 0.27f);
            canvas.Outlined(plate, Brush.Radial(color.Darker(0.15f), color, color.Lighter(0.55f)), color.Lighter(0.65f), 2);
            canvas.Stroke(plate.Scaled(0.6f), color.Lighter(0.4f), 1.2f, 0.7f);
        }
    });

    private static Shape Bow(Spot from, Spot bend, Spot to) => Shape.Build(path =>
    {
        path.MoveTo(from);
        path.QuadTo(bend, to);
    });
}
