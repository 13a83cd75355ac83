namespace Tidepool.Game.Look.Drawing;

/// <summary>Smooth runs of points through a few given ones, for shapes and for placing details along them.</summary>
public static class Spline
{
    /// <summary>How many points each stretch between two given points becomes.</summary>
    public const int Steps = 10;

    public static Spot[] Through(IEnumerable<Spot> points, bool isClosed = false) =>
        [.. Sample([.. points.Select(point => new Vector3(point.X, point.Y, 0))], isClosed).Select(point => new Spot(point.X, point.Y))];

    /// <summary>The two edges of a tube, as pairs of points across it from root to tip.</summary>
    public static (Spot Left, Spot Right)[] Ribs(params IEnumerable<(float X, float Y, float Radius)> spine)
    {
        var joints = Sample([.. spine.Select(joint => new Vector3(joint.X, joint.Y, joint.Radius))], isClosed: false).ToArray();
        return [.. joints.Select((joint, i) =>
        {
            var along = joints[Math.Min(i + 1, joints.Length - 1)] - joints[Math.Max(i - 1, 0)];
            var across = new Spot(-along.Y, along.X) * (joint.Z / Math.Max(float.Hypot(along.X, along.Y), 1e-6f));
            var middle = new Spot(joint.X, joint.Y);
            return (middle + across, middle - across);
        })];
    }

    private static IEnumerable<Vector3> Sample(Vector3[] points, bool isClosed)
    {
        for (var i = 0; i < (isClosed ? points.Length : points.Length - 1); i++)
        {
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            for (var step = 0; step < Steps; step++)
            {
                var t = (float)step / Steps;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * b - a - 3 * c + d)));
            }
        }

        if (!isClosed)
            yield return points[^1];

        Vector3 At(int i) => points[isClosed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }
}
