namespace Tidepool.Game.Aquarium.Fishes.Models;

/// <summary>How a model fish bends as it swims, and from where it is seen.</summary>
/// <param name="Seconds">The time of one stroke.</param>
/// <param name="Sweep">How far the tip of the tail travels each way; z is towards the viewer.</param>
/// <param name="Roll">Degrees by which the top of the drawing leans away from the viewer.</param>
/// <param name="WingBeat">How far the tips of a ray's wings rise and fall.</param>
public sealed record Gait(float Seconds, Vector3 Sweep, float Roll = -6, float WingBeat = 0)
{
    /// <summary>Every movement of a model repeats after this many strokes.</summary>
    public const int BeatsPerRound = 4;

    public static readonly Gait Paddler = new(0.9f, new Vector3(0, 0, 30));
    public static readonly Gait Sprinter = new(0.7f, new Vector3(0, 0, 32));
    public static readonly Gait Cruiser = new(1.5f, new Vector3(0, 0, 32));
    public static readonly Gait Whale = new(1.4f, new Vector3(0, 15, 5));

    /// <summary>For a ray, which is drawn from above.</summary>
    public static readonly Gait Glider = new(2.1f, new Vector3(0, 9, 10), 34, 26);

    internal static float Swing(float beat) => float.SinPi(2 * beat);

    /// <summary>Bends a point of a fish that lies within these bounds.</summary>
    internal Vector3 Bend(Vector3 point, SKRect bounds, float beat)
    {
        var along = (point.X - bounds.Left) / bounds.Width;
        var across = 2 * (point.Y - bounds.MidY) / bounds.Height;
        var swing = Swing(beat - 0.7f * along);
        return point + Sweep * (swing * (0.08f + along * along * along)) + Vector3.UnitZ * (WingBeat * across * across * swing);
    }

    /// <summary>Turns the fish a little towards the viewer, and lets it weave.</summary>
    internal Matrix4x4 View(float beat) =>
        Matrix4x4.CreateRotationX(float.DegreesToRadians(Roll + 4 * Swing(beat / BeatsPerRound + 0.3f)))
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(15 + 7 * Swing(beat / BeatsPerRound)));
}
