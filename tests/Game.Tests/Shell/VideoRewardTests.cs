/*
 * Checks the coins paid for watched videos, from the reward popup and from the bubble that drifts
 * by after a win. Each test gets a stage without pages, a coin bar and a stretch of water for the
 * bubble. Payment is judged by two numbers, the coins owned and the coins shown on the counter, as
 * the second may lag behind the first.
 */
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Tests.Shell;

public sealed class VideoRewardTests : IDisposable
{
    private const int Purse = 50;

    private readonly RunningGame _game = RunningGame.WithoutPages();
    private readonly CoinBar _bar;
    private readonly Node _water;

    public VideoRewardTests()
    {
        _bar = new Template("Bar", node => CoinBar.Build(node.At(-200, 560))).Create<CoinBar>(_game.Stage.Root);
        _water = _game.Stage.Root.Child("Water").Stretch();
        // The ad services are set up before any test waits for a video.
        Tidepool.Game.Services.SDKManager.Instance.Init();
        Tidepool.Nivra.NivraSdk.sdkBridge.InitAds();
    }

    /// <summary>
    /// Both numbers are counted from the starting purse, so zero means nothing was paid. A missing
    /// coin record also reads as zero.
    /// </summary>
    private static (int Real, int Shown) Gained =>
        GameSystem.Instance.GetItemInfo(ItemType.coin) is { } coins ? (coins.count - Purse, coins.viewCount - Purse) : default;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAWatchedVideoPaysAndTheCounterWaitsForTheRewardList()
    {
        RVRewardPopup.Show(_bar.iconTrans).Forget();
        _game.Wait(1);
        _game.WaitForVideo();
        _game.Tap("RVRewardPopup._rewardBtn");
        _game.SkipVideo();
        // A skipped video pays nothing and leaves the popup open, so the same button can be tapped
        // again.
        Assert.Equal((0, 0), Gained);

        _game.WaitForVideo();
        _game.Tap("RVRewardPopup._rewardBtn");
        _game.WatchVideo();
        _game.Wait(1);
        // The coins are owned at once, but the counter moves only when the reward list is closed.
        Assert.Equal((25, 0), Gained);

        _game.Tap("CommonRewardPopup._closeBtn");
        _game.WaitUntil(() => _game.Pages().Length == 0);
        Assert.Equal((25, 25), Gained);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ABubbleComesFromTheThirdWinAndLeavesIfNobodyTapsIt(int wins, bool comes)
    {
        var launch = Launch(wins);
        _game.WaitUntil(() => launch.IsCompletedSuccessfully, 41);
        Assert.Equal(comes, _water.Children.Count > 0);

        _game.Wait(10.1);
        Assert.Empty(_water.Children);
        Assert.Equal((0, 0), Gained);
    }

    /// <summary>
    /// The ninth win gives a free bubble of 10 to 19 coins. The tenth multiplies that by four, to
    /// 40 to 76, and asks for a video.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 4)]
    public void ABubblePaysWhatItShowsAndOnlyTheFirstFewAreFree(int wins, int factor)
    {
        var launch = Launch(wins);
        _game.WaitUntil(() => launch.IsCompletedSuccessfully, 41);
        _game.Wait(2);
        var amount = int.Parse(_game.Look("CoinBubble.amountText").Text!, provider: null);
        Assert.InRange(amount, 10 * factor, 19 * factor);
        Assert.Equal(factor > 1, _game.IsShown("CoinBubble.rvIcon"));

        _game.Tap("CoinBubble.btn");
        if (factor > 1)
        {
            // After a skipped video the bubble must drift on to the right of this spot, unpaid but
            // still open to a tap.
            var held = _game.Look("CoinBubble.btn").Rect.MidX;
            _game.SkipVideo();
            _game.WaitForVideo();
            _game.Wait(0.3);
            Assert.True(_game.Look("CoinBubble.btn").Rect.MidX > held);
            Assert.Equal((0, 0), Gained);
            _game.Tap("CoinBubble.btn");
            _game.WatchVideo();
        }

        _game.Wait(4);
        Assert.Equal((amount, amount), Gained);
        Assert.Empty(_water.Children);
    }

    private Task Launch(int wins)
    {
        // The win count must be in place before the launch, as it decides whether a bubble comes
        // and what it costs.
        GameSystem.Instance.ClassicModeTotalWin.Value = wins;
        return CoinBubble.Launch(CoinBubble.Prefab, _water, _bar);
    }
}
