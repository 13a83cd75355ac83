/*
 * Checks the daily sign-in gifts: when the entry appears, when a gift is due, and how it is
 * claimed plainly or doubled by a video. Most of the state is two saved values, the number of
 * gifts claimed and the time of the last claim, which Returning sets relative to LaunchStamp. One
 * test calls SignInSystem directly and the others go through the entry and its popup, comparing
 * real and shown coins.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Home.SignIn;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;
using static Tidepool.Game.Home.SignIn.SignInSystem;
using static Tidepool.Game.Tests.Aquarium.ShopGame;
using static Tidepool.Game.Tests.Home.DailyGame;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Home;

public sealed class SignInTests
{
    private const int Day = 86400;
    private const string Entry = "SignInEntrace._button";
    private const string Claim = "SignInPopup._claimButton";
    private const string Double = "SignInPopup._doubleButton";
    private const string Close = "SignInPopup._closeButton";

    [Fact]
    public void The_entries_and_their_badge_appear_with_the_seventh_and_the_twelfth_win()
    {
        using var game = Player(wins: 0).GoHome();
        foreach (var wins in (ReadOnlySpan<int>)[6, 7, 11, 12])
        {
            GameSystem.Instance.ClassicModeTotalWin.Value = wins;
            // The entries are given just over a second to react to the new count.
            game.Wait(1.1);
            Assert.Equal(
                (wins >= 7, wins >= 7, wins >= 12),
                (game.IsShown("BonusEntry.nodeRedPoint"), game.IsShown(Entry), game.IsShown("DailyTaskEntry.btnEntry")));
        }
    }

    [Theory]
    [InlineData(2, Day - 60, 0)]
    [InlineData(2, -Day, 0)]
    [InlineData(2, Day + 1, 3)]
    [InlineData(2, 5 * Day, 3)]
    [InlineData(7, 2 * Day, 0)]
    public void Only_the_next_day_pays_and_only_once_after_a_day_has_passed(int claimed, int secondsAgo, int due)
    {
        using var game = Returning(claimed, secondsAgo).PastLoading();

        // attempt / 2 asks for each day from 0 to 8 twice running, so a repeated payment would
        // show up.
        var paid = Enumerable.Range(0, 18).Select(attempt => attempt / 2).Where(day => SignInSystem.Instance.GetReward(day, true));

        // The claims are made here, as the lazy query runs. SingleOrDefault throws if two succeed
        // and gives 0 if none does; a payment for day 0 would also read as 0, which the coins and
        // the date below rule out.
        Assert.Equal(due, paid.SingleOrDefault());
        Assert.Equal(due == 0 ? 100 : 180, CoinCounts.Real);
        Assert.Equal(due == 0, Murro.LoadData<SignInSystemData>().lastSignDate == LaunchStamp - secondsAgo);
    }

    [Fact]
    public void A_skipped_video_leaves_the_gift_and_a_watched_one_doubles_it()
    {
        using var game = Player(wins: 7).GoHome().WaitForVideo();
        game.Press(Entry);
        // The popup cannot be closed while its gift is waiting.
        Assert.False(game.IsShown(Close));

        game.Tap(Double);
        game.SkipVideo();
        game.Wait(0.5);
        Assert.Equal(((100, 100), true), (CoinCounts, game.IsShown(Claim)));

        game.Tap(Double);
        game.WatchVideo();
        game.WaitUntil(() => game.IsShown("SignInPopup._nextFish1Text"));
        game.Wait(4);
        // Doubled, the first gift adds 60 to the starting 100.
        Assert.Equal((160, 160), CoinCounts);
        Assert.True(game.IsShown("SignInPopup._itemsContainer/0/FinishTag") && game.IsShown("SignInPopup._itemsContainer/1/TomorrowTag"));

        game.Press(Close);
        Assert.False(game.IsShown("SignInEntrace.nodeRedPoint") || game.IsShown("BonusEntry.nodeRedPoint"));
        game.Press(Entry);
        Assert.Equal((false, false, true), (game.IsShown(Claim), game.IsShown(Double), game.IsShown(Close)));
    }

    [Fact]
    public void The_last_gift_is_a_fish_and_takes_the_entry_away()
    {
        using var game = Returning(claimed: 6, 2 * Day).GoHome();
        game.Press(Entry);

        game.Press(Claim);

        // The gift fish comes in its own popup, and the calendar closes behind it.
        game.WaitForPage(RewardPopup.PATH);
        Assert.Equal(1, Aquariums.GetFish(Arowana)!.Count);
        Assert.False(game.IsShown(Entry));
        Assert.DoesNotContain(SignInPopup.PATH, game.Pages());
    }

    [Theory]
    [InlineData(1, Discus)]
    [InlineData(6, Arowana)]
    public void A_fish_gift_takes_the_size_of_its_kind_on_the_entry_and_in_the_calendar(int claimed, int fish)
    {
        // Half a day is too soon to claim, yet the next gift must already be on display.
        using var game = Returning(claimed, Day / 2).GoHome();
        var scale = Murro.GetCfg<FishCfg>().GetEntryByKey(fish)!.Scale;
        Assert.Equal(scale, SizeInSlot(game, "SignInEntrace._fishImg", "SignInEntrace._spineFish"), 3);

        game.Press(Entry);

        // Cells count from 0, so with one gift claimed the next is child 1. The last day has a
        // separate, larger cell.
        var cell = claimed + 1 == DayCount ? "SignInPopup._bigRewardItem" : $"SignInPopup._itemsContainer/{claimed}";
        Assert.Equal(scale, SizeInSlot(game, $"{cell}/FishImg", $"{cell}/SpineFish"), 3);
    }

    // A skeletal fish fills its square at scale 1.
    private static float SizeInSlot(RunningGame game, string square, string holder)
    {
        // Waits for the loading placeholder to give way to a single figure, since measuring
        // earlier would take the placeholder's scale.
        game.WaitUntil(() => game.NodeOf(holder).Children is [{ Name: not "Loading" }]);
        var (slot, figure) = (game.NodeOf(square), game.NodeOf(holder).Children[0]);
        // Compares the figure's drawn side with the slot's drawn width: 1 when they are equal, 0.5
        // when the figure is half as wide. Both carry their canvas scale, so a scale they share
        // cancels out.
        return FishTemplates.Side * figure.CanvasScale.X / (slot.Width * slot.CanvasScale.X);
    }

    /// <summary>
    /// A negative secondsAgo puts the last claim after the launch.
    /// </summary>
    private static RunningGame Returning(int claimed, int secondsAgo) =>
        Player(wins: 7).With<SignInSystemData>(data => (data.signedCount, data.lastSignDate) = (claimed, LaunchStamp - secondsAgo));
}
