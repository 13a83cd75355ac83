/*
 * LiteInitialize adds the component once per stage. On creation it registers for ad messages of
 * every placement and kind, and starts two routines: one reports the opening after a second, the
 * other counts minutes until it is stopped. Ad and play time events go through Send to both
 * analytics services, while the opening skips the second.
 */
using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.Logging;

/// <summary>The SDK's own analytics, of the ad funnel and of play time. The game neither calls it nor depends on it.</summary>
public sealed partial class NivraLogManager : Component
{
    private const int MinutesPerReport = 10;

    /// <summary>
    /// Starts from zero with each component, unlike the total in the preferences.
    /// </summary>
    private int gamePlayMinutes;

    public static void LiteInitialize() =>
        PerStage<NivraLogManager>.Value ??= Stage.Current.Root.Child("NivraLogManager").Add<NivraLogManager>();

    protected override void OnCreated()
    {
        Own(NivraSdk.RegisterAdCallback(OnStateChanged));
        StartRoutine(CountMinutes);
        StartRoutine(ReportOpening);
    }

    private static void Send(string key, Dictionary<string, object> parameters)
    {
        NivraLogger.Log("AdsLogManager: ", key, " param: ", NivraUtils.DictionaryToString(parameters));
        NivraSdk.LogEvent(key, parameters, IsSendThinking: true);
    }

    private static async Task ReportOpening(Waits wait)
    {
        await wait.Seconds(1);
        NivraSdk.LogEvent("af_session_open_applovin", true, IsSendThinking: false);
    }

    private async Task CountMinutes(Waits wait)
    {
        while (true)
        {
            await wait.Seconds(60);
            var total = ++NivraLogUtil.GamePlayTotalMinutes;
            // Sent every minute up to and including 86400 seconds after the install stamp.
            if (TimeUtil.DateTimeToUnixTimeStamp(TimeUtil.Now) - NivraLogUtil.GameInstallTimestamp <= NivraLogUtil.PreDaySeconds)
                Send("nivra_bi_d0_play_x", new() { ["nivra_string_value"] = $"{++gamePlayMinutes}m", ["nivra_type"] = "d0_play" });
            // A total of 20 sends "20m"; 21 to 29 send nothing.
            if (total % MinutesPerReport == 0)
                Send("nivra_bi_lifetime_play_x", new() { ["nivra_string_value"] = $"{total}m", ["nivra_type"] = "lifetime_play" });
        }
    }
}
