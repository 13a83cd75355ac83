namespace Tidepool.Engine.Widgets;

/// <summary>Marks a node, such as a backdrop, that its parent's layout leaves where it is.</summary>
public sealed class LayoutExempt : Component;
