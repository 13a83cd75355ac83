/*
 * Checks what a classic win pays and that it pays once, whether the game is restarted, killed, or
 * shown its win window again. Coins, streak and win count are booked with the win, while the stars
 * reach HomeGame.Stars after the home page is up, so the tests wait for them there. Some tests
 * play the solver's line by hand and others trigger the win. KillAt runs a won game on to a named
 * moment for the kill test.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Home;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Cards.Rig;
using Tidepool.Game.Tests.Home;
using static Tidepool.Game.Tests.Classic.ClassicPlay;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Classic;

public sealed class WinTests
{
    private const string Video = "CompleteWindow2.btnExtraReward";

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_deal_won_by_hand_over_a_restart_pays_once_and_its_rewards_come_home(int draw)
    {
        using var game = AtTheBoard(records => records.flipCount = draw);
        var line = game.WinningLine();

        // The line is split at move 40, so its remainder fits only if the restart brings back the
        // board exactly as it was.
        game.PlayLine(line.Take(40));
        game.Restart();
        game.PlayFromHome().PlayLine(line.Skip(40));
        game.WaitForWinWindow();

        var shown = game.Texts("CompleteWindow2", "txtCoin", "txtExp", "txtScore", "txtMoves");
        // The time bonus varies with the run and is read from the records, where this first win is
        // the best. The move count equals the whole line, so moves made before the restart must be
        // included.
        Assert.Equal(["10", "10", $"{874 + Records.BestTimeBounus}", $"{line.Count}"], shown);
        Assert.False(game.IsShown(Video) || game.IsShown("CompleteWindow2.arrowImg"));
        Assert.Equal((10, 1, 1, 1), (Coins, Streak, Records.TotalWin, HomeNewUserGuideManager.Instance.GuideStep));

        game.Tap("CompleteWindow2.btnHomePage2");
        game.WaitUntil(() => HomeGame.Stars == 20);
        game.Restart();
        game.PlayFromHome();

        Assert.Equal((10, 20, 1), (Coins, HomeGame.Stars, GameSystem.Instance.TotalWinGame));
        // The first win moves the player on from the first easy deal to the second.
        Assert.Equal(CardGameFactory.EasyGames[1], DealOn(game.Controller));
    }

    /// <summary>
    /// The bonus is the streak before the win, capped at 20: a streak of 3 gives 10 + 3 = 13 coins,
    /// and 25 gives 10 + 20 = 30. The win then raises the streak itself to 4 or 26.
    /// </summary>
    [Theory]
    [InlineData(3, "10<color=#FFF000> +3</color>", 13)]
    [InlineData(25, "10<color=#FFF000> +20</color>", 30)]
    public void The_streak_before_a_win_adds_up_to_twenty_coins(int streak, string text, int coins)
    {
        using var game = AtTheBoard(streak: streak);

        game.WinOutright();

        Assert.Equal((text, coins, streak + 1), (game.Look("CompleteWindow2.txtCoin").Text, Coins, Streak));
        Assert.True(game.IsShown("CompleteWindow2.arrowImg"));
    }

    /// <summary>
    /// The number is how many stars have already landed at the kill. In every case the next launch
    /// must end at 20.
    /// </summary>
    [Theory]
    [InlineData("as the last card goes up", 0)]
    [InlineData("during the win animation", 0)]
    [InlineData("on the win window", 0)]
    [InlineData("on the way home", 0)]
    [InlineData("after the stars have landed", 20)]
    public void A_win_killed_before_home_has_shown_its_stars_is_finished_by_the_next_launch_once(string moment, int landed)
    {
        using var game = AtTheBoard();
        // WinOutright would skip the animation, and with it one of the moments to be killed in.
        game.Controller.DebugWinGame();
        Assert.Equal(landed, KillAt(game, moment));
        game.KillAndRestart();

        // The stars fly in once the home page is up, and only then count.
        game.PastLoading();
        Assert.Equal(landed, HomeGame.Stars);
        // The first round finishes the interrupted win, and the second restarts and expects the
        // same figures, so a repeated payment would show. The launch's name is in the compared
        // values to tell which round failed.
        foreach (var launch in new[] { "after the kill", "once more" })
        {
            if (launch == "once more")
                game.Restart();
            game.PastLoading().WaitForHome();
            Assert.Equal((launch, 20, 1, 1, 10), (launch, HomeGame.Stars, Streak, HomeNewUserGuideManager.Instance.GuideStep, Coins));
        }
    }

    [Fact]
    public void A_win_window_opened_again_pays_nothing_more()
    {
        using var game = AtTheBoard();
        ClassicEndingInfo? result = null;
        // Registered before the win, because the event carries the result that is later shown a
        // second time.
        Murro.RegisterEvent(Modes.Classic.ClassicEvents.GameDidEnd, args => result = args.Get<ClassicEndingInfo>(0));
        game.WinOutright();
        game.Tap("CompleteWindow2.btnHomePage2");
        game.WaitUntil(() => HomeGame.Stars == 20);

        game.Open(Game.Shell.Switching.PagePaths.WinWindow, result);
        game.WaitForWinWindow();
        game.Tap("CompleteWindow2.btnHomePage2");
        // Twenty stars are there already, so there is no change to wait for. The pause gives a
        // second payment time to show up.
        game.Wait(5);

        Assert.Equal((10, 20, 1, 1), (Coins, HomeGame.Stars, Streak, Records.TotalWin));
    }

    [Fact]
    public void A_video_pays_only_when_watched_and_the_window_is_left_once()
    {
        using var game = AtTheBoard(records => records.totalGame = 4).WaitForVideo();
        game.WinOutright();

        game.Tap(Video);
        // A skipped video pays nothing and leaves the window open, so the button can be tried
        // again.
        game.SkipVideo();
        Assert.Equal((10, UIConsts.CompleteWindow2), (Coins, game.Pages()[^1]));

        game.WaitForVideo().Tap(Video);
        // Calls the home button's handler directly while the video is up. Leaving once for this
        // click and once for the watched video would break the single exit that the test demands.
        game.NodeOf("CompleteWindow2.btnHomePage").Require<Button>().OnClick(default);
        game.WatchVideo();
        // The win has paid 10, and the watched video brings the total to 50. The wait after it
        // lets the stars land and any surplus show.
        game.WaitUntil(() => GameSystem.Instance.itemViewCountList[ItemType.coin].Value >= 50);
        game.Wait(3);

        Assert.Equal((50, "50", 20), (Coins, game.Look(HomeGame.ShownCoins).Text, HomeGame.Stars));
    }

    /// <summary>Plays on from the last card to the moment, and tells how many stars the level box holds then.</summary>
    private static int KillAt(RunningGame game, string moment)
    {
        if (moment == "as the last card goes up")
        {
            // A single frame is enough for the status to turn to End, well before the win window.
            game.Step();
            Assert.Equal(GameStatus.End, game.Controller.Status);
            return HomeGame.Stars;
        }

        if (moment == "during the win animation")
        {
            game.Wait(1);
            // One second in, the game has ended but its window is not up yet, which proves that
            // the kill falls within the animation.
            Assert.Equal((GameStatus.End, false), (game.Controller.Status, game.Pages().Contains(UIConsts.CompleteWindow2)));
            return HomeGame.Stars;
        }

        game.WaitForWinWindow();
        if (moment == "on the win window")
            return HomeGame.Stars;

        game.Tap("CompleteWindow2.btnHomePage2");
        if (moment == "on the way home")
            game.WaitUntil(() => game.Pages().Contains(UIConsts.GameHomePage));
        else
            game.WaitUntil(() => HomeGame.Stars > 0);
        // Still 0 when the home page has just been listed, and above 0 when the wait was for the
        // landing.
        return HomeGame.Stars;
    }
}
