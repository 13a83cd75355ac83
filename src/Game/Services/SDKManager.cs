/*
 * Plays rewarded videos and routes the ad callbacks of all three placements. ShowRewardVideo
 * starts a video and waits on flags that RewardVideoCallback sets, so Init has to register the
 * callbacks first or the wait would not end. The callbacks also feed the ad counts through Count,
 * and a closed video starts the cool-down kept with the interstitials.
 */
using Tidepool.Game.Services.Analytics;
using Tidepool.Nivra;
using Tidepool.Nivra.Ads;

namespace Tidepool.Game.Services;

/// <summary>The game's side of the ads: one call plays a rewarded video and tells whether the player earned the reward.</summary>
public sealed partial class SDKManager : CSharpSingleton<SDKManager>
{
    public const string RvPlacement = "RV";
    public const string InterPlacement = "Inter";
    public const string BannerPlacement = "Banner";
    public const string BannerSourceType = "GameBanner";

    private RewardVideoSourceType _rewardVideoSourceType;
    private bool _isRewardVideoRunning;
    private bool _isRewardVideoRewarded;
    private bool _isRewardVideoClosed;

    private SDKManager()
    {
    }

    /// <summary>Raised with the key of a short message for the player.</summary>
    public event Action<string>? Noticed;

    public void Init()
    {
        NivraSdk.RegisterAdCallback(RvPlacement, BridgeAdType.RewardedVideo, RewardVideoCallback);
        NivraSdk.RegisterAdCallback(InterPlacement, BridgeAdType.Interstitial, InterstitialCallback);
        NivraSdk.RegisterAdCallback(BannerPlacement, BridgeAdType.Banner, BannerCallback);
        // Not awaited, so inter_start keeps its preset value until the remote one arrives.
        RemoteConfig.Init().Forget();
    }

    public bool IsRewardVideoReady() => NivraSdk.IsAdsReady(RvPlacement, BridgeAdType.RewardedVideo);

    /// <summary>True when the player earned the reward. Asking while a video runs answers false, so that none pays twice.</summary>
    public async Task<bool> ShowRewardVideo(RewardVideoSourceType rewardVideoSourceType)
    {
        if (_isRewardVideoRunning)
            return false;

        _rewardVideoSourceType = rewardVideoSourceType;
        // The callback only ever raises these flags. Left over from the last video, they would end
        // the wait at once and could pay again.
        _isRewardVideoRewarded = _isRewardVideoClosed = false;
        if (!IsRewardVideoReady())
        {
            Noticed?.Invoke("ShortInfo.LoadingRV");
            return false;
        }

        // Set only after the readiness check, so a refusal does not block the next request.
        _isRewardVideoRunning = true;
        NivraSdk.TryShowAdAsync(RvPlacement, BridgeAdType.RewardedVideo, _rewardVideoSourceType.ToString()).Forget();
        // Waits for the end, not for the reward, which is a separate callback. A video that ends
        // in an error without a reward gives false.
        await Stage.Current.Wait.Until(() => _isRewardVideoClosed);
        _isRewardVideoRunning = false;
        return _isRewardVideoRewarded;
    }

    private static void Count(AdsCallbackMsg callbackMsg)
    {
        // A banner being shown is not passed on, but a click on one is.
        if (callbackMsg.adState == BridgeAdState.Shown && callbackMsg.adType != BridgeAdType.Banner)
            LogEventUtility.LogAdOpened(callbackMsg.adType);
        else if (callbackMsg.adState == BridgeAdState.Clicked)
            LogEventUtility.LogAdClick(callbackMsg.adType);
    }

    private void RewardVideoCallback(AdsCallbackMsg callbackMsg)
    {
        Count(callbackMsg);
        _isRewardVideoRewarded |= callbackMsg.adState == BridgeAdState.Rewarded;
        _isRewardVideoClosed |= callbackMsg.adState is BridgeAdState.Closed or BridgeAdState.Error;
        // An error ends the wait as well, but starts no cool-down.
        if (callbackMsg.adState == BridgeAdState.Closed)
        {
            RemoteConfig.GetInterCD(out _, out var afterVideo);
            CheckInterAvailableTime(afterVideo);
        }
    }
}
