/*
 * Sends events, page changes and button presses to the second analytics service through LogEvent,
 * which drops them while _isThinkingInit is false. The ad counts do not depend on that flag:
 * LogAdOpened and LogAdClick raise numbers in LogEventSystem's data and save them. Flag, launch
 * time and cache of sent properties sit together in LineState.
 */
using Tidepool.Nivra.Ads;
using Tidepool.Nivra.Outside;

namespace Tidepool.Game.Services.Analytics;

/// <summary>
/// Counts ads, and has a direct line to the second analytics service. That line is closed until <see cref="InitThinkingSDK"/>
/// opens it, which the game does not do.
/// </summary>
public static partial class LogEventUtility
{
    private static ISecondAnalytics Service => OutsideServices.Current.SecondAnalytics;

    /// <summary>
    /// Fetched through the current stage at each use instead of being held in a static field.
    /// </summary>
    private static LineState Line => Stage.Current.Shared<LineState>();

    /// <summary>
    /// The order matters: LogUserSetOnce and LogUserSet do nothing until the flag is set, and
    /// LogUserSet sends the launch time stored just before. Call it once, since a second call would
    /// subscribe the page handlers again and report each page twice.
    /// </summary>
    public static void InitThinkingSDK()
    {
        Service.Identify(Service.DistinctId);
        Service.SetDynamicProperties(new DynamicProperty());
        Service.TrackFirst("new_device");
        Line._isThinkingInit = true;
        Murro.PageMgr.OnPageCreateAction += OnPageCreate;
        Murro.PageMgr.OnPageCloseAction += OnPageClose;
        Line._lastLaunchTime = SyncTime.Now;
        LogUserSetOnce();
        LogUserSet();
    }

    /// <summary>
    /// An event that comes while the line is closed is lost, not queued.
    /// </summary>
    public static void LogEvent(string key, Dictionary<string, object>? args = null)
    {
        if (Line._isThinkingInit)
            Service.Track(key, args ?? []);
    }

    /// <summary>
    /// The date is month and day in two digits each: month 3 and day 7 give 0307.
    /// </summary>
    public static void log_challenge_get_crystal(int getNum, int dayNum, int monthTotalNum, (int Month, int Day) dayData) =>
        LogEvent("challenge_get_crystal", new()
        {
            ["crystal_num"] = getNum,
            ["crystal_day_num"] = dayNum,
            ["crystal_month_num"] = monthTotalNum,
            ["crystal_date"] = $"{dayData.Month:D2}{dayData.Day:D2}",
        });

    public static void log_challenge_get_newFish(int fishId, (int Year, int Month) monthData) =>
        LogEvent("challenge_get_newFish", new() { ["fish_id"] = fishId, ["fish_data"] = $"{monthData.Year:D4}{monthData.Month:D2}" });

    public static void LogButtonClick(string page) => LogEvent("tap_button", new() { ["button_name"] = page });

    public static void OnPageCreate(PageBase pageBase) => LogPage("UI_show", pageBase);

    public static void OnPageClose(PageBase pageBase) => LogPage("UI_hide", pageBase);

    public static void LogHomeNewUserGuide(string stepDesc) => LogEvent("player_Guide", new() { ["act"] = stepDesc, ["object_type"] = 0 });

    public static void LogMiniGame(string action) => LogEvent("mini_Game", new() { ["id"] = 1001, ["type"] = 1, ["game_act"] = action });

    /// <summary>
    /// The data is a class instance, so the references lead to its own fields and CountAd raises
    /// the stored numbers directly.
    /// </summary>
    public static void LogAdOpened(BridgeAdType adType)
    {
        var data = LogEventSystem.Instance.Data;
        CountAd(adType, ref data.interOpenedCount, ref data.rvOpenedCount);
    }

    public static void LogAdClick(BridgeAdType adType)
    {
        var data = LogEventSystem.Instance.Data;
        CountAd(adType, ref data.interClickedCount, ref data.rvClickedCount);
    }

    /// <summary>
    /// An ad type other than these two changes no number, but the save still runs. Saving also
    /// calls LogUserSet, which passes new totals on if the line is open.
    /// </summary>
    private static void CountAd(BridgeAdType adType, ref int interstitials, ref int videos)
    {
        if (adType == BridgeAdType.Interstitial)
            interstitials++;
        else if (adType == BridgeAdType.RewardedVideo)
            videos++;
        LogEventSystem.Instance.Save();
    }

    /// <summary>
    /// A page whose node name matches no key in PageNameDict is not reported.
    /// </summary>
    private static void LogPage(string key, PageBase page)
    {
        if (GetPageName(page.Node.Name) is { Length: > 0 } name)
            LogEvent(key, new() { ["prefab_name"] = name });
    }

    /// <summary>Lets the framework's buttons report their presses here.</summary>
    public sealed class Buttons : IButtonAnalytics
    {
        /// <summary>
        /// An explicit implementation is not found by its simple name, so this calls the outer
        /// static method and not itself.
        /// </summary>
        string IButtonAnalytics.GetPageName(string name) => GetPageName(name);

        void IButtonAnalytics.LogButtonClick(string button) => LogButtonClick(button);
    }

    private sealed class LineState
    {
        /// <summary>
        /// The last value sent for each key, which UserSet compares against.
        /// </summary>
        public readonly Dictionary<string, object> UserSetCache = [];
        public bool _isThinkingInit;
        public DateTime _lastLaunchTime;
    }
}
