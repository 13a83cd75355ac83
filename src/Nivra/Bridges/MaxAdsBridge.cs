/*
 * Drives the mediation service by ad unit, while callers speak of placements, which UnitOf
 * translates. InitAds subscribes and starts the service; its Initialized event then sets the flag
 * and, if AdsIsAutoLoad holds, runs LoadAllAds. Videos and interstitials are only asked for here,
 * and their outcome arrives later through OnServiceEvent. Banners have their loading, readiness,
 * showing and closing reported here, right after the calls to the service.
 */
using Tidepool.Nivra.Ads;
using Tidepool.Nivra.Outside;
using static Tidepool.Nivra.Ads.BridgeAdType;

namespace Tidepool.Nivra.Bridges;

/// <summary>Serves videos, interstitials and banners from the ad mediation service. It has no native ads.</summary>
public sealed partial class MaxAdsBridge : AdsBaseBridge
{
    private readonly IAdMediation _service = OutsideServices.Current.Mediation;
    /// <summary>
    /// Keyed by ad unit, so placements that share a unit share the answer. RemoveBanner leaves the
    /// entry true, because it only hides the banner.
    /// </summary>
    private readonly Dictionary<string, bool> _bannerIsReadyHash = [];

    // The units that LoadAllAds has asked for past the pipeline's list of loads, and that have not answered yet.
    private readonly HashSet<string> _firstLoads = [];
    /// <summary>
    /// Set by the first InitAds, whereas _isInitialized waits for the service's answer. Without it
    /// a second InitAds would subscribe the handlers twice and each event would be told twice.
    /// </summary>
    private bool _isStarted;
    private bool _isInitialized;

    public override bool IsInitialized => _isInitialized;

    public override void InitAds()
    {
        if (_isStarted)
            return;

        _isStarted = true;
        _service.Initialized += OnServiceInitialized;
        _service.Reported += OnServiceEvent;
        _service.Initialize(NivraSdk.Settings.ApplovinKey);
    }

    public override void LoadAllAds()
    {
        // This table holds one placement per unit, so a unit that two placements share is asked
        // for once. Videos and interstitials that are ready are passed over, and kinds without a
        // case are skipped.
        foreach (var item in NivraSdk.Settings.AdsIDHash.Values)
        {
            Action<string>? load = item.adType switch
            {
                Banner => LoadBanner,
                Interstitial when !IsInterstitialReady(item.placement) => LoadInterstitial,
                RewardedVideo when !IsRewardedVideoReady(item.placement) => LoadRewardedVideo,
                _ => null,
            };
            if (load is null)
                continue;

            // Noted before the request, so that OnLoadEnded can recognise the answer to a load
            // that the pipeline has no entry for.
            _firstLoads.Add(item.adId);
            load(item.placement);
        }
    }

    protected override void LoadRewardedVideo(string placement) => Load(RewardedVideo, placement);

    protected override bool IsRewardedVideoReady(string placement) => _service.IsReady(RewardedVideo, UnitOf(placement));

    protected override void ShowRewardedVideo(string placement) => _service.Show(RewardedVideo, UnitOf(placement), placement);

    protected override void LoadInterstitial(string placement) => Load(Interstitial, placement);

    protected override bool IsInterstitialReady(string placement) => _service.IsReady(Interstitial, UnitOf(placement));

    protected override void ShowInterstitial(string placement) => _service.Show(Interstitial, UnitOf(placement));

    protected override void LoadBanner(string placement)
    {
        Report(Banner, placement, BridgeAdState.Load);
        _service.CreateBanner(UnitOf(placement), Anchor.Bottom, NivraSdk.Settings.BannerBackgroundColor);
        Report(Banner, placement, BridgeAdState.Ready);
        _bannerIsReadyHash[UnitOf(placement)] = true;
    }

    protected override bool IsBannerReady(string placement) => _bannerIsReadyHash.GetValueOrDefault(UnitOf(placement));

    protected override void ShowBanner(string placement)
    {
        _service.Show(Banner, UnitOf(placement));
        Report(Banner, placement, BridgeAdState.Shown);
    }

    protected override void RemoveBanner(string placement)
    {
        _service.HideBanner(UnitOf(placement));
        Report(Banner, placement, BridgeAdState.Closed);
    }

    protected override void LoadNative(string placement) { }

    protected override bool IsNativeReady(string placement) => false;

    protected override void ShowNative(string placement) { }

    protected override void RemoveNative(string placement) { }

    /// <summary>
    /// The service takes a text that isn't null, so a placement without a unit becomes an empty
    /// one.
    /// </summary>
    private static string UnitOf(string placement) => GetAdID(placement) ?? "";

    private void OnServiceInitialized()
    {
        _isInitialized = true;
        if (AdsIsAutoLoad)
            LoadAllAds();
    }

    private void Load(BridgeAdType adType, string placement)
    {
        // The service raises its events on the frame loop and never within a call, so Load is
        // still reported ahead of the answer.
        _service.Load(adType, UnitOf(placement));
        Report(adType, placement, BridgeAdState.Load);
    }
}
