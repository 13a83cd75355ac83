namespace Tidepool.Game.Modes.Adventure.Pipes;

/// <summary>The middle line of a pipe in a drawing, with its corners rounded into bends.</summary>
public sealed class Route
{
    private const float BendRadius = 22;
    private const int BendSteps = 5;

    public Route(params Spot[] corners)
    {
        Corners = corners;
        Points = [corners[0], .. Enumerable.Range(1, corners.Length - 2).SelectMany(Bend), corners[^1]];
        Distances = new float[Points.Length];
        for (var i = 1; i < Points.Length; i++)
            Distances[i] = Distances[i - 1] + SKPoint.Distance(Points[i - 1], Points[i]);
    }

    public Spot[] Corners { get; }

    public Spot[] Points { get; }

    /// <summary>How far along the route each point lies.</summary>
    public float[] Distances { get; }

    public float Length => Distances[^1];

    public Shape Line => Shape.Line(Points);

    /// <summary>Where a pipe of the grid runs in the scene.</summary>
    public static Route Of(PipePlan plan) => new([.. plan.Points.Select(OnScene)]);

    public static Spot OnScene(Spot gridPoint) => (60 * gridPoint.X, 66 + 55 * gridPoint.Y);

    /// <summary>The point at a distance from one point towards another.</summary>
    public static Spot Step(Spot from, Spot to, float distance) => from.Towards(to, distance / SKPoint.Distance(from, to));

    public Spot At(float distance)
    {
        var leg = 1;
        while (leg < Points.Length - 1 && Distances[leg] < distance)
            leg++;
        return Step(Points[leg - 1], Points[leg], distance - Distances[leg - 1]);
    }

    private IEnumerable<Spot> Bend(int index)
    {
        var corner = Corners[index];
        var (entry, exit) = (Step(corner, Corners[index - 1], BendRadius), Step(corner, Corners[index + 1], BendRadius));
        for (var step = 0f; step <= BendSteps; step++)
            yield return entry.Towards(corner, step / BendSteps).Towards(corner.Towards(exit, step / BendSteps), step / BendSteps);
    }
}
