namespace Tidepool.Engine.Nodes;

public sealed partial class Node
{
    /// <summary>The lower left anchor, as a share of the parent's rectangle. Anchors that lie apart stretch the node.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales around.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Where the pivot lies, measured from the anchor.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond what the anchors span: the whole size for a node that does not stretch.</summary>
    public Vector2 ExtraSize { get; set => Reshape(ref field, value); }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? ExtraSize : ExtraSize + AnchorSpan;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Box Rect
    {
        get
        {
            var size = Size;
            return new Box(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The lower left corner, measured from the lower left anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetCorners(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + ExtraSize * (Vector2.One - Pivot);
        set => SetCorners(OffsetMin, value);
    }

    private Vector2 AnchorSpan => Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => Parent is null ? default : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    /// <summary>Asks the arrangers on this node to run again before the next painting.</summary>
    public void InvalidateLayout()
    {
        foreach (var component in _components)
            (component as Arranger)?.Invalidate();
    }

    /// <summary>
    /// Runs the arrangers on this node, and with <paramref name="deep"/> those below it, without waiting for the frame's end.
    /// </summary>
    public void ArrangeNow(bool deep = true)
    {
        var arrangers = deep ? AllBelow<Arranger>() : [.. _components.OfType<Arranger>()];
        for (var i = arrangers.Count - 1; i >= 0; i--)
            arrangers[i].Run();
    }

    private void SetCorners(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + ExtraSize * Pivot;
    }

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        NoteResized();
    }

    private void NoteResized()
    {
        InvalidateLayout();
        Parent?.InvalidateLayout();
        foreach (var child in _children)
        {
            if (child.AnchorMin != child.AnchorMax)
                child.NoteResized();
        }
    }
}
