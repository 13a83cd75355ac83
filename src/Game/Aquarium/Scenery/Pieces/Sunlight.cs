namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>Light that falls through the surface: shafts, and the nets that waves cast.</summary>
public static class Sunlight
{
    private const float SunHeight = 900;

    /// <summary>The underside of the waves, to hang from the top edge.</summary>
    public static Sprite Surface(SKColor color) => Net("Surface", 230, 8, color, [0.62f, 0.2f, 0],
        cell => new Spot(cell.X * 110, cell.Y * 38 - cell.Y * cell.Y * 1.35f));

    /// <summary>The net on the floor, whose meshes widen as it comes nearer.</summary>
    public static Sprite Caustics(SKColor color) => Net("Caustics", 260, 9, color, [0, 0.5f, 0.42f, 0.3f, 0],
        cell => new Spot(cell.X * (84 + cell.Y * 7), cell.Y * 14 + cell.Y * Math.Abs(cell.Y) * 1.9f));

    /// <summary>One shaft that hangs from its origin and leans away from the sun above <paramref name="sunX"/>.</summary>
    public static Prop Beam(float x, float sunX, SKColor color, float seconds)
    {
        var art = new Sprite("Beam", new SKRect(-44, 0, 44, 700), canvas =>
        {
            using var soft = canvas.Blurred(6);
            canvas.Fill("M-13 0H13L30 700H-30Z", Brush.Vertical(color.Faded(0.5f), color.Faded(0.24f), color.Faded(0)));
        })
        { Detail = 0.25f };
        var lean = float.RadiansToDegrees(MathF.Atan2(x - sunX, SunHeight));
        return (Prop.Light(art, x, -20) with { Art = null }).Looping(seconds, (node, progress) =>
            node.Turned(lean + 2.5f * float.SinPi(2 * progress)).Opacity = Prop.Swell(2 * progress));
    }

    /// <summary>Shafts that fan out from a sun above the water, as far as <paramref name="spread"/> degrees to either side.</summary>
    public static void Shafts(this SKCanvas canvas, float sunX, SKColor color, float strength, float depth = 1050, float spread = 52)
    {
        var (random, sun) = (new Random(12), new Spot(sunX, -SunHeight));
        using var soft = canvas.Blurred(5);
        for (var angle = -spread; angle <= spread; angle += random.Between(3.6f, 5.6f))
        {
            var (width, opacity) = (random.Between(0.5f, 1.7f), strength * random.Between(0.7f, 1.1f) * (1 - Math.Abs(angle) / 110));
            var light = Ground.Depths(0, depth * random.Between(0.7f, 1), color.Faded(opacity), color.Faded(opacity * 0.4f),
                color.Faded(0));
            canvas.Fill(Shape.Polygon(sun, Spot.Polar(180 + angle - width, 3200, sun), Spot.Polar(180 + angle + width, 3200, sun)), light);
        }
    }

    private static Sprite Net(string name, float height, int rows, SKColor color, float[] opacities, Func<Spot, Spot> project)
    {
        const int Columns = 17;
        return new Sprite(name, new SKRect(-Sea.Edge - 20, 0, Sea.Edge + 20, height), canvas =>
        {
            var light = Brush.Vertical([.. opacities.Select(opacity => color.Faded(opacity))]);
            var cells = from column in Enumerable.Range(-Columns, 2 * Columns)
                        from row in Enumerable.Range(-1, rows + 2)
                        select Shape.RoundedPolygon(0.42f, Cell(column, row).Select(project));
            using var apart = canvas.Faded(1);
            canvas.Fill(Shape.Rect(-Sea.Edge - 20, 0, Sea.Width + 40, height), light);
            using var eraser = canvas.Faded(1, SKBlendMode.DstOut);
            canvas.Fill(Shape.Group(cells), SKColors.Black, blur: 1);
        })
        { Bleed = 2, Detail = 0.7f, IsSlow = true };
    }

    // All that is nearer to one seed than to any other, drawn in a little so that a bright seam is left between neighbours.
    private static IEnumerable<Spot> Cell(int column, int row)
    {
        var seed = SeedAt(column, row);
        List<Vector2> corners = [seed + new Vector2(-2, -2), seed + new Vector2(2, -2), seed + new Vector2(2, 2),
            seed + new Vector2(-2, 2)];
        for (var i = 0; i < 25; i++)
        {
            if (SeedAt(column + i % 5 - 2, row + i / 5 - 2) is var other && other != seed)
                corners = [.. Cut(corners, (seed + other) / 2, other - seed)];
        }

        return corners.Select(corner => Vector2.Lerp(seed, corner, 0.955f))
            .Select(corner => new Spot(corner.X + 0.13f * MathF.Sin(corner.Y * 3.1f + corner.X),
                corner.Y + 0.13f * MathF.Sin(corner.X * 3.7f)));
    }

    private static Vector2 SeedAt(int column, int row) => new(
        column + 0.5f * (row & 1) + 0.36f * MathF.Sin(column * 127.1f + row * 311.7f + column * row * 7.3f),
        row + 0.36f * MathF.Sin(column * 269.5f + row * 183.3f + column * column * 3.1f));

    private static IEnumerable<Vector2> Cut(List<Vector2> corners, Vector2 through, Vector2 outwards)
    {
        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            var (fromSide, toSide) = (Vector2.Dot(from - through, outwards), Vector2.Dot(to - through, outwards));
            if (fromSide <= 0)
                yield return from;
            if (fromSide * toSide < 0)
                yield return Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
    }
}
