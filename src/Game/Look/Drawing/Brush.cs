namespace Tidepool.Game.Look.Drawing;

/// <summary>A colour, or a gradient whose points are shares of the painted shape's bounds unless it is <see cref="Fixed"/>.</summary>
public sealed record Brush
{
    private Brush(SKColor[] colors) => Colors = colors;

    private SKColor[] Colors { get; }

    private float[]? Positions { get; init; }

    private SKPoint Start { get; init; }

    private SKPoint End { get; init; }

    private float? Radius { get; init; }

    private bool IsFixed { get; init; }

    public static implicit operator Brush(SKColor color) => new([color]);

    public static implicit operator Brush(uint color) => new([color]);

    /// <summary>From top to bottom.</summary>
    public static Brush Vertical(params SKColor[] colors) => Linear((0, 0), (0, 1), colors);

    public static Brush Horizontal(params SKColor[] colors) => Linear((0, 0), (1, 0), colors);

    public static Brush Linear(Spot from, Spot to, params SKColor[] colors) => new(colors) { Start = from, End = to };

    /// <summary>From the middle to the edge.</summary>
    public static Brush Radial(params SKColor[] colors) => Radial((0.5f, 0.5f), 0.5f, colors);

    public static Brush Radial(Spot center, float radius, params SKColor[] colors) => new(colors) { Start = center, Radius = radius };

    /// <summary>A colour as it looks when lit from above.</summary>
    public static Brush Lit(SKColor color) => Vertical(color.Lighter(0.3f), color, color.Darker(0.12f));

    /// <summary>Puts each colour at its own place from 0 to 1, instead of spreading them evenly.</summary>
    public Brush Stops(params float[] positions) => positions.Length == Colors.Length
        ? this with { Positions = positions }
        : throw new ArgumentException($"{Colors.Length} colours need as many stops.", nameof(positions));

    /// <summary>Reads the gradient's points and radius in the canvas's own units, so that several shapes can share it.</summary>
    public Brush Fixed() => this with { IsFixed = true };

    /// <summary>A new paint, for the caller to dispose, that lays this brush over the given bounds.</summary>
    public SKPaint ToPaint(SKRect bounds, float opacity = 1)
    {
        if (Colors is [var only])
            return new SKPaint { IsAntialias = true, Color = only.Faded(opacity) };

        // A straight stroke has bounds without width or height, which no gradient could be mapped to.
        var toBounds = IsFixed
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(Math.Max(bounds.Width, 0.01f), Math.Max(bounds.Height, 0.01f), bounds.Left, bounds.Top);
        using var shader = Radius is { } radius
            ? SKShader.CreateRadialGradient(Start, radius, Colors, Positions, SKShaderTileMode.Clamp, toBounds)
            : SKShader.CreateLinearGradient(Start, End, Colors, Positions, SKShaderTileMode.Clamp, toBounds);
        return new SKPaint { IsAntialias = true, IsDither = true, Color = SKColors.White.Faded(opacity), Shader = shader };
    }
}
