/*
 * Plays the classic mode and checks what outlives a restart or a return from home, and how deals,
 * streaks and rescues are counted. AtTheBoard brings a player to a dealt board; AssertRestored
 * restarts the game, goes back to the board from home and compares it with what was left. A
 * restart puts a new controller in game.Controller, so it is read afresh afterwards and not kept.
 * Counters and the saved level are read from Records, which some tests alter directly.
 */
using Tidepool.Dealer;
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Modes.Classic.Board;
using Tidepool.Game.Modes.Classic.Popups;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Cards.Rig;
using Tidepool.Nivra.StandIns;
using static Tidepool.Game.Tests.Classic.ClassicPlay;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Classic;

public sealed class ClassicGameTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Closing_the_game_at_any_move_brings_back_the_board_its_figures_and_its_undo_history(int draw)
    {
        using var game = AtTheBoard(records => (records.flipCount, records.totalNewGame) = (draw, 40));
        var line = game.WinningLine();
        List<string> history = [game.Controller.Describe()];
        // Restarts follow the moves at index 0, 4 and 8, so later moves are played on a restored
        // board and not on the one first dealt.
        foreach (var (index, move) in line.Take(12).Index())
        {
            var clock = game.Controller.GameTime.Value;
            game.PlayLine([move]);
            Assert.InRange(Records.LevelData.gameTime, clock, game.Controller.GameTime.Value);
            history.Add(game.Controller.Describe());
            if (index % 4 == 0)
                AssertRestored(game);
        }

        game.Controller.PlayerMagic();
        game.Settle();
        AssertRestored(game);

        // The wand's move has no entry in the history, so the first undo must give back the board
        // after move 12, and the last of the 13 undos the fresh deal.
        foreach (var earlier in history.AsEnumerable().Reverse())
        {
            game.Play(CardPlay.UndoButton);
            Assert.Equal(earlier, game.Controller.Describe());
        }

        AssertRestored(game);
        Assert.Equal((41, 0), (Records.NewGameCount, game.Controller.OperateStack.Count));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void Random_play_is_saved_exactly(int draw, bool isQuickPlay)
    {
        using var game = AtTheBoard(records => (records.flipCount, records.totalNewGame) = (draw, 40), isQuickPlay: isQuickPlay);
        // One player is kept across the restarts, so its record of earlier boards also tests undos
        // of moves made before a restart.
        var player = new RandomPlayer(game, seed: draw);
        for (var round = 0; round < 4; round++)
        {
            player.Play(actions: 40);
            AssertRestored(game);
        }

        Assert.True(player.CheckedUndos > 5);
    }

    [Fact]
    public void Time_spent_thinking_is_saved_and_time_spent_away_neither_counts_nor_brings_hints()
    {
        using var game = AtTheBoard();
        game.Play("stock");
        game.Wait(5);
        var clock = game.Controller.GameTime.Value;

        // The same 16 seconds that bring a hint further down bring none while the stage is paused,
        // and the clock stands still.
        game.Stage.SetPaused(true);
        game.Wait(16);
        game.Stage.SetPaused(false);
        Assert.Equal((clock, 0), (game.Controller.GameTime.Value, Records.LevelData.hintCount));

        game.Wait(16);
        Assert.Equal(1, Records.LevelData.hintCount);
        game.Settle();
        game.Press("ClassicButtonsComponent._pauseButton");
        clock = game.Controller.GameTime.Value;
        game.Wait(16);
        game.Press("PausePopup._homeButton");

        Assert.Equal((clock, 1), (game.PlayFromHome().Controller.GameTime.Value, Records.LevelData.hintCount));
    }

    [Fact]
    public void The_idle_hint_does_not_break_into_a_run_of_undos()
    {
        using var game = AtTheBoard();
        game.Play("stock", "stock");

        for (var undo = 0; undo < 2; undo++)
        {
            // Two waits of 10 seconds exceed the 16 after which a hint came in the test above, so
            // one would show if the wait ran on across the undo.
            game.Wait(10);
            game.Play(CardPlay.UndoButton);
        }

        Assert.Equal((2, 0), (Records.LevelData.undoCount, Records.LevelData.hintCount));
    }

    [Fact]
    public void A_gold_card_outlasts_a_restart_and_pays_once()
    {
        using var game = AtTheBoard();
        var line = game.WinningLine().ToList();
        var first = line.FindIndex(move => move.Kind == MoveKind.ToFoundation);
        var gold = line[first].Card;
        // One candidate with a min and max of 1 leaves nothing to chance: the card that the line
        // brings home first is gold.
        ClassicGameController.RandomGoldPokers([game.Controller.FindPokerCard(gold)!], min: 1, max: 1, isOnlyBack: false);

        AssertRestored(game);
        Assert.Equal(gold, Assert.Single(game.Controller.Cards, card => card.IsGold).poker.Number);
        game.PlayLine(line[..(first + 1)]);
        game.Play(CardPlay.UndoButton);
        // The card goes home a second time after the undo, but only one coin may be paid.
        game.PlayLine([line[first]]);
        game.Wait(2);
        AssertRestored(game);

        Assert.Equal(1, Coins);
        Assert.DoesNotContain(game.Controller.Cards, card => card.IsGold);
    }

    [Fact]
    public void A_damaged_save_keeps_its_legal_moves_and_a_damaged_deal_is_replaced()
    {
        using var game = AtTheBoard();
        game.Play("stock");
        var board = game.Controller.Describe();
        game.PauseFor("_homeButton");
        // Both entries are added while the player is at home; on the return they must be dropped
        // and the real draw kept.
        Records.LevelData.operateDatas.AddRange(new OperateData { targetPoker = 999 }, new OperateData { operateType = OperateType.Flip });

        Assert.Equal(board, game.PlayFromHome().Controller.Describe());
        Assert.Single(Records.LevelData.operateDatas);

        game.PauseFor("_homeButton");
        // A card that occurs twice makes the deal unusable, so the next easy deal takes its place
        // and the saved moves go with the old one.
        Records.LevelData.pokers[0] = Records.LevelData.pokers[1];

        Assert.Equal(CardGameFactory.EasyGames[1], DealOn(game.PlayFromHome().Controller));
        Assert.Empty(Records.LevelData.operateDatas);
    }

    /// <summary>
    /// 699 games hold six full hundreds, which gives 1000 + 6 * 1000 = 7000; 5000 games stop at the
    /// ceiling of 10000.
    /// </summary>
    [Theory]
    [InlineData(30, 1000)]
    [InlineData(100, 2000)]
    [InlineData(699, 7000)]
    [InlineData(5000, 10000)]
    public void After_the_easy_deals_the_pool_grows_with_every_hundred(int played, int pool)
    {
        using var game = RunningGame.WithoutPages();
        var seeds = CardGameFactory.Solvable3CardGames.ToList();
        Records.NewGameCount = played;

        var hardest = Enumerable.Range(0, 200).Max(round =>
        {
            _ = ClassicGameController.ShufflePokers(out var seed);
            return seeds.IndexOf(seed);
        });

        // The lower bound shows that the pool is used up to its end. With even draws from 10000,
        // the chance that 200 rounds all miss the last 500 is 0.95 to the power of 200, about 1 in
        // 28,500.
        Assert.InRange(hardest, pool - 500, pool - 1);
    }

    /// <summary>
    /// Replay keeps deal 0 and counts a retry, while New Game moves on to deal 1 and counts as
    /// giving up, hence the 1 - retries below.
    /// </summary>
    [Theory]
    [InlineData("_replayButton", "Replay", 0, 1)]
    [InlineData("_newGameButton", "New Game", 1, 0)]
    public void A_streak_is_given_up_only_after_a_warning(string button, string caption, int nextDeal, int retries)
    {
        using var game = AtTheBoard(streak: 25);
        Assert.Equal(["25", "+200%"], game.Texts("WinningStreakComponent", "numberText", "rewardText"));
        Assert.True(game.IsShown("WinningStreakComponent.maxIcon"));
        game.Play("stock");

        game.PauseFor(button);
        var clock = game.Controller.GameTime.Value;
        game.Press("StreakTipPopup.noButton");
        Assert.Equal((25, 1, clock), (Streak, game.Board().Moves, game.Controller.GameTime.Value));

        game.PauseFor(button);
        Assert.Equal(caption, game.Look("StreakTipPopup.yesText").Text);
        game.Press("StreakTipPopup.yesButton");
        game.WaitForDeal();

        Assert.Equal(CardGameFactory.EasyGames[nextDeal], Records.LevelData.pokers);
        Assert.Equal((0, 0, 0, 1), (Streak, Coins, game.Board().Moves, Records.TotalGame));
        Assert.Equal((retries, retries, 1 - retries), (Records.LevelData.retryCount, Records.TotalRetry, Records.TotalGiveUp));
        Assert.False(game.IsShown("WinningStreakComponent.numberText"));
        Assert.Equal(["{'level':'1','pass':'0','retryCount':'0'}"], Logged(game).Named("game_Level_stu"));

        // The streak is now 0, so the same button gives no warning, and the first loss is not
        // logged again.
        game.PauseFor(button);
        Assert.DoesNotContain(StreakTipPopup.PATH, game.Pages());
        Assert.Single(Logged(game).Named("game_first_lose_num"));
    }

    [Fact]
    public void A_dead_game_is_rescued_by_a_wand_and_then_by_a_video_watched_to_its_end()
    {
        using var game = AtTheBoard(wands: 1).WaitForVideo();
        Offer();
        Assert.Equal((false, "1"), (game.IsShown("DeadGamePopup._rvIcon"), game.Look("DeadGamePopup._magicCountText").Text));
        game.Press("DeadGamePopup._rvButton");
        AssertCollected(1);

        Offer();
        game.Tap("DeadGamePopup._rvButton");
        // A video that is broken off pays nothing and leaves the popup open, so the button is
        // tapped again without a new offer.
        game.SkipVideo();
        AssertCollected(1);
        game.WaitForVideo().Tap("DeadGamePopup._rvButton");
        game.WatchVideo();
        AssertCollected(2);
        Assert.DoesNotContain(DeadGamePopup.PATH, game.Pages());

        void Offer()
        {
            game.Open(DeadGamePopup.PATH, game.Controller);
            game.Wait(0.5);
        }

        void AssertCollected(int cards)
        {
            game.Settle();
            Assert.Equal((cards, 0), (game.Board().Foundations.Sum(pile => pile.Length), GameSystem.Instance.MagicCount));
        }
    }

    private static System.Text.Json.Nodes.JsonNode[] Logged(RunningGame game)
    {
        game.Stage.Files.Flush();
        return ServiceRecords.Read(game.Folder, LocalAttribution.FileName);
    }

    private static void AssertRestored(RunningGame game)
    {
        var left = game.Controller;
        // The state is read out before the restart, because the old controller is left behind by
        // it.
        var state = (left.Describe(), left.Step.Value, left.OperateStack.Count, left.GameTime.Value);

        game.Restart();
        var board = game.PlayFromHome().Controller;

        Assert.Equal(state, (board.Describe(), board.Step.Value, board.OperateStack.Count, board.GameTime.Value));
        board.AssertAtRest();
    }
}
