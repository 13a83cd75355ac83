/*
 * Turns ad callback messages into analytics events, with OnStateChanged choosing the event by the
 * message's state. Load times are measured between messages through _loadTimeHash, which lives as
 * long as the component. The show counts and the revenue sum live in the preferences through
 * NivraLogUtil, so they carry on from run to run. Everything leaves through Send, which also
 * passes it to the second analytics service.
 */
using Tidepool.Nivra.Ads;
using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.Logging;

public sealed partial class NivraLogManager
{
    /// <summary>
    /// Compared with the sum of revenue kept since the last report, not with a single impression.
    /// </summary>
    private const double RevenueThreshold = 0.01;

    /// <summary>
    /// The millisecond stamp of each placement's latest Load. A new Load overwrites it, and an
    /// answer leaves it in place.
    /// </summary>
    private readonly Dictionary<string, long> _loadTimeHash = [];

    private static string _getAdType(BridgeAdType adType) => adType switch
    {
        BridgeAdType.Banner => "banner",
        BridgeAdType.Interstitial => "int",
        BridgeAdType.RewardedVideo => "rv",
        _ => "unknown",
    };

    private static bool IsFullScreen(AdsCallbackMsg ad) => ad.adType is BridgeAdType.Interstitial or BridgeAdType.RewardedVideo;

    /// <summary>Sends an event that names the kind of ad first.</summary>
    private static void SendForAd(string key, AdsCallbackMsg ad, params (string Name, object Value)[] more) =>
        Send(key, more.Prepend(("nivra_ad_type", _getAdType(ad.adType))).ToDictionary());

    private static void SendImpression(string key, AdsCallbackMsg ad) => SendForAd(
        key, ad, ("nivra_chance_name", ad.chanceName), ("nivra_placement", ad.placement), ("nivra_network", ad.network),
        ("value", ad.revenue));

    private static void LogShown(AdsCallbackMsg ad)
    {
        // Each increment reads the stored count, adds one and stores it again. After two
        // interstitials and two videos, the next interstitial sends 3 here, then the success
        // event, and then 5 as the joint count. A banner sends the success event alone.
        if (ad.adType == BridgeAdType.Interstitial)
            Send("nivra_bi_int_show_x", new() { ["value"] = ++NivraLogUtil.InterAdShowTotalCount, ["nivra_type"] = "int_show" });
        else if (ad.adType == BridgeAdType.RewardedVideo)
            Send("nivra_bi_rv_show_x", new() { ["value"] = ++NivraLogUtil.RewardedAdShowTotalCount, ["nivra_type"] = "rv_show" });

        SendImpression("nivra_ad_sdk_show_success", ad);
        if (IsFullScreen(ad))
            SendForAd("nivra_bi_ad_show_x", ad, ("value", ++NivraLogUtil.AdCount), ("nivra_type", "ad_show"));
    }

    private static void LogRevenue(AdsCallbackMsg ad)
    {
        Dictionary<string, object> parameters = new()
        {
            ["value"] = ad.revenue,
            ["nivra_ad_type"] = _getAdType(ad.adType),
            ["nivra_network"] = ad.network,
            ["nivra_ad_unit_id"] = ad.adUnitId,
            ["nivra_placement"] = ad.placement,
            ["nivra_network_placement"] = ad.networkPlacement,
            ["nivra_mediation"] = "Max",
            ["currency"] = "USD",
        };
        // Three impressions of 0.004 bring the sum to 0.004, 0.008 and 0.012. The third passes the
        // threshold, so the sum goes back to zero and the total event is sent before the
        // impression event.
        NivraLogUtil.ADRevenue += (float)ad.revenue;
        if (NivraLogUtil.ADRevenue >= RevenueThreshold)
        {
            NivraLogUtil.ADRevenue = 0;
            Send("nivra_troas_total_revenue_001", parameters);
        }

        Send("nivra_troas_impression_revenue", parameters);
    }

    private void OnStateChanged(AdsCallbackMsg ad)
    {
        // A message whose guard fails matches no other case and sends nothing, such as the Load of
        // a banner. Error has no case either, so a failure told as both Error and LoadFail is
        // logged once.
        switch (ad.adState)
        {
            case BridgeAdState.Load when IsFullScreen(ad):
                _loadTimeHash[ad.placement] = TimeUtil.NowMillSecondsStamp;
                SendForAd("nivra_ad_sdk_load", ad);
                break;
            case BridgeAdState.Ready when LoadMilliseconds(ad) is { } time:
                SendForAd("nivra_ad_sdk_load_success", ad, ("nivra_time", time), ("nivra_network", ad.network), ("value", ad.revenue));
                break;
            case BridgeAdState.LoadFail when LoadMilliseconds(ad) is { } time:
                SendForAd("nivra_ad_sdk_load_failed", ad, ("nivra_time", time), ("nivra_network", ad.network));
                break;
            case BridgeAdState.WillShow:
                SendForAd("nivra_ad_sdk_show_chance", ad, ("nivra_chance_name", ad.chanceName));
                break;
            case BridgeAdState.Shown:
                LogShown(ad);
                break;
            case BridgeAdState.ShownFail:
                Send(NivraLogDefine.ExceptionEventKey, new() { ["exception"] = "AD Show Faild", ["placement"] = ad.placement });
                break;
            case BridgeAdState.Clicked:
                SendImpression("nivra_ad_sdk_click_ad", ad);
                break;
            // An impression without positive revenue neither adds to the sum nor sends an event.
            case BridgeAdState.RevenuePaid when ad.revenue > 0:
                LogRevenue(ad);
                break;
            case BridgeAdState.NotReady:
                SendForAd("nivra_ad_sdk_not_ready", ad, ("nivra_chance_name", ad.chanceName), ("nivra_placement", ad.placement));
                break;
        }
    }

    /// <summary>
    /// Null for a banner, or when no Load was seen for the placement, and the guards above then
    /// skip the event. A load that began at 1000 and is answered at 1850 gives 850.
    /// </summary>
    private long? LoadMilliseconds(AdsCallbackMsg ad) =>
        IsFullScreen(ad) && _loadTimeHash.TryGetValue(ad.placement, out var began) ? TimeUtil.NowMillSecondsStamp - began : null;
}
