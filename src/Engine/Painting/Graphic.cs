namespace Tidepool.Engine.Painting;

/// <summary>A component that is painted in its node's rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies this graphic's colour and opacity, leaving the node's children alone.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Whether the pointer stops here. A graphic takes input even while it is fully transparent.</summary>
    public bool TakesInput { get; set; }

    internal (long Frame, Matrix3x2 ToCanvas) LastPainted { get; set; }

    /// <summary>Whether a point, measured from the node's pivot, is on this graphic.</summary>
    public virtual bool Covers(Vector2 point) => Node.Rect.Contains(point);

    protected internal abstract void Paint(Painter painter);
}
