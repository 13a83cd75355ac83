namespace Tidepool.Desktop;

/// <summary>Where one frame's time went. Presenting includes the driver's own drawing and any wait for the display.</summary>
public readonly record struct FrameCost(TimeSpan Stepping, TimeSpan Painting, TimeSpan Presenting)
{
    public TimeSpan Total => Stepping + Painting + Presenting;
}
