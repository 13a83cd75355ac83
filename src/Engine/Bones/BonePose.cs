namespace Tidepool.Engine.Bones;

/// <summary>How a bone differs from the drawing at rest. Its children inherit all of it.</summary>
public record struct BonePose()
{
    /// <summary>Degrees clockwise, as on a canvas with y pointing down.</summary>
    public float Turn { get; set; }

    public Vector2 Shift { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Opacity { get; set; } = 1;

    internal readonly BonePose Towards(in BonePose other, float weight) => new()
    {
        Turn = float.Lerp(Turn, other.Turn, weight),
        Shift = Vector2.Lerp(Shift, other.Shift, weight),
        Scale = Vector2.Lerp(Scale, other.Scale, weight),
        Opacity = float.Lerp(Opacity, other.Opacity, weight),
    };

    internal readonly Matrix3x2 About(Vector2 joint) =>
        Matrix3x2.CreateScale(Scale, joint) * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), joint)
        * Matrix3x2.CreateTranslation(Shift);
}
