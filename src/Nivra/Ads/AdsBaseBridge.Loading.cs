/*
 * Starts ad loads and keeps them going. LoadAd lists the placement as waiting and calls the loader
 * for its type, unless the same ad unit is already loading. KeepLoading sees each queued message
 * before the registered tokens do, and ends the load, loads the next ad after a close, or
 * schedules a retry. The list of waiting placements and the retry delay of each ad type carry over
 * from one message to the next.
 */
namespace Tidepool.Nivra.Ads;

public abstract partial class AdsBaseBridge
{
    private const int FirstRetrySeconds = 2;

    private readonly List<NivraAdItem> _loadingAdItems = [];
    private readonly RetryDelays _delaySecondsHash = Stage.Current.Shared<RetryDelays>();

    public virtual void LoadAd(string placement, BridgeAdType adType)
    {
        if (NivraSdk.Settings.GetAdItem(placement) is not { } item)
            return;

        // Placements that share a unit share its load, and each hears the outcome.
        var isUnitLoading = GetLoadingAdItem(item.adId).Count > 0;
        // The unit has to be checked before this line: once listed, the item would count as a load
        // in progress and the loader would not be called.
        if (!_loadingAdItems.Contains(item))
            _loadingAdItems.Add(item);
        if (isUnitLoading)
            return;

        Action<string>? load = adType switch
        {
            BridgeAdType.Banner => LoadBanner,
            BridgeAdType.Interstitial => LoadInterstitial,
            BridgeAdType.RewardedVideo => LoadRewardedVideo,
            BridgeAdType.Native => LoadNative,
            _ => null,
        };
        load?.Invoke(placement);
    }

    protected List<NivraAdItem> GetLoadingAdItem(string adID) => _loadingAdItems.FindAll(item => item.adId == adID);

    private void KeepLoading(AdsCallbackMsg message)
    {
        switch (message.adState)
        {
            case BridgeAdState.Ready:
                // Forgets the delay, so the next failure of this type starts again from the
                // shortest wait.
                _delaySecondsHash.Remove(message.adType);
                EndLoad(message.adId);
                break;
            case BridgeAdState.LoadFail:
                EndLoad(message.adId);
                break;
            case BridgeAdState.Closed when AdsIsAutoLoad:
                LoadAd(message.placement, message.adType);
                break;
            case BridgeAdState.Error:
                RetryLoad(message).Forget();
                break;
        }
    }

    private void EndLoad(string adId) => _loadingAdItems.RemoveAll(item => item.adId == adId);

    private async Task RetryLoad(AdsCallbackMsg failure)
    {
        // The delay doubles with each failure up to the configured maximum. With a maximum of 30
        // the waits are 2, 4, 8, 16, 30 and 30 seconds; a missing entry counts as 0 and so becomes
        // 2. Placements of the same type share one delay.
        var seconds = Math.Min(_delaySecondsHash.GetValueOrDefault(failure.adType) * 2, NivraSdk.Settings.ADRetryMaxInternal);
        if (seconds <= 0)
            seconds = FirstRetrySeconds;
        _delaySecondsHash[failure.adType] = seconds;
        await _stage.Wait.Seconds(seconds);
        LoadAd(failure.placement, failure.adType);
    }

    private sealed class RetryDelays : Dictionary<BridgeAdType, int>;
}
