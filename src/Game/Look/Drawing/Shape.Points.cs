namespace Tidepool.Game.Look.Drawing;

public sealed partial class Shape
{
    /// <summary>Straight lines through the points, left open.</summary>
    public static Shape Line(params IEnumerable<Spot> points) => Through(points, isClosed: false);

    public static Shape Polygon(params IEnumerable<Spot> points) => Through(points, isClosed: true);

    /// <summary>A polygon whose corners are rounded off over this share of each side, up to a half.</summary>
    public static Shape RoundedPolygon(float rounding, params IEnumerable<Spot> points) => RoundedPolygon([rounding], [.. points]);

    /// <summary>A star around the origin with a tip straight up.</summary>
    public static Shape Star(int tips, float outer, float inner, float tipRounding = 0.24f, float notchRounding = 0.12f) => RoundedPolygon(
        [tipRounding, notchRounding],
        [.. Enumerable.Range(0, 2 * tips).Select(i => Spot.Polar(i * 180f / tips, i % 2 == 0 ? outer : inner))]);

    /// <summary>A piece of a circle, left open, between two directions counted clockwise from straight up.</summary>
    public static Shape Arc(float x, float y, float radius, float from, float to) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, to - from));

    /// <summary>A smooth line through the points, left open.</summary>
    public static Shape Curve(params IEnumerable<Spot> points) => Line(Spline.Through(points));

    /// <summary>A smooth closed outline through the points.</summary>
    public static Shape Blob(params IEnumerable<Spot> points) => Polygon(Spline.Through(points, isClosed: true));

    /// <summary>A smooth limb along a spine, as thick as each joint's radius says, with a flat root and a round tip.</summary>
    public static Shape Tube(params IEnumerable<(float X, float Y, float Radius)> spine)
    {
        var ribs = Spline.Ribs(spine);
        var (tipLeft, tipRight) = ribs[^1];
        var tipRadius = SKPoint.Distance(tipLeft, tipRight) / 2;
        return Build(path =>
        {
            path.MoveTo(ribs[0].Left);
            foreach (var rib in ribs.Skip(1))
                path.LineTo(rib.Left);
            path.ArcTo(new SKPoint(tipRadius, tipRadius), 0, SKPathArcSize.Small, SKPathDirection.CounterClockwise, tipRight);
            for (var i = ribs.Length - 2; i >= 0; i--)
                path.LineTo(ribs[i].Right);
            path.Close();
        });
    }

    private static Shape Through(IEnumerable<Spot> points, bool isClosed) =>
        Build(path => path.AddPoly(points.Select(point => (SKPoint)point).ToArray(), isClosed));

    private static Shape RoundedPolygon(float[] roundings, Spot[] corners) => Build(path =>
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var rounding = roundings[i % roundings.Length];
            var entry = corners[i].Towards(corners[(i + corners.Length - 1) % corners.Length], rounding);
            if (i == 0)
                path.MoveTo(entry);
            else
                path.LineTo(entry);
            path.QuadTo(corners[i], corners[i].Towards(corners[(i + 1) % corners.Length], rounding));
        }

        path.Close();
    });
}
