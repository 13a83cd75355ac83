namespace Tidepool.Engine.Geometry;

/// <summary>Carries its node along a spline at an even speed: round and round a closed one, and to the end of an open one.</summary>
public sealed class SplineFollower : Component, IUpdatable
{
    public Spline? Path { get; set; }

    /// <summary>How far along the path the node is.</summary>
    public float Distance { get; set; }

    /// <summary>The path's units a second; negative runs backwards.</summary>
    public float Speed { get; set; }

    /// <summary>Starts an open path again from its other end instead of stopping.</summary>
    public bool Repeats { get; set; }

    /// <summary>Turns the node's right side the way it is going.</summary>
    public bool TurnsWithPath { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Puts the node on the path and sets it going.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (Path is not null)
            Place(Path);
    }

    public void Update(float seconds)
    {
        if (!IsPlaying || Path is not { IsDestroyed: false } path)
            return;

        var reached = Distance + Speed * seconds;
        var goesRound = path.IsClosed || Repeats;
        Distance = goesRound ? path.Wrap(reached) : Math.Clamp(reached, 0, path.Length);
        IsPlaying = goesRound || Distance == reached;
        Place(path);
    }

    private void Place(Spline path)
    {
        Node.CanvasPosition = Vector2.Transform(path.PointAt(Distance), path.Node.ToCanvas);
        if (TurnsWithPath)
            Node.CanvasRotation = path.Node.CanvasRotation + path.HeadingAt(Distance);
    }
}
