namespace Tidepool.Engine.Geometry;

/// <summary>Finds the current stage's colliders at a place given in canvas units.</summary>
public static class Overlap
{
    private const float SmallestArea = 0.01f;

    public static List<Collider> At(Vector2 point) =>
        CollidersOf(Stage.Current).FindAll(collider => Polygon.Contains(collider.CanvasOutline(), point));

    /// <summary>The colliders that reach into a box. Those that cover more of it come first, so a drop goes where it was aimed.</summary>
    public static List<Collider> Within(Box box) =>
    [
        .. CollidersOf(Stage.Current)
            .Select(collider => (Collider: collider, Area: Polygon.AreaWithin(collider.CanvasOutline(), box)))
            .Where(hit => hit.Area > SmallestArea)
            .OrderByDescending(hit => hit.Area)
            .Select(hit => hit.Collider),
    ];

    /// <summary>Puts as many of those colliders as fit into a buffer, and says how many that was.</summary>
    public static int Within(Box box, Collider?[] results)
    {
        var hits = Within(box);
        var count = Math.Min(hits.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = hits[i];
        return count;
    }

    internal static List<Collider> CollidersOf(Stage stage) => stage.Shared<List<Collider>>();
}
