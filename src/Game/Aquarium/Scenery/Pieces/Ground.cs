namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>The sea floor: ridges, sand and stones.</summary>
public static class Ground
{
    private const float Beyond = Sea.Edge + 60;

    /// <summary>All that lies below a smooth line, which runs from left to right.</summary>
    public static Shape Below(params Spot[] crest) =>
        Shape.Polygon([.. Look.Drawing.Spline.Through(crest), (crest[^1].X, Sea.Height + 60), (crest[0].X, Sea.Height + 60)]);

    /// <summary>Rolling ground right across the sea, which dips by <paramref name="valley"/> towards the middle.</summary>
    public static Shape Hills(float y, float roughness, float spacing, int seed, float valley = 0)
    {
        var random = new Random(seed);
        var count = (int)(2 * Beyond / spacing);
        return Below([.. Enumerable.Range(0, count + 1).Select(i =>
        {
            var x = float.Lerp(-Beyond, Beyond, (float)i / count);
            var dip = MathF.Exp(-x * x / 70000);
            return new Spot(x, y + valley * dip + random.Between(-roughness, roughness) * (1 - 0.6f * dip));
        })]);
    }

    /// <summary>Far ground that pales towards its foot, with shadowy corals and kelp at the scale of <paramref name="growth"/>.</summary>
    public static void Ridge(this SKCanvas canvas, Shape ground, SKColor shade, SKColor foot, float blur, float growth = 0)
    {
        using var far = canvas.Blurred(blur);
        if (growth > 0)
        {
            using var shadows = canvas.Hazed(shade, 1);
            canvas.Scatter(84, 130, (int)ground.Bounds.Top, (x, random) =>
            {
                var (seed, height) = (random.Next(), random.Between(260, 480));
                var piece = seed % 3 == 0 ? Plants.Kelp(height, shade, seed) : Corals.Staghorn(shade, seed);
                canvas.Put(piece, x, CrestOf(ground, x) + 14, growth * random.Between(0.8f, 1.15f));
            });
        }

        canvas.Fill(ground, Depths(ground.Bounds.Top, 900, shade, shade.Mix(foot, 0.2f), foot));
    }

    /// <summary>A gradient between two depths, shared by all that is painted with it.</summary>
    public static Brush Depths(float top, float bottom, params SKColor[] colors) => Brush.Linear((0, top), (0, bottom), colors).Fixed();

    /// <summary>Sand from a depth down to the bottom edge, fading into the water at its far side.</summary>
    public static void Sand(this SKCanvas canvas, float y, SKColor far, SKColor sand, SKColor near)
    {
        canvas.Fill(Hills(y, 11, 150, 4), Depths(y - 10, Sea.Height, far, far.Mix(sand, 0.6f), sand, near).Stops(0, 0.17f, 0.42f, 1));
        for (var dune = 0; dune < 3; dune++)
        {
            var crest = y + 88 + 96 * dune;
            canvas.Fill(Hills(crest, 17, 190, 7 + dune), Depths(crest - 17, crest + 70, sand.Lighter(0.3f).Faded(0.6f), sand.Faded(0)));
        }

        var random = new Random(5);
        canvas.Scatter(4, 0, 6, (x, _) => canvas.Fill(
            Shape.Ellipse(x, random.Between(y + 70, Sea.Height), random.Between(1, 2.6f), 1.1f),
            random.Next(2) == 0 ? near.Darker(0.25f) : sand.Lighter(0.7f),
            0.5f));
        canvas.Scatter(75, 0, 9, (x, _) =>
        {
            var (depth, radius) = (random.Between(y + 60, Sea.Height - 30), random.Between(3, 8));
            canvas.Fill(Shape.Ellipse(x, depth + radius * 0.6f, radius * 1.6f, radius / 2), near.Darker(0.6f), 0.3f);
            canvas.Fill(Shape.Ellipse(x, depth, radius * 1.3f, radius * 0.85f), Brush.Lit(sand.Mix(0xFF8894BC, 0.65f)));
        });
    }

    /// <summary>A boulder this far to either side and this high, with a cap of light or moss.</summary>
    public static Sprite Rock(float reach, float height, int seed, SKColor color, SKColor cap) =>
        new("Rock", new SKRect(-reach * 1.2f, -height * 1.06f, reach * 1.2f, 30), canvas =>
        {
            var random = new Random(seed);
            var crown = ((float[])[-78, -50, -16, 20, 52, 78]).Select(angle => new Spot(
                reach * float.SinPi(angle / 180) * random.Between(0.9f, 1.08f),
                -height * MathF.Pow(float.CosPi(angle / 180), 0.7f) * random.Between(0.86f, 1.06f)));
            var body = Shape.RoundedPolygon(0.36f, [(-reach, 6), .. crown, (reach, 6), (0, 16)]);
            var top = Shape.Blob((-90, -60), (-30, -120), (80, -90), (50, -62), (10, -66), (-35, -50)).Scaled(reach / 100, height / 100);
            canvas.Glow(0, 9, reach * 1.2f, color.Darker(0.7f), 0.7f, 21);
            var skin = Brush.Vertical(color.Mix(cap, 0.25f), color, color.Darker(0.4f));
            canvas.Form(body, color, 0, 14, 0, skin, softness: 6, markings: () =>
            {
                canvas.Fill(top, cap, 0.4f);
                for (var i = 0; i < 9; i++)
                {
                    var radius = random.Between(2, 6);
                    var pit = Shape.Ellipse(random.Between(-0.75f, 0.75f) * reach, -random.Between(0.08f, 0.52f) * height, radius * 1.3f,
                        radius * 0.8f);
                    canvas.Fill(pit.Moved(0, 1.2f), cap, 0.25f);
                    canvas.Fill(pit, color.Darker(0.42f));
                }
            });
            canvas.InnerShadow(body, 3, cap.Lighter(), 0.6f);
        });

    private static float CrestOf(Shape ground, float x)
    {
        var y = ground.Bounds.Top;
        while (y < ground.Bounds.Bottom && !ground.Path.Contains(x, y))
            y += 6;
        return y;
    }
}
