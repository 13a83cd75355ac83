namespace Tidepool.Engine.Nodes;

public sealed partial class Node
{
    private const float SmallestScale = 1e-4f;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the x and y axes, applied after <see cref="Rotation"/> and seen without perspective: 180 mirrors.</summary>
    public Vector2 Tilt { get; set; }

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot lies in canvas units, measured from the middle of the window.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set => LocalPosition = Parent?.FromCanvas(value) ?? value;
    }

    /// <summary><see cref="CanvasPosition"/> in world units.</summary>
    public Vector2 WorldPosition
    {
        get => CanvasPosition / Stage.WorldUnit;
        set => CanvasPosition = value * Stage.WorldUnit;
    }

    public float CanvasRotation
    {
        get => Rotation + (Parent?.CanvasRotation ?? 0);
        set => Rotation = value - (Parent?.CanvasRotation ?? 0);
    }

    public Vector2 CanvasScale => Scale * (Parent?.CanvasScale ?? Vector2.One);

    /// <summary>The upright box around the node's rectangle, in canvas units.</summary>
    public Box CanvasBounds => Rect.Transformed(ToCanvas);

    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            if (Tilt != default)
                matrix *= Matrix3x2.CreateScale(float.CosPi(Tilt.Y / 180), float.CosPi(Tilt.X / 180));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    /// <summary>A canvas point as measured from this node's pivot; zero while the node is scaled to nothing.</summary>
    public Vector2 FromCanvas(Vector2 point) => Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;

    private Place CapturePlace() => new(CanvasPosition, CanvasRotation, Parent?.CanvasScale ?? Vector2.One, Size);

    private void RestorePlace(Place place)
    {
        var parentScale = Parent?.CanvasScale ?? Vector2.One;

        // Nothing can be worked out from a parent that is flat at this moment, as a card is in the middle of its turn.
        if (!IsFlat(parentScale) && !IsFlat(place.ParentScale))
            Scale *= place.ParentScale / parentScale;
        Size = place.Size;
        CanvasRotation = place.Rotation;
        CanvasPosition = place.Position;

        static bool IsFlat(Vector2 scale) => Math.Abs(scale.X * scale.Y) < SmallestScale;
    }

    private readonly record struct Place(Vector2 Position, float Rotation, Vector2 ParentScale, Vector2 Size);
}
