namespace Tidepool.Engine.Timing;

/// <summary>The device's date and time.</summary>
public abstract class WallClock
{
    public abstract DateTime UtcNow { get; }

    public virtual TimeZoneInfo Zone => TimeZoneInfo.Utc;

    /// <summary>Told of every frame, for clocks that do not run by themselves.</summary>
    protected internal virtual void Pass(double seconds)
    {
    }
}
