namespace Tidepool.Engine.Geometry;

/// <summary>A smooth path through points measured from its node's pivot. Places on it are given by the distance along it.</summary>
public sealed class Spline : Component
{
    private const int StepsPerSpan = 24;

    private readonly Vector2[] _samples;
    private readonly float[] _distances;

    /// <param name="points">At least two different points. One that repeats its neighbour is passed over.</param>
    /// <param name="isClosed">Whether the path runs on from the last point to the first.</param>
    public Spline(IEnumerable<Vector2> points, bool isClosed = false)
    {
        List<Vector2> knots = [];
        foreach (var point in points.Where(point => knots.Count == 0 || point != knots[^1]))
            knots.Add(point);
        if (knots.Count < 2)
            throw new ArgumentException("A path needs two different points.", nameof(points));
        if (isClosed && knots[0] != knots[^1])
            knots.Add(knots[0]);

        IsClosed = isClosed;
        _samples = Sample(isClosed ? [knots[^2], .. knots, knots[1]] : [2 * knots[0] - knots[1], .. knots, 2 * knots[^1] - knots[^2]]);
        _distances = new float[_samples.Length];
        for (var i = 1; i < _samples.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_samples[i - 1], _samples[i]);
    }

    public bool IsClosed { get; }

    public float Length => _distances[^1];

    /// <summary>Beyond its ends a closed path goes round again and an open one stays put.</summary>
    public Vector2 PointAt(float distance)
    {
        distance = IsClosed ? Wrap(distance) : Math.Clamp(distance, 0, Length);
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _samples[found];

        var next = Math.Min(~found, _samples.Length - 1);
        var progress = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector2.Lerp(_samples[next - 1], _samples[next], progress);
    }

    /// <summary>The direction of travel, in degrees anticlockwise from the right.</summary>
    public float HeadingAt(float distance)
    {
        // Looking a whole sample to each side keeps the heading from turning in steps.
        var reach = Length / _samples.Length;
        var way = PointAt(distance + reach) - PointAt(distance - reach);
        return float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    internal float Wrap(float distance) => Math.Max(0, distance - Length * MathF.Floor(distance / Length));

    // The first and last knot only steer the curve's ends.
    private static Vector2[] Sample(Vector2[] knots)
    {
        List<Vector2> samples = [knots[1]];
        for (var i = 1; i < knots.Length - 2; i++)
        {
            for (var step = 1; step <= StepsPerSpan; step++)
                samples.Add(Between(knots[i - 1], knots[i], knots[i + 1], knots[i + 2], (float)step / StepsPerSpan));
        }

        return [.. samples];
    }

    // Spacing the knots by the root of their distance keeps the curve from looping where points crowd together.
    private static Vector2 Between(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float progress)
    {
        var (lead, span, trail) = (Spacing(before, from), Spacing(from, to), Spacing(to, after));
        var time = progress * span;
        var middle = Vector2.Lerp(from, to, progress);
        var early = Vector2.Lerp(Vector2.Lerp(before, from, (lead + time) / lead), middle, (lead + time) / (lead + span));
        var late = Vector2.Lerp(middle, Vector2.Lerp(to, after, (time - span) / trail), time / (span + trail));
        return Vector2.Lerp(early, late, progress);

        static float Spacing(Vector2 a, Vector2 b) => MathF.Sqrt(Vector2.Distance(a, b));
    }
}
