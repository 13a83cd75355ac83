namespace Tidepool.Engine.Timing;

/// <summary>A clock that moves only with the frames, or when it is set.</summary>
public sealed class SimulatedClock(DateTime utc) : WallClock
{
    private DateTime _origin = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
    private double _seconds;

    public override DateTime UtcNow => _origin.AddSeconds(_seconds);

    public void Jump(TimeSpan span) => _origin += span;

    protected internal override void Pass(double seconds) => _seconds += seconds;
}
