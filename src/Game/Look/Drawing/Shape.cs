namespace Tidepool.Game.Look.Drawing;

/// <summary>An outline that never changes, so any thread may paint it. A string of SVG path data converts to one.</summary>
public sealed partial class Shape(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds { get; } = path.TightBounds;

    public static implicit operator Shape(string pathData) => Of(pathData);

    /// <summary>The area of both.</summary>
    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    /// <summary>The first with the second cut out of it.</summary>
    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    /// <summary>The area that they share.</summary>
    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    /// <summary>Reads SVG path data. Write it as a literal: numbers formatted into it would follow the machine's culture.</summary>
    public static Shape Of(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not path data: {pathData}"));

    public static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new Shape(builder.Detach());
    }

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY, float turn = 0) =>
        Build(path => path.AddOval(new SKRect(-radiusX, -radiusY, radiusX, radiusY))).Turned(turn).Moved(x, y);

    /// <summary>A rectangle given by its top left corner. A radius that is too large makes a pill.</summary>
    public static Shape Rect(float left, float top, float width, float height, float radius = 0)
    {
        var fitting = Math.Min(radius, Math.Min(width, height) / 2);
        return Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), fitting, fitting));
    }

    /// <summary>A rectangle around the origin.</summary>
    public static Shape Centered(float width, float height, float radius = 0) => Rect(-width / 2, -height / 2, width, height, radius);

    /// <summary>Many outlines as one, to be filled or stroked at once.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes) => Build(path =>
    {
        foreach (var shape in shapes)
            path.AddPath(shape.Path);
    });

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise around the origin.</summary>
    public Shape Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    public Shape Scaled(float x, float? y = null) => Transformed(SKMatrix.CreateScale(x, y ?? x));

    public Shape Mirrored() => Scaled(-1, 1);

    /// <summary>The area that a round pen of this width covers along the outline.</summary>
    public Shape Thickened(float width)
    {
        const float Precision = 8;
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return new Shape(pen.GetFillPath(Path, Precision) ?? new SKPath());
    }

    private Shape Transformed(SKMatrix matrix) => matrix.IsIdentity ? this : Build(path =>
    {
        path.AddPath(Path, matrix);
        path.FillType = Path.FillType;
    });

    private Shape Combined(Shape other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException("The shapes could not be combined."));
}
