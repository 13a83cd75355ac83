/*
 * Checks that a banner asked for before the ad service is initialised is remembered and appears
 * once it has loaded, unless a close came in between.
 */
using Tidepool.Game.Services;
using Tidepool.Nivra;
using Tidepool.Nivra.Ads;

namespace Tidepool.Game.Tests.Services;

public sealed class BannerTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OneAskedForTooEarlyIsShownOnceItIsReadyUnlessItWasCalledOff(bool isCalledOff, int shows)
    {
        using var test = new TestStage().Boot();
        List<BridgeAdState> heard = [];
        NivraSdk.RegisterAdCallback(BridgeAdType.Banner, message => heard.Add(message.adState));
        SDKManager.Instance.Init();

        Assert.False(SDKManager.Instance.ShowBanner());
        if (isCalledOff)
            SDKManager.Instance.CloseBanner();
        NivraSdk.sdkBridge.InitAds();
        test.Wait(1);

        // Closing loads the next banner, which must stay out of sight.
        SDKManager.Instance.CloseBanner();
        test.Wait(1);
        // Counted after a second close and wait, so a reloaded banner that showed itself would
        // turn the expected 1 into 2, or 0 into 1.
        Assert.Equal(shows, heard.Count(state => state == BridgeAdState.Shown));
        Assert.True(SDKManager.Instance.ShowBanner());
    }
}
