namespace Tidepool.Engine.Geometry;

/// <summary>A shape on a node that <see cref="Overlap"/> finds for as long as it is enabled and shown.</summary>
public abstract class Collider : Component
{
    /// <summary>The corners in order, measured from the node's pivot.</summary>
    protected abstract IEnumerable<Vector2> Outline { get; }

    internal Vector2[] CanvasOutline()
    {
        var toCanvas = Node.ToCanvas;
        return [.. Outline.Select(corner => Vector2.Transform(corner, toCanvas))];
    }

    protected override void OnShown() => Overlap.CollidersOf(Stage).Add(this);

    protected override void OnHidden() => Overlap.CollidersOf(Stage).Remove(this);
}

/// <summary>A rectangular collider, which is its node's rectangle unless it is given a size.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2? _size;

    public Vector2 Size { get => _size ?? Node.Size; set => _size = value; }

    /// <summary>From the middle of the node's rectangle to the middle of the box.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright box around the collider, in canvas units.</summary>
    public Box CanvasBounds => Rect.Transformed(Node.ToCanvas);

    protected override IEnumerable<Vector2> Outline =>
        [Rect.Min, new Vector2(Rect.Max.X, Rect.Min.Y), Rect.Max, new Vector2(Rect.Min.X, Rect.Max.Y)];

    private Box Rect => new(Node.Rect.Center + Offset - Size / 2, Node.Rect.Center + Offset + Size / 2);
}

/// <summary>A collider of any outline that does not cross itself.</summary>
public sealed class PolygonCollider(params Vector2[] corners) : Collider
{
    protected override IEnumerable<Vector2> Outline => corners;
}
