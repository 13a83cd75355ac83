namespace Tidepool.Framework.Widgets;

/// <summary>A touch target that draws nothing.</summary>
public sealed class RaycastOnlyImg : HitArea;
