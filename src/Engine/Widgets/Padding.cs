namespace Tidepool.Engine.Widgets;

/// <summary>The space left free inside each edge of a rectangle.</summary>
public readonly record struct Padding(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The width and the height that the padding takes in all.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Padding All(float space) => new(space, space, space, space);

    public Box Inside(Box box) => new(box.Min + new Vector2(Left, Bottom), box.Max - new Vector2(Right, Top));
}
