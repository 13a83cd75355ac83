namespace Tidepool.Engine.Nodes;

/// <summary>An upright rectangle given by its lowest and highest corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The smallest box around this one after a transform.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        var half = Vector2.Abs(Size) / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        var center = Vector2.Transform(Center, matrix);
        return new Box(center - reach, center + reach);
    }

    /// <summary>The same rectangle with y pointing down, as it is painted.</summary>
    public SKRect ToPaintRect() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
