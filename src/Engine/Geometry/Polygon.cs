namespace Tidepool.Engine.Geometry;

/// <summary>Measures outlines given as their corners in order.</summary>
internal static class Polygon
{
    /// <summary>A point is inside when a ray from it crosses the outline an odd number of times.</summary>
    public static bool Contains(Vector2[] corners, Vector2 point)
    {
        var isInside = false;
        foreach (var (from, to) in Edges(corners))
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                isInside = !isInside;
        }

        return isInside;
    }

    public static float AreaWithin(Vector2[] corners, Box box)
    {
        corners = Cut(corners, point => point.X - box.Min.X);
        corners = Cut(corners, point => box.Max.X - point.X);
        corners = Cut(corners, point => point.Y - box.Min.Y);
        corners = Cut(corners, point => box.Max.Y - point.Y);
        return Math.Abs(Edges(corners).Sum(edge => Vector2.Cross(edge.From - corners[0], edge.To - corners[0]))) / 2;
    }

    // Keeps the side of a line on which the depth is not negative.
    private static Vector2[] Cut(Vector2[] corners, Func<Vector2, float> depthOf)
    {
        List<Vector2> kept = [];
        foreach (var (from, to) in Edges(corners))
        {
            var (start, end) = (depthOf(from), depthOf(to));
            if (start >= 0)
                kept.Add(from);
            if (start >= 0 != end >= 0)
                kept.Add(Vector2.Lerp(from, to, start / (start - end)));
        }

        return [.. kept];
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] corners) =>
        corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length]));
}
