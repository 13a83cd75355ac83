namespace Tidepool.Game.Aquarium.Fishes.Anatomy;

/// <summary>How a fish's fins are painted: colours from root to tip, with rays fanning out from the root.</summary>
internal sealed class FinStyle(params SKColor[] colors)
{
    /// <summary>Degrees between rays; 0 for the fleshy fins of sharks and whales.</summary>
    public float Rays { get; init; } = 11;

    /// <summary>The colour of a band along the rim.</summary>
    public SKColor? Edge { get; init; }

    public SKColor Line { get; init; } = colors[0].Outline();

    public Sprite Paint(Shape shape, Spot root, Action<SKCanvas>? markings = null) => Piece.Of(shape, canvas =>
    {
        var reach = shape.Path.Points.Max(point => SKPoint.Distance(point, root));
        canvas.Stroke(shape, Line, 3.8f);
        canvas.Fill(shape, Brush.Radial(root, reach * 0.92f, [colors[0], .. colors]).Fixed());
        using (canvas.Inside(shape))
        {
            if (Rays > 0)
            {
                canvas.Stroke(Fan(root, reach, 0), colors[0].Darker(0.45f), 1.2f, 0.3f);
                canvas.Stroke(Fan(root, reach, Rays / 2), SKColors.White, 1.5f, 0.22f);
            }

            markings?.Invoke(canvas);
            if (Edge is { } edge)
                canvas.Stroke(shape, edge, 6.5f);
        }

        if (Rays == 0)
            canvas.RimLight(shape, 2, 0.35f);
    });

    private Shape Fan(Spot root, float reach, float offset) =>
        Shape.Group(Enumerable.Range(0, (int)(360 / Rays)).Select(i => Shape.Line(root, Spot.Polar(offset + i * Rays, reach, root))));
}
