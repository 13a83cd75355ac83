using Tidepool.Game.Aquarium.Fishes.Anatomy;

namespace Tidepool.Game.Aquarium.Fishes.Models;

/// <summary>Raises flat drawings into meshes.</summary>
internal static class Meshes
{
    private const int Rings = 30;
    private const int PointsPerRing = 16;
    private const int OutlineSamples = 400;

    // A body seen at a couple of hundred pixels, as in a list, looks as smooth with these as with all of them.
    private const int CoarseRings = 18;
    private const int CoarsePointsPerRing = 12;

    /// <summary>A closed body of rings, whose side view is the given outline.</summary>
    /// <param name="girth">Its thickness as a share of its height.</param>
    /// <param name="roundness">1 for oval rings; less squares them off.</param>
    public static Mesh Solid(Shape outline, Sprite skin, SKColor color, float girth, float roundness) =>
        Solid(outline, skin, color, girth, roundness, Rings, PointsPerRing) with
        {
            Coarse = Solid(outline, skin, color, girth, roundness, CoarseRings, CoarsePointsPerRing),
        };

    private static Mesh Solid(Shape outline, Sprite skin, SKColor color, float girth, float roundness, int rings, int pointsPerRing)
    {
        var points = Sections(outline, rings).SelectMany(section => Enumerable.Range(0, pointsPerRing).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2f * i / pointsPerRing);
            var radius = (section.Bottom - section.Top) / 2;
            return new Vector3(section.X, section.Top + radius * (1 - Squared(cos)), radius * girth * Squared(sin));
        }));

        // The first and the last ring each close to one point, so that the light and the outline run round the ends unbroken.
        var last = (rings - 1) * pointsPerRing;
        var triangles = Weave(rings, pointsPerRing, isClosed: true).Select(i => (ushort)(i < pointsPerRing ? 0 : Math.Min(i, last)));
        return new Mesh(skin, [.. points], [.. triangles]) { Color = color };

        float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), roundness), value);
    }

    /// <summary>A thin sheet under a drawing, flat unless it is given a relief.</summary>
    public static Mesh Sheet(Sprite skin, float cell = 22, Func<float, float, float>? relief = null)
    {
        var area = SKRect.Inflate(skin.Bounds, Piece.Bleed, Piece.Bleed);
        var (columns, rows) = ((int)(area.Width / cell) + 2, (int)(area.Height / cell) + 2);
        var points = Enumerable.Range(0, columns * rows).Select(i =>
        {
            var (x, y) = (area.Left + area.Width * (i / rows) / (columns - 1), area.Top + area.Height * (i % rows) / (rows - 1));
            return new Vector3(x, y, relief?.Invoke(x, y) ?? 0);
        });
        return new Mesh(skin, [.. points], Weave(columns, rows, isClosed: false));
    }

    private static ushort[] Weave(int columns, int rows, bool isClosed) =>
    [
        .. from row in Enumerable.Range(0, isClosed ? rows : rows - 1)
           from column in Enumerable.Range(0, columns - 1)
           let here = column * rows + row
           let below = column * rows + (row + 1) % rows
           from corner in new[] { here, here + rows, below, below, here + rows, below + rows }
           select (ushort)corner,
    ];

    // Upright cuts from nose to tail, closer together where the outline is steep.
    private static IEnumerable<(float X, float Top, float Bottom)> Sections(Shape outline, int rings)
    {
        using var measure = new SKPathMeasure(outline.Path, forceClosed: true, resScale: 8);
        var rim = Enumerable.Range(0, OutlineSamples).Select(i => measure.GetPosition(measure.Length * i / OutlineSamples)).ToArray();
        var nose = Array.IndexOf(rim, rim.MinBy(point => point.X));
        rim = [.. rim[nose..], .. rim[..nose], rim[nose]];
        var tail = Array.IndexOf(rim, rim.MaxBy(point => point.X));
        var (one, other) = (rim[..(tail + 1)], Enumerable.Reverse(rim[tail..]).ToArray());
        for (var ring = 0; ring < rings; ring++)
        {
            var share = float.Lerp(ring / (rings - 1f), Ease.InOutSine.At(ring / (rings - 1f)), 0.5f);
            var x = (one[(int)(share * (one.Length - 1))].X + other[(int)(share * (other.Length - 1))].X) / 2;
            var (a, b) = (HeightAt(one, x), HeightAt(other, x));
            yield return (x, Math.Min(a, b), Math.Max(a, b));
        }
    }

    private static float HeightAt(SKPoint[] side, float x)
    {
        var next = Math.Max(1, Array.FindIndex(side, point => point.X >= x));
        var (from, to) = (side[next - 1], side[next]);
        return float.Lerp(from.Y, to.Y, Math.Clamp((x - from.X) / Math.Max(to.X - from.X, 1e-4f), 0, 1));
    }
}
