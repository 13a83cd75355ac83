/*
 * Shows the banner now or remembers the wish until one is ready. ShowBanner stores the wish,
 * BannerCallback fulfils it when a banner arrives, and CloseBanner withdraws it.
 */
using Tidepool.Nivra;
using Tidepool.Nivra.Ads;

namespace Tidepool.Game.Services;

public sealed partial class SDKManager
{
    private bool _shouldShowBanner;
    private bool _isBannerReady;

    /// <summary>Answers whether the banner is shown now. If not, it is shown as soon as there is one.</summary>
    public bool ShowBanner()
    {
        if (_isBannerReady)
            NivraSdk.TryShowAdAsync(BannerPlacement, BridgeAdType.Banner, BannerSourceType).Forget();
        _shouldShowBanner = !_isBannerReady;
        return _isBannerReady;
    }

    public void CloseBanner()
    {
        // Without this, a banner that became ready later would still appear.
        _shouldShowBanner = false;
        NivraSdk.CloseAd(BannerPlacement, BridgeAdType.Banner);
    }

    private void BannerCallback(AdsCallbackMsg callbackMsg)
    {
        Count(callbackMsg);
        if (callbackMsg.adState is not (BridgeAdState.Ready or BridgeAdState.Error))
            return;

        _isBannerReady = callbackMsg.adState == BridgeAdState.Ready;
        // After an error this only keeps the wish alive for the next Ready.
        if (_shouldShowBanner)
            ShowBanner();
    }
}
