namespace Tidepool.Engine.Widgets;

/// <summary>The way a view scrolls: from the top down, or from the left to the right.</summary>
public enum Axis
{
    Vertical,
    Horizontal,
}
