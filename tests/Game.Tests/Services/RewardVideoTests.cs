/*
 * Asks for rewarded videos through the local mediation and checks that each request ends in one
 * yes or no. Ask starts a request without waiting for it, the test then moves game time on, and
 * Answer reads the outcome.
 */
using Tidepool.Game.Services;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell;
using Tidepool.Nivra.StandIns;

namespace Tidepool.Game.Tests.Services;

public sealed class RewardVideoTests
{
    [Theory]
    [InlineData(ShowFault.None)]
    [InlineData(ShowFault.HidesBeforeReward)]
    public void AVideoCountsDownAndPaysOnceWhenItRunsOut(ShowFault fault)
    {
        using var game = RunningGame.Started().WaitForVideo();
        LocalMediation.Current.NextFault = fault;
        // The second request is made while the first is still open, so it must be refused with
        // false, without a toast, and must not disturb the first.
        var (first, second) = (Ask(), Ask());
        game.Wait(2.5);
        Assert.Equal("3", game.Look("VideoInterlude._countdown").Text);
        Assert.False(first.IsCompleted);
        Assert.Null(Murro.FindPage(ToastPopup.PATH));

        game.WatchVideo();
        Assert.Equal((true, false), (Answer(first), Answer(second)));
        Assert.Equal(45, SDKManager.Instance.InterTimeInterval);
        // The interval falls in whole seconds: 10.5 seconds after 45 it reads 35.
        game.Wait(10.5);
        Assert.Equal(35, SDKManager.Instance.InterTimeInterval);
        Assert.Contains("'CoinBubble'", ServiceRecords.Read(game.Folder, LocalAttribution.FileName).Named("nivra_ad_sdk_show_success")[0]);
    }

    [Fact]
    public void OneThatIsClosedEarlyOrFailsPaysNothingAndSpoilsNoLaterOne()
    {
        using var game = RunningGame.WithoutPages().WaitForVideo();
        var skipped = Ask();
        game.SkipVideo();
        game.FailNextVideo();
        var failed = Ask();
        game.WaitForVideo();
        var watched = Ask();
        game.WatchVideo();
        Assert.Equal((false, false, true), (Answer(skipped), Answer(failed), Answer(watched)));

        game.Restart(TimeSpan.Zero);
        game.PastLoading();
        // Three requests leave a saved count of 2.
        Assert.Equal(2, LogEventSystem.Instance.Data.PreRvOpenedCount);
    }

    [Fact]
    public void WithoutAVideoThePlayerIsToldSo()
    {
        using var game = new RunningGame();
        // Set before loading, so no video is at hand when one is asked for.
        LocalMediation.Current.HasNoFill = true;
        game.PastLoading().Wait(1);

        Assert.False(Answer(Ask()));
        game.WaitForPage(ToastPopup.PATH);
        Assert.Contains("video", game.Look("ToastPopup.toastText").Text);
    }

    private static Task<bool> Ask() => SDKManager.Instance.ShowRewardVideo(RewardVideoSourceType.CoinBubble);

    private static bool Answer(Task<bool> video)
    {
        // Result on an unfinished task would block the very thread that has to move the game on.
        Assert.True(video.IsCompleted);
        return video.Result;
    }
}
