namespace Tidepool.Engine.Widgets;

/// <summary>
/// Gives the label on its node the first of some styles, largest first, at which its text keeps at least a share of that style's
/// size: a long text steps down to a smaller size of type rather than being squeezed far below its own.
/// </summary>
public sealed class StyleSteps : Arranger
{
    public required IReadOnlyList<TextStyle> Styles { get; init; }

    /// <summary>The share of a style's size below which the next style is tried. The last style is kept however small.</summary>
    public float Least { get; init; } = 0.8f;

    protected override void Arrange()
    {
        // Measured first and set once, so that a label that keeps its style keeps its shaping and its picture too.
        var label = Node.Require<Label>();
        label.Style = Styles.FirstOrDefault(style => label.ScaleIn(style) >= Least) ?? Styles[^1];
    }
}
