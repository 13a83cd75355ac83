/*
 * Plays out ads without any service by queueing a fixed series of states for each load, show or
 * removal. The messages take the usual way through the queue and Update, so listeners and awaited
 * shows behave as with a real ad, only without delay. Nothing is remembered between calls, and
 * readiness does not depend on a load.
 */
using Tidepool.Nivra.Ads;
using static Tidepool.Nivra.Ads.BridgeAdState;
using static Tidepool.Nivra.Ads.BridgeAdType;

namespace Tidepool.Nivra.Bridges;

/// <summary>The ad bridge of a build without an ad service: ads are always ready, and over as soon as they are shown.</summary>
public sealed class DefaultAdsBridge : AdsBaseBridge
{
    public override bool IsInitialized => true;

    public override void LoadAllAds()
    {
    }

    protected override void LoadRewardedVideo(string placement) => Report(RewardedVideo, placement, Load, Ready);

    protected override bool IsRewardedVideoReady(string placement) => true;

    /// <summary>
    /// Rewarded comes before Closed, so the queue holds nothing back and an awaited show answers
    /// Rewarded.
    /// </summary>
    protected override void ShowRewardedVideo(string placement) =>
        Report(RewardedVideo, placement, Opened, Shown, PlayEnded, Rewarded, Closed);

    protected override void LoadInterstitial(string placement) => Report(Interstitial, placement, Load, Ready);

    protected override bool IsInterstitialReady(string placement) => true;

    protected override void ShowInterstitial(string placement) => Report(Interstitial, placement, Opened, Shown, PlayEnded, Closed);

    protected override void LoadBanner(string placement) => Report(Banner, placement, Load, Ready);

    protected override bool IsBannerReady(string placement) => true;

    /// <summary>
    /// No Closed follows, so the banner counts as shown until RemoveBanner reports it.
    /// </summary>
    protected override void ShowBanner(string placement) => Report(Banner, placement, Opened, Shown);

    protected override void RemoveBanner(string placement) => Report(Banner, placement, Closed);

    protected override void LoadNative(string placement) => Report(Native, placement, Ready);

    /// <summary>
    /// Native ads are the exception: never ready, so the base class answers NotReady and does not
    /// reach ShowNative.
    /// </summary>
    protected override bool IsNativeReady(string placement) => false;

    protected override void ShowNative(string placement) => Report(Native, placement, Opened, Shown);

    protected override void RemoveNative(string placement) => Report(Native, placement, Closed);
}
