/*
 * Begins and ends shows. TryShowAdAsync, ShowAdAsync and ShowAd differ in whether they announce
 * the show and wait for its end, and all pass through Show. Show refuses an ad that is not ready,
 * registers a proxy if the end is awaited, and then has _ShowAd record the placement and call the
 * bridge's own method. The returned task finishes only after Update has delivered a message that
 * ends the show.
 */
namespace Tidepool.Nivra.Ads;

public abstract partial class AdsBaseBridge
{
    private readonly List<NivraAdItem> _showingAdItems = [];

    public virtual Task<BridgeAdState> TryShowAdAsync(string placement, BridgeAdType adType, string chanceName)
    {
        // Queued before readiness is checked, so a refused show reports WillShow and then
        // NotReady. ShowAd announces only an ad that is ready.
        EnqueueAdCallback(new AdsCallbackMsg(adType, BridgeAdState.WillShow, placement, chanceName));
        return Show(placement, adType, chanceName, awaitsEnd: adType is BridgeAdType.Interstitial or BridgeAdType.RewardedVideo);
    }

    /// <summary>
    /// A banner or native ad awaited this way has no end of its own, so the task stays pending
    /// until something such as CloseAd brings a closing message.
    /// </summary>
    public virtual Task<BridgeAdState> ShowAdAsync(string placement, BridgeAdType adType, string chanceName) =>
        Show(placement, adType, chanceName, awaitsEnd: true);

    public virtual void CloseAd(string placement, BridgeAdType adType)
    {
        if (IsInitialized && adType == BridgeAdType.Banner)
            RemoveBanner(placement);
        else if (IsInitialized && adType == BridgeAdType.Native)
            RemoveNative(placement);
    }

    /// <summary>A show that nobody waits for.</summary>
    protected void ShowAd(string placement, BridgeAdType adType, string chanceName)
    {
        if (IsAdsReady(placement, adType))
            EnqueueAdCallback(new AdsCallbackMsg(adType, BridgeAdState.WillShow, placement, chanceName));
        Show(placement, adType, chanceName, awaitsEnd: false).Forget();
    }

    /// <summary>The placement that was last shown on an ad unit.</summary>
    protected NivraAdItem? GetShowingAdItem(string adID) => _showingAdItems.Find(item => item.adId == adID);

    private Task<BridgeAdState> Show(string placement, BridgeAdType adType, string chanceName, bool awaitsEnd)
    {
        if (!IsAdsReady(placement, adType) || NivraSdk.Settings.GetAdItem(placement) is not { } item)
        {
            EnqueueAdCallback(new AdsCallbackMsg(adType, BridgeAdState.NotReady, placement, chanceName));
            return Task.FromResult(BridgeAdState.NotReady);
        }

        // The proxy must register before the show begins, because a bridge may report the whole
        // show within that call, as DefaultAdsBridge does.
        var proxy = awaitsEnd ? new _AdCallbackProxy(placement, adType) : null;
        _ShowAd(item, adType, chanceName);
        return proxy?.WaitForClose() ?? Task.FromResult(BridgeAdState.Shown);
    }

    private void _ShowAd(NivraAdItem item, BridgeAdType adType, string chanceName)
    {
        // Replaces the unit's previous record. If placements A and B share a unit and type,
        // showing A and then B leaves B for GetShowingAdItem to find.
        _showingAdItems.RemoveAll(shown => shown.adId == item.adId && shown.adType == item.adType);
        // Written to the settings' own item, so it stays there until the placement is shown again.
        item.chanceName = chanceName;
        _showingAdItems.Add(item);

        Action<string>? show = adType switch
        {
            BridgeAdType.Banner => ShowBanner,
            BridgeAdType.Interstitial => ShowInterstitial,
            BridgeAdType.RewardedVideo => ShowRewardedVideo,
            BridgeAdType.Native => ShowNative,
            _ => null,
        };
        show?.Invoke(item.placement);
    }
}
