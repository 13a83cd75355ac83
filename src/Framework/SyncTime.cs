using System.Text.Json;

namespace Tidepool.Framework;

/// <summary>The clock that the game's days follow, in UTC: the device's, or a server's once it has been asked.</summary>
public static class SyncTime
{
    public const string TimeServerUrl = "https://time.tidepool.invalid/v1/now";

    private const int Attempts = 5;
    private const float RetrySeconds = 3;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan MorningOffset = TimeSpan.FromHours(8);

    public static DateTime Now => _recordTime is { serverStamp: not 0 } record
        ? record.syncTime.AddSeconds(Stage.Current.RealTime - record.syncLocalTime)
        : Stage.Current.Clock.UtcNow;

    public static int NowStamp => TimeUtil.DateTimeToUnixTimeStamp(Now);

    public static long NowMillSecondsStamp => TimeUtil.DateTimeToUnixMillsecondsTimeStamp(Now);

    public static DateTime Today => Now.Date;

    public static DateTime Tomorrow => Today.AddDays(1);

    public static bool IsSyncFinished
    {
        get => _recordTime.isFinished;
        set => _recordTime.isFinished = value;
    }

    private static RecordTime _recordTime => Stage.Current.Shared<RecordTime>();

    /// <summary>Brings a saved stamp back to now if a wrong clock has left it over a day ahead, and tells whether it did.</summary>
    public static bool PullBack(ref int stamp)
    {
        var isAhead = stamp > NowStamp + TimeSpan.SecondsPerDay;
        if (isAhead)
            stamp = NowStamp;
        return isAhead;
    }

    /// <summary>The time left until 08:00 tomorrow.</summary>
    public static TimeSpan TimeSpan2Tomorrow() => Tomorrow + MorningOffset - Now;

    /// <summary>Follows the server's time from now on. After a few failed attempts the clock stays as it is.</summary>
    public static async Task SyncServerTime(string url = TimeServerUrl)
    {
        using var http = new HttpClient { Timeout = RequestTimeout };
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (attempt > 0)
                await Stage.Current.Wait.RealSeconds(RetrySeconds);
            if (await Ask(http, url) is not { CurrentTime: > 0 } response)
                continue;

            _recordTime.serverStamp = response.CurrentTime;
            _recordTime.syncLocalTime = Stage.Current.RealTime;
            _recordTime.syncTime = TimeUtil.UnixTimeStampToDateTime(response.CurrentTime);
            MDebug.Log($"SeverTime {_recordTime.syncTime} {_recordTime.serverStamp}");
            IsSyncFinished = true;
            return;
        }
    }

    private static async Task<ServerTimeResponse?> Ask(HttpClient http, string url)
    {
        try
        {
            return RecordJson.Read<ServerTimeResponse>(await http.GetStringAsync(url));
        }
        catch (Exception failure) when (failure is JsonException || HttpFailure.Is(failure))
        {
            MDebug.LogWarning("The time server gave no time: {0}", failure.Message);
            return null;
        }
    }

    private sealed class RecordTime
    {
        public double syncLocalTime;
        public DateTime syncTime;
        public int serverStamp;
        public bool isFinished;
    }

    private sealed class ServerTimeResponse
    {
        public int CurrentTime = 0;
    }
}
