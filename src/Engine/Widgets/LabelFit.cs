namespace Tidepool.Engine.Widgets;

/// <summary>Sizes its node to the label on it, or on a child: the height for a label that wraps, otherwise the width.</summary>
public sealed class LabelFit : Arranger
{
    /// <summary>Added to the length of the text.</summary>
    public float Extra { get; init; }

    public float Shortest { get; init; }

    /// <summary>Beyond this the node grows no further, and the text shrinks instead.</summary>
    public float Longest { get; init; } = float.PositiveInfinity;

    protected override void Arrange()
    {
        var label = Node.GetBelow<Label>() ?? throw new InvalidOperationException($"{Node.Path} has no label to fit.");
        var size = Vector2.Clamp(label.PreferredSize + new Vector2(Extra), new Vector2(Shortest), new Vector2(Longest));
        if (label.Wraps)
            Node.Height = MathF.Ceiling(size.Y);
        else
            Node.Width = MathF.Ceiling(size.X);
    }
}
