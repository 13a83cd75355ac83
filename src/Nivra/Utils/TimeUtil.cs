/*
 * Tells the time from a server stamp plus the real time elapsed since it was set, and converts
 * between DateTime and Unix stamps. The stamp and its moment of arrival are kept per stage.
 */
namespace Tidepool.Nivra.Utils;

/// <summary>The SDK's own clock, in UTC: the device's, until a server's time stamp is set.</summary>
public static class TimeUtil
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>In Unix seconds; 0 for none.</summary>
    public static long ServerTimeStamp
    {
        get => Synced._serverTimeStamp;
        set => (Synced._serverTimeStamp, Synced._syncLocalTime) = (value, Stage.Current.RealTime);
    }

    public static DateTime ServerTime => UnixTimeStampToDateTime(ServerTimeStamp);

    /// <summary>
    /// With a stamp of 1000 set at real time 50, Now at real time 80 is 1030 seconds after the
    /// epoch.
    /// </summary>
    public static DateTime Now =>
        ServerTimeStamp == 0 ? Stage.Current.Clock.UtcNow : ServerTime.AddSeconds(Stage.Current.RealTime - Synced._syncLocalTime);

    public static long NowMillSecondsStamp => DateTimeToUnixMillsecondsTimeStamp(Now);

    private static Sync Synced => Stage.Current.Shared<Sync>();

    public static DateTime UnixTimeStampToDateTime(long unixTimeStamp) => Epoch.AddSeconds(unixTimeStamp);

    public static int DateTimeToUnixTimeStamp(DateTime time) => (int)(DateTimeToUnixMillsecondsTimeStamp(time) / 1000);

    /// <summary>
    /// ToUniversalTime takes a time of unspecified kind as local and shifts it; UTC times pass
    /// unchanged.
    /// </summary>
    public static long DateTimeToUnixMillsecondsTimeStamp(DateTime time) =>
        (time.ToUniversalTime() - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    private sealed class Sync
    {
        public long _serverTimeStamp;
        public double _syncLocalTime;
    }
}
