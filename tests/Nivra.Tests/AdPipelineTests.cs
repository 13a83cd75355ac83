/*
 * Follows ads from load to close: tests set faults, missing fill or revenue on LocalMediation,
 * show ads through NivraSdk, and compare the states that callbacks hear with the expected
 * sequence. ShowVideo empties Heard before it shows, so HeardStates covers the latest video alone.
 * Delays are measured on the stage's clock, which the tests move by steps and waits.
 */
using Tidepool.Nivra.Ads;
using Tidepool.Nivra.Outside;
using Tidepool.Nivra.StandIns;

namespace Tidepool.Nivra.Tests;

public sealed class AdPipelineTests : SdkTest
{
    /// <summary>
    /// A video hidden before its reward still ends in the normal order, because the close waits for
    /// the reward, but it logs one exception event. One that fails to display is answered with
    /// Closed, although the callbacks hear ShownFail.
    /// </summary>
    [Theory]
    [InlineData(ShowFault.None, true, BridgeAdState.Rewarded, "WillShow Shown RevenuePaid Rewarded Closed Load Ready", 0)]
    [InlineData(ShowFault.HidesBeforeReward, true, BridgeAdState.Rewarded, "WillShow Shown RevenuePaid Rewarded Closed Load Ready", 1)]
    [InlineData(ShowFault.None, false, BridgeAdState.Closed, "WillShow Shown RevenuePaid Closed Load Ready", 1)]
    [InlineData(ShowFault.FailsToDisplay, true, BridgeAdState.Closed, "WillShow Error ShownFail", 1)]
    public void AVideoEndsAsItWasPlayedAndAnotherIsLoaded(ShowFault fault, bool watched, BridgeAdState result, string states, int oddities)
    {
        Start();
        (Mediation.NextFault, Mediation.PlayVideo) = (fault, () => Task.FromResult(watched));

        Assert.Equal(result, ShowVideo());
        Assert.Equal(states, HeardStates());
        Assert.All(Heard.Take(3), message => Assert.Equal(("RV", "Test"), (message.placement, message.chanceName)));
        Assert.Equal(oddities, Received().Named("nivra_ad_sdk_exception").Length);

        // After a failed show the next load is still to come, and 2.1 seconds cover the two-second
        // retry.
        Test.Wait(2.1);
        Assert.True(NivraSdk.IsAdsReady("RV", Video));
    }

    /// <summary>
    /// Reporting by hand sets the gap between the two events. A reward 0.9 seconds after Hidden
    /// goes out ahead of Closed; at 1.1 seconds the close and the next load have gone first, yet
    /// the reward is still passed on.
    /// </summary>
    [Theory]
    [InlineData(0.9, "Rewarded Closed")]
    [InlineData(1.1, "Closed Load Ready Rewarded")]
    public void ACloseWaitsOneSecondForItsReward(double lateness, string states)
    {
        Start();
        ShowVideo();
        Heard.Clear();

        Mediation.Report(Video, "local-video", MediationEventKind.Hidden);
        Test.Wait(lateness);
        Mediation.Report(Video, "local-video", MediationEventKind.RewardReceived);
        Test.Step();

        Assert.StartsWith(states, HeardStates());
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyFromTheFirstOneOnUntilOneSucceeds()
    {
        List<double> loads = [];
        Mediation.HasNoFill = true;
        NivraSdk.RegisterAdCallback(Video, message => loads.AddRange(message.adState == BridgeAdState.Load ? [Test.Stage.Time] : []));
        Start();
        Assert.Equal(BridgeAdState.NotReady, ShowVideo());
        Test.Wait(150);
        Mediation.HasNoFill = false;
        Test.Wait(40);
        // The gaps double from 2 and stop at 60. They add up to 182 seconds, so the eighth load
        // comes after fill has returned at about 150, succeeds, and ends the retries.
        Assert.Equal([2, 4, 8, 16, 32, 60, 60], loads.Zip(loads.Skip(1), (earlier, later) => (int)(later - earlier)));

        // Being ready within 2.1 seconds shows that the success set the delay back to two seconds
        // from 60.
        Mediation.NextFault = ShowFault.FailsToDisplay;
        ShowVideo();
        Test.Wait(2.1);
        Assert.True(NivraSdk.IsAdsReady("RV", Video));
    }

    [Fact]
    public void PlacementsThatShareAUnitShareItsLoad()
    {
        Test.Stage.Assets.Add(NivraSettings.AssetName, () => NivraSettings.Parse("""
            { "_autoLoadAds": false, "_googleAdsConfig": [
              { "adType": "RewardedVideo", "placement": "A", "adId": "unit" },
              { "adType": "RewardedVideo", "placement": "B", "adId": "unit" }] }
            """));
        Start();

        // A's request loads the unit for both, so B hears Ready without a Load of its own. The
        // repeats and the unlisted placement add no message.
        foreach (var placement in (string[])["A", "B", "B", "A", "Unlisted"])
            NivraSdk.LoadAd(placement, Video);
        Test.Step(2);

        Assert.Equal(["A Load", "A Ready", "B Ready"], Heard.Select(message => $"{message.placement} {message.adState}").Order());
    }

    [Fact]
    public void RegistrationsHearWhatMatchesThemUntilTheyEndWhateverAnotherThrows()
    {
        // With this empty createBridges a video reports Opened and PlayEnded and no RevenuePaid,
        // unlike after the default start.
        Start(_ => { });
        List<BridgeAdState> videos = [], banners = [];
        // Throws on Opened, once in each of the two videos, which makes the two errors taken at
        // the end.
        NivraSdk.RegisterAdCallback(message => Assert.NotEqual(BridgeAdState.Opened, message.adState));
        var token = NivraSdk.RegisterAdCallback("RV", Video, message => videos.Add(message.adState));
        NivraSdk.RegisterAdCallback("Banner", message => banners.Add(message.adState));
        Assert.Equal([BridgeAdState.Ready], videos);

        Assert.Equal(BridgeAdState.Rewarded, ShowVideo());
        Assert.Equal("Ready WillShow Opened Shown PlayEnded Rewarded Closed Load Ready", string.Join(' ', videos));
        Assert.Empty(banners);

        token.Dispose();
        Test.Step();
        videos.Clear();
        ShowVideo();
        Assert.Empty(videos);
        Assert.Equal(2, Test.TakeErrors().Length);
    }

    [Fact]
    public void ABannerAnswersAtOnceAndAnInterstitialWhenItHasClosed()
    {
        Start();

        // Nothing steps the stage before Result is read, so the banner's task has to come back
        // finished.
        Assert.Equal(BridgeAdState.Shown, NivraSdk.TryShowAdAsync("Banner", BridgeAdType.Banner, "").Result);
        var interstitial = NivraSdk.TryShowAdAsync("Inter", BridgeAdType.Interstitial, "");
        Assert.False(interstitial.IsCompleted);
        Assert.Equal(BridgeAdState.Closed, Test.Finish(interstitial));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AnAdButtonShowsOneVideoAndPaysOnce(bool loadsAutomatically, bool isLoaded)
    {
        NivraSdk.CloseAdsLoadToggle();
        if (loadsAutomatically)
            NivraSdk.OpenAdsLoadToggle();
        Start();
        if (isLoaded)
            NivraSdk.LoadAd("RV", Video);
        var (paid, isWanted) = (0, false);
        var node = Test.Root.Child("Button").Sized(200, 100);
        node.Add<HitArea>();
        node.Add<Button>();
        node.Add(new AdsButton { placement = "RV", AdType = Video, OnRewarded = () => paid++, ShouldShowRv = () => isWanted });
        Test.Step(2);

        // The first tap comes while ShouldShowRv says no, so just the second may show and pay. The
        // long wait leaves room for a video that is not loaded until it is asked for.
        Test.Tap(node);
        isWanted = true;
        Test.Tap(node);
        Test.Wait(15);

        Assert.Equal(1, paid);
        Assert.Single(Heard, message => message.adState == BridgeAdState.WillShow);
    }
}
