/*
 * Covers the daily tasks from the draw to the reward: when a saved set is kept or drawn anew,
 * which games count, and what the popup pays. Player and WithTasks prepare a save before the first
 * frame, and GoHome lets the systems load it and opens the home page. Progress is then read from
 * the system, and coins from the wallet.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Home.DailyTasks;
using Tidepool.Game.Home.Hub;
using Tidepool.Game.Shell;
using static Tidepool.Game.Tests.Home.DailyGame;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Home;

public sealed class DailyTaskTests
{
    private const string RedDot = "DailyTaskEntry.nodeRedPoint";

    private static IReadOnlyList<DailyTaskSystem.DailyTaskInfo> Tasks => DailyTaskSystem.Instance.TaskInfos;

    private static int[] Progress => [.. Tasks.Select(task => task.finishedCount)];

    /// <summary>
    /// Hours are counted from the saved draw. A clock set back by two days keeps the tasks, as does
    /// anything short of 24 hours.
    /// </summary>
    [Theory]
    [InlineData(-48, 1)]
    [InlineData(23.98, 1)]
    [InlineData(24, 0)]
    public void A_launch_draws_anew_once_a_day_has_passed(double hours, int kept)
    {
        using var game = Player(wins: 0).WithTasks((101, 1), (201, 1), (301, 1)).PastLoading();

        game.Restart(TimeSpan.FromHours(hours));
        game.PastLoading();

        // Old and new sets alike have one task of each difficulty, in order, so only the progress
        // tells whether they were kept.
        Assert.Equal([1, 2, 3], Tasks.Select(task => task.Row.difficulty));
        Assert.Equal([kept, kept, kept], Progress);
    }

    [Fact]
    public void A_task_that_has_left_the_table_is_replaced_and_the_others_are_kept()
    {
        // No row has the id 999, so a new task of difficulty 2 takes its place with no progress,
        // between the two that keep theirs.
        using var game = Player(wins: 12).WithTasks((101, 1), (999, 1), (301, 1)).GoHome();

        Assert.Equal([(1, 1), (2, 0), (3, 1)], Tasks.Select(task => (task.Row.difficulty, task.finishedCount)));
    }

    /// <summary>
    /// A player with 11 earlier wins gets no progress from a win, while one with 12 does; a loss
    /// counts for neither.
    /// </summary>
    [Theory]
    [InlineData(11, true, 0)]
    [InlineData(12, false, 0)]
    [InlineData(12, true, 1)]
    public void Only_wins_count_and_only_once_however_often_home_was_opened(int wins, bool isWin, int counted)
    {
        using var game = Player(wins).GoHome();
        game.All<GameHomePage>()[0].Close();
        game.Step(2);
        // Home is opened a second time, so a listener left over from the first visit would count
        // the win twice.
        game.GoHome();

        Murro.PublishEvent(KlondikeEvents.GameDidEnd, new KlondikeEndingInfo { isWin = isWin });

        Assert.Equal([counted, counted, counted], Progress);
    }

    [Fact]
    public void A_finished_task_pays_once_and_an_unfinished_one_asks_for_a_game()
    {
        using var game = Player(wins: 12).WithTasks((101, 2), (201, 2), (301, 2)).GoHome();
        Assert.True(game.IsShown(RedDot));
        game.Press("DailyTaskEntry.btnEntry");
        // The first task was saved with two wins but needs only one, so the display stops at 1/1.
        // The second still lacks one of its three.
        Assert.Equal(("1/1", "2/3"), (game.Look("DailyTaskItem.txtProgress").Text, game.Look("DailyTaskItem#1.txtProgress").Text));

        game.Tap("DailyTaskItem.btnClaim");
        game.Wait(4);

        // The purse started at 100 and the easy task pays 10, in the real and the displayed count.
        Assert.Equal((110, 110), CoinCounts);
        Assert.True(game.IsShown("DailyTaskItem.nodeFinished"));
        // Asking the system directly for the same reward again must be refused too.
        Assert.False(game.IsShown(RedDot) || DailyTaskSystem.Instance.GetReward(101));

        var requests = 0;
        // The home page's own listeners are removed, so the press is only counted here and the
        // page does not act on it.
        Murro.UnregisterAll(game.All<GameHomePage>()[0]);
        Murro.RegisterEvent(GameEvent.DailyTaskPopupClickPlayNotification, _ => requests++);
        game.Press("DailyTaskItem#1.btnPlay");
        Assert.Equal((1, 110), (requests, CoinCounts.Real));
        Assert.DoesNotContain(DailyTaskPopup.PATH, game.Pages());
    }
}
