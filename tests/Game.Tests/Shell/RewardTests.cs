/*
 * Drives the reward popups, the coin flights and the chests, and checks both what the player owns
 * and what the counter shows. The constructor adds a counter node for rewards to fly to and
 * records each change of the shown coin count. Some popups only display a reward and leave the
 * purse alone, while the chests pay it out, so the tests compare Coins and _shown separately.
 */
using R3;
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Shell;

public sealed class RewardTests : IDisposable
{
    private const int Purse = 50;
    private const int FortyCoinPack = 200011;

    private readonly RunningGame _game = RunningGame.WithoutPages();
    private readonly List<int> _shown = [];
    private readonly Node _counter;

    public RewardTests()
    {
        _counter = _game.Stage.Root.Child("Counter").At(-200, 560).Sized(60, 60);
        // Skips the value sent on subscribing and subtracts the starting 50, so the list holds the
        // running gain only.
        GameSystem.Instance.itemViewCountList[ItemType.coin].Skip(1).Subscribe(count => _shown.Add(count - Purse));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 25 coins land in ten steps of 2, the last bringing what is left: nine steps reach 18, then
    /// 25. Three coins make three steps of 1, zero makes none, and without a target the count jumps
    /// in one step.
    /// </summary>
    [Theory]
    [InlineData(25, true, new[] { 2, 4, 6, 8, 10, 12, 14, 16, 18, 25 })]
    [InlineData(3, true, new[] { 1, 2, 3 })]
    [InlineData(0, true, new int[0])]
    [InlineData(25, false, new[] { 25 })]
    public void ClosingTheRewardListCatchesTheShownCountUpOnce(int coins, bool flies, int[] expected)
    {
        var target = flies ? _counter : null;
        var back = new RewardInfo(ItemType.CardBack, CardBacks.Atlas.Find("back_kelp"), ItemChangedReason.box, target);
        CommonRewardPopup.Show([new RewardInfo(ItemType.coin, coins, ItemChangedReason.box, target), back]).Forget();
        _game.Wait(1);
        Assert.Equal($"{coins}", _game.Look("CommonRewardItem._countLbl").Text);
        Assert.Empty(_shown);

        // The place is noted before the first tap, since the later taps go to the same spot after
        // the popup has begun to close. They must not start the catch-up again.
        var button = _game.Look("CommonRewardPopup._closeBtn").Rect;
        for (var tap = 0; tap < 3; tap++)
        {
            _game.Tap($"at:{(int)button.MidX},{(int)button.MidY}");
            _game.Wait(0.4);
        }

        _game.WaitUntil(() => _game.Pages().Length == 0);
        Assert.Equal(expected, _shown);
        // The popup only shows the reward; granting it is the caller's part, so the purse is
        // unchanged.
        Assert.Equal(Purse, Coins);
    }

    [Fact]
    public void FlightsThatOverlapAllArriveEvenIfTheirCounterGoes()
    {
        List<Task> flights = [WinCoinsPopup.ShowAddCoins(25), CommonAnimRewardPopup.ShowAnim(ItemType.coin, 123, _counter, _counter)];
        _game.Wait(0.5);
        flights.Add(WinCoinsPopup.ShowAddCoins(7, Vector2.One));
        flights.Add(CommonAnimRewardPopup.ShowAnim(ItemType.coin, 10, _counter, _counter));
        // The counter goes while flights are still heading for it; all 165 coins must be shown and
        // each task must still finish.
        _counter.Destroy();

        _game.WaitUntil(() => _game.Tree().Any(node => node.Text == "+25"));
        _game.WaitUntil(() => flights.All(flight => flight.IsCompletedSuccessfully));
        Assert.Equal(25 + 123 + 7 + 10, _shown[^1]);
        Assert.Empty(_game.Pages());
    }

    [Theory]
    [InlineData("at:60,640")]
    [InlineData("NewBoxRewardWindow.claimButton")]
    public void AChestPaysOnTheFirstTapOnly(string firstTap)
    {
        var callbacks = 0;
        NewBoxRewardWindow.OpenReward(FortyCoinPack, false, Vector2.Zero, () => callbacks++).Forget();
        _game.Wait(1);
        // Opening alone pays nothing; the coins come with the taps.
        Assert.Equal(Purse, Coins);

        // Either the background or the button may be tapped first. The button then hides until the
        // prizes are out, and the two taps that follow must add neither coins nor a second
        // callback.
        _game.Tap(firstTap);
        Assert.False(_game.IsShown("NewBoxRewardWindow.claimButton"));
        _game.Wait(2);
        _game.Tap("at:60,640");
        Assert.Equal("Claim", _game.Look("NewBoxRewardWindow.claimButton").Text);
        _game.Tap("NewBoxRewardWindow.claimButton");
        _game.Wait(1);

        Assert.Equal((Purse + 40, 1), (Coins, callbacks));
        Assert.Equal([40], _shown);
        Assert.Empty(_game.Pages());
    }

    [Fact]
    public void AChestThatOpensItselfFliesItsPrizesAwayAndStays()
    {
        // With true as the second argument the chest opens and pays without a tap. Claiming then
        // clears the prizes but leaves the page open, and the null callback must do no harm.
        NewBoxRewardWindow.OpenReward(FortyCoinPack, true, _counter.WorldPosition, null).Forget();
        _game.Wait(2);
        Assert.Equal(Purse + 40, Coins);
        Assert.Contains(_game.Tree(), node => node.Path.EndsWith("Prizes/Reward", StringComparison.Ordinal));

        _game.Tap("NewBoxRewardWindow.claimButton");
        _game.Wait(1);

        Assert.DoesNotContain(_game.Tree(), node => node.Path.EndsWith("Prizes/Reward", StringComparison.Ordinal));
        Assert.Equal([NewBoxRewardWindow.PATH], _game.Pages());
    }

    [Fact]
    public void TheRandomChestPaysWhatItShows()
    {
        _game.Open(BoxRewardWindow.PATH);
        _game.Wait(2);
        // The amount is random, so it is checked against its range and then against the text on
        // the page.
        Assert.InRange(Coins - Purse, 80, 119);
        Assert.Equal($"+ {Coins - Purse}", _game.Look("BoxRewardWindow.coinRewardText").Text);

        _game.Tap("BoxRewardWindow.claimButton");
        _game.WaitUntil(() => _game.Pages().Length == 0);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    public void TheLevelUpShowsBothAvatarsAndClosesItself(int level)
    {
        var shown = LevelUpPopup.ShowLevelUp(level, level + 1);
        // The popup is still up at 2.8 seconds and its task is done by 3.4, without a tap.
        _game.Wait(2.8);
        Assert.Equal($"Lv{level + 1}", _game.Look("LevelUpPopup._levelText2").Text);
        Assert.All(_game.All<LevelUpPopup>()[0].Node.AllBelow<Image>().Where(image => image.Node.Parent!.Name == "Well"),
            image => Assert.NotNull(image.Sprite));

        _game.Wait(0.6);
        Assert.True(shown.IsCompletedSuccessfully);
    }
}
