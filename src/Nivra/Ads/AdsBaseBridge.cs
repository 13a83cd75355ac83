/*
 * Holds what ad bridges share, while a subclass supplies the loading, readiness, showing and
 * removal of each kind of ad. Requests go down through LoadAd and the show methods to the
 * subclass, which answers by queueing messages. Update then delivers those to the loading logic
 * and to the registered tokens. Update has to be called regularly: without it no queued message
 * arrives, no retry is scheduled and no awaited show ends.
 */
namespace Tidepool.Nivra.Ads;

/// <summary>The ad pipeline: all that an ad bridge does whichever service stands behind it.</summary>
public abstract partial class AdsBaseBridge : IAdsBridge
{
    private const string AutoLoadKey = "AdsIsAutoLoad";
    /// <summary>
    /// Tells a stored "off" from a choice never made, as both read as 0 under the other key.
    /// </summary>
    private const string AutoLoadChosenKey = "HadConfigAdsAutoLoadToggle";

    private readonly Stage _stage = Stage.Current;

    public virtual bool AdsIsAutoLoad
    {
        get
        {
            // The first read stores the default from the settings. From then on the stored value
            // counts, and a changed default no longer has an effect.
            if (Preferences.GetInt(AutoLoadChosenKey) == 0)
                AdsIsAutoLoad = NivraSdk.Settings.AutoLoadAds;
            return Preferences.GetInt(AutoLoadKey) == 1;
        }

        set
        {
            Preferences.SetInt(AutoLoadKey, value ? 1 : 0);
            Preferences.SetInt(AutoLoadChosenKey, 1);
        }
    }

    public abstract bool IsInitialized { get; }

    public virtual void SDkInitialized()
    {
    }

    public virtual void InitAds()
    {
    }

    public abstract void LoadAllAds();

    /// <summary>
    /// Before initialization the answer is false without asking the subclass. OfferWall and Unknown
    /// are never ready.
    /// </summary>
    public virtual bool IsAdsReady(string placement, BridgeAdType adType) => IsInitialized && adType switch
    {
        BridgeAdType.Banner => IsBannerReady(placement),
        BridgeAdType.Interstitial => IsInterstitialReady(placement),
        BridgeAdType.RewardedVideo => IsRewardedVideoReady(placement),
        BridgeAdType.Native => IsNativeReady(placement),
        _ => false,
    };

    protected static string? GetAdID(string placement) => NivraSdk.Settings.GetAdID(placement);

    protected static string? GetAdPlacement(string adID) => NivraSdk.Settings.GetAdPlacement(adID);

    protected abstract void LoadRewardedVideo(string placement);

    protected abstract bool IsRewardedVideoReady(string placement);

    /// <summary>
    /// An awaited show ends only on Closed, Error or Rewarded for its placement and type, so an
    /// implementation must see that one of them is queued.
    /// </summary>
    protected abstract void ShowRewardedVideo(string placement);

    protected abstract void LoadInterstitial(string placement);

    protected abstract bool IsInterstitialReady(string placement);

    protected abstract void ShowInterstitial(string placement);

    protected abstract void LoadBanner(string placement);

    protected abstract bool IsBannerReady(string placement);

    protected abstract void ShowBanner(string placement);

    protected abstract void RemoveBanner(string placement);

    protected abstract void LoadNative(string placement);

    protected abstract bool IsNativeReady(string placement);

    protected abstract void ShowNative(string placement);

    protected abstract void RemoveNative(string placement);
}
