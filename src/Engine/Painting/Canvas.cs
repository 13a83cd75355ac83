namespace Tidepool.Engine.Painting;

/// <summary>
/// Gives everything below its node a place in the drawing order. Inside another canvas it overrides that one's order and clipping.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn later and hit first. Within one order the tree decides.</summary>
    public int Order { get; set; }

    /// <summary>The camera that films this canvas; by default that of the canvas around it.</summary>
    public Camera? Camera { get; set; }

    /// <summary>When false, the pointer passes through everything on this canvas.</summary>
    public bool TakesInput { get; set; } = true;
}
