namespace Tidepool.Engine.Widgets;

/// <summary>Places the active children of its node, in order, as one block. Their scale plays no part.</summary>
public abstract class ChildLayout : Arranger
{
    private readonly List<Node> _members = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the block lies when the node has room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Resizes the node to hold the block exactly: the width of a row, the height of a column or a grid.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    protected static void Place(Node child, Vector2 topLeft) =>
        child.LocalPosition = topLeft + (child.Pivot - Anchor.TopLeft) * child.Size;

    protected sealed override void Arrange()
    {
        _members.Clear();
        _members.AddRange(Node.Children.Where(static child => child.IsActive && child.Get<LayoutExempt>() is null));
        Arrange(_members);
    }

    protected abstract void Arrange(List<Node> members);

    /// <summary>The upper left corner of something of this size, aligned inside the padding.</summary>
    protected Vector2 AlignedCorner(Vector2 size)
    {
        var room = Padding.Inside(Node.Rect);
        return room.Min + (room.Size - size) * Alignment + size * Anchor.TopLeft;
    }

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
