namespace Tidepool.Framework.Utilities;

/// <summary>Unix time stamps and distances between dates. A time that is not marked as UTC is read in the device's zone.</summary>
public static class TimeUtil
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private const int MonthsInYear = 12;

    public static DateTime UnixTimeStampToDateTime(int seconds) => Epoch.AddSeconds(seconds);

    public static int DateTimeToUnixTimeStamp(DateTime time) => (int)(TicksSinceEpoch(time) / TimeSpan.TicksPerSecond);

    public static long DateTimeToUnixMillsecondsTimeStamp(DateTime time) => TicksSinceEpoch(time) / TimeSpan.TicksPerMillisecond;

    public static TimeSpan TimePast(DateTime later, DateTime earlier) => later < earlier ? TimeSpan.Zero : later - earlier;

    /// <summary>How many times the month has changed, whatever the days.</summary>
    public static int MonthsPast(DateTime later, DateTime earlier) =>
        later < earlier ? 0 : (later.Year - earlier.Year) * MonthsInYear + later.Month - earlier.Month;

    private static long TicksSinceEpoch(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Stage.Current.Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        return time.Ticks - offset.Ticks - Epoch.Ticks;
    }
}
