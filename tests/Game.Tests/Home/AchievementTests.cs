/*
 * Checks that achievements stay off in the game as it starts normally, and that they count, toast
 * and pay once they are switched on. Start builds a game with the gate set and the achievement
 * system added by hand; the tests then publish the events that play would cause, mostly without
 * playing. Goal finds an achievement by its listener, and EndGame publishes the end of a game. The
 * long test is cumulative: each step relies on the counts, the clock and the claims left by those
 * before it, so its order matters.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Home.Achievements;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Startup;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Home;

public sealed class AchievementTests
{
    private static AchievementSystem Goals => AchievementSystem.Instance;

    [Fact]
    public void TheShippedGameHasThemClosedYetTheWindowOpensByItsPath()
    {
        using var game = RunningGame.Started();
        Assert.False(AchievementSystem.HasInstance || AchievementSystem.IsAchievementOpen);

        game.Open(AchievementWindow.PATH);
        Assert.NotEmpty(game.All<AchievementItem>());
    }

    [Fact]
    public void BehindAClosedGateNothingIsCounted()
    {
        using var game = Start(isOpen: false);
        EndGame(isWin: true);
        GameSystem.Instance.AddItemCount(ItemType.coin, 900, ItemChangedReason.none);
        // More than a minute passes, so that play time counted by the minute would show as well.
        game.Wait(61);
        Assert.All(Goals.Challenges, goal => Assert.Equal(0, goal.finishedCount.Value));
    }

    [Fact]
    public void AllElevenListenersCountToastAndPay()
    {
        using var game = Start();
        ClassicKlondikeSystem.Instance.IsTutorilFinished = true;
        game.Open(PagePaths.ClassicGame);
        game.WaitForDeal();
        var board = game.All<KlondikeController>().Single();
        // The move has to be made while a board exists. The page is closed after that, and the
        // same move is published again and again below.
        var move = board.CreateMoveOperate(board.Cards[0], game.All<Game.Cards.Piles.ContainerCollection>()[0], 0);
        Murro.FindPage(PagePaths.ClassicGame)!.Close();
        game.Step();

        // These wins take the default 400 seconds, too long for the WinTime goal, which must still
        // be at level 0 when the next line wins in 250.
        Reach("TotalWin", 10, () => EndGame(isWin: true));
        Reach("WinTime", 1, () => EndGame(isWin: true, seconds: 250));
        Reach("Move", 500, () => Murro.PublishEvent(KlondikeEvents.PlayerWillExecuteOperate, move));
        Reach("Hint", 10, () => Murro.PublishEvent(KlondikeEvents.PlayerWillHint));
        Reach("Undo", 20, () => Murro.PublishEvent(KlondikeEvents.PlayerUndo, move));
        Reach("Retry", 3, () => Murro.PublishEvent(KlondikeEvents.GameWillRetry));
        Reach("FishCollection", 5, () => AquariumSystem.Instance.FreeBuyFish(110001));
        // Spending must not undo earning: the purse ends where it was, but 500 coins have been
        // earned in two rounds.
        Reach("TotalGold", 2, () =>
        {
            GameSystem.Instance.AddItemCount(ItemType.coin, 250, ItemChangedReason.none);
            GameSystem.Instance.AddItemCount(ItemType.coin, -250, ItemChangedReason.none);
        });
        // Stops two seconds short of a quarter of an hour on the game's clock, so that the next
        // three seconds cross it.
        game.Wait(15 * 60 - 2 - game.Stage.Time);
        Reach("PlayTime", 1, () => game.Wait(3));
        EndGame(isWin: false);
        // The loss sets the running streak to 0 but keeps the two levels that the earlier wins
        // reached.
        Assert.Equal((0, 2), (Goal("WinningStreak").finishedCount.Value, Goal("WinningStreak").finishLevel.Value));

        // A launch on the same day starts the run at 1, the next day makes it 2, and a gap of two
        // days starts it again at 1.
        foreach (var (daysAway, run) in new[] { (0, 1), (1, 2), (2, 1), (1, 2), (1, 3) })
        {
            game.Restart(TimeSpan.FromDays(daysAway));
            game.PastLoading();
            Assert.Equal(run, Goal("DailyLogin").finishedCount.Value);
        }

        Assert.Equal(12, Goals.RewardableChalleges.Count);
        var before = Coins;
        // The list is copied first, because claiming can change it during the loop.
        foreach (var goal in Goals.RewardableChalleges.ToList())
            Goals.GetChallengeReward(goal);
        Goals.GetChallengeReward(Goal("Hint"));
        // Twelve payments of 8 × 20, 3 × 10 and 60 make 250 coins. The second claim for Hint adds
        // nothing.
        Assert.Equal((before + 8 * 20 + 3 * 10 + 60, 12, false), (Coins, Goals.GetRewardCount, Goals.IsRewardable.CurrentValue));

        // Level 0 is required before every call, so the goal must be reached by the last call and
        // no earlier. The toast is then waited out, so that the next goal cannot pass on this
        // one's toast.
        void Reach(string name, int times, Action act)
        {
            for (var time = 0; time < times; time++)
            {
                Assert.Equal(0, Goal(name).finishLevel.Value);
                act();
            }

            game.Wait(0.6);
            Assert.Equal(1, Goal(name).finishLevel.Value);
            Assert.Contains(AchievementToastPopup.PATH, game.Pages());
            game.Wait(AchievementToastPopup.CloseDelay);
            Assert.DoesNotContain(AchievementToastPopup.PATH, game.Pages());
        }
    }

    [Fact]
    public void LevelsReachedAtAStrokeAreEachClaimedInTheWindow()
    {
        using var game = Start();
        var entrance = AchievementEntrance.Build(Murro.GetCanvas(E_PageLayer.Default).Node.Child("Entrance"));
        // One win in 100 seconds reaches three levels together, and the entrance must count three
        // rewards, not one achievement.
        EndGame(isWin: true, seconds: 100);
        game.Wait(1);
        game.Wait(4);
        Assert.Equal("3", game.Look("AchievementEntrance.countText").Text);

        game.Tap(entrance);
        game.Wait(1);
        var (before, returns) = (Coins, 0);
        for (var level = 0; level < 3; level++)
        {
            game.Tap("AchievementItem._rewardButton");
            game.Wait(0.3);
            // A second tap while the reward is still playing must not reach the button, or a level
            // could be claimed twice. The loop goes on once the mask has gone.
            Assert.False(game.TryTap("AchievementItem._rewardButton"));
            game.WaitUntil(() => !game.IsShown("AchievementWindow._mask"));
        }

        Assert.Equal((before + 230, before + 230), (Coins, GameSystem.Instance.itemViewCountList[ItemType.coin].Value));
        Assert.Equal("Completed on 03.10.2027", game.Look("AchievementItem._finishText").Text);
        Assert.False(game.IsShown("AchievementEntrance.redPointTrans"));
        Murro.RegisterEvent(GameEvent.HomePageContentWillAppear, _ => returns++);
        game.Tap("AchievementWindow._closeButton");
        Assert.Equal(1, returns);
    }

    /// <summary>
    /// Single throws if no achievement, or more than one, has this listener.
    /// </summary>
    private static Achievement Goal(string name) => Goals.Challenges.Single(goal => goal.CfgEntry.Listenner == name + "Listener");

    private static void EndGame(bool isWin, int seconds = 400) =>
        Murro.PublishEvent(KlondikeEvents.GameDidEnd, new KlondikeEndingInfo { isWin = isWin, time = seconds });

    /// <summary>
    /// The gate is set after loading and before the systems are added, so they come up with it
    /// already decided. The achievement system is added separately, as a normal start leaves it
    /// without an instance.
    /// </summary>
    private static RunningGame Start(bool isOpen = true) => new RunningGame(launch: stage =>
    {
        TidepoolGame.Load(stage);
        AchievementSystem.IsAchievementOpen = isOpen;
        LaunchPage.AddGameSystems().Forget();
        GameManager.Instance.AddSystem<AchievementSystem>();
    }).WithProfile(profile => profile.level = 3).PastLoading();
}
