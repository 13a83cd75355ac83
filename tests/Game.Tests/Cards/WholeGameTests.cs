/*
 * Plays games on a plain board from the deal to the result, and checks endings, a replay, a failed
 * deal and the tutorial layout. The board adds an entry to Results for each ending, so
 * Assert.Single on that list proves that a game ended exactly once.
 */
using Tidepool.Dealer;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Cards;

public sealed class WholeGameTests : BoardFixture
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    public void A_winning_line_played_by_hand_scores_874(int draw, bool isRightHanded)
    {
        (Board.ShouldFlipCount, Board.IsRightHandMode.Value) = (draw, isRightHanded);
        Deal(draw);
        var line = Game.WinningLine();
        Assert.Equal(52, line.Count(move => move.Kind == MoveKind.ToFoundation));

        Game.PlayLine(line);
        Game.Settle();

        var result = Assert.Single(Board.Results);
        Assert.Equal((true, 874, line.Count), (result.isWin, result.baseScore, result.moves));
        Assert.Equal(874 + result.timeBounus, result.totalScore);
        Assert.Equal(("End", 0, 0), (Game.Board().Status, Game.Board().Score, Game.Board().Moves));
        Board.AssertAtRest();
    }

    /// <summary>
    /// 99.6 seconds are reported as 99, cut and not rounded, yet their bonus of 533 stays above the
    /// 530 for 100 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 53000)]
    [InlineData(99.6f, 99, 533)]
    [InlineData(100, 100, 530)]
    public void A_game_ends_once_with_a_bonus_for_its_time(float seconds, int time, int bonus)
    {
        Deal();
        Board.GameTime.Value = seconds;

        // The first call ends the game as a win; the three after it must neither add a second
        // result nor turn the win into a loss.
        Board.DebugWinGame();
        Board.DebugWinGame();
        Board.CheckComplete();
        Board.EndGame(isWin: false);

        var result = Assert.Single(Board.Results);
        Assert.Equal((true, time, bonus), (result.isWin, result.time, result.timeBounus));
        Assert.Equal([13, 13, 13, 13], FoundationSizes());
        Board.AssertAtRest();
    }

    [Fact]
    public void A_replay_in_the_middle_of_a_move_deals_the_same_board_again()
    {
        Deal();
        var dealt = Board.Describe();
        Assert.Equal(Enumerable.Range(1, 7), Game.Board().Columns.Select(column => column.Length));
        // The columns take 1 + 2 + ... + 7 = 28 cards, so index 28 is the first card left for the
        // stock, and it lies at the end of that list.
        Assert.Equal(DealOf(0)[28].Number, Game.Board().Stock[^1]);
        Game.Play("stock");
        // No settling follows, so the game ends while the wand's move is still under way.
        Board.PlayerMagic();

        Board.EndGame(isWin: false);
        Assert.Equal((false, 0), (Board.Results[0].isWin, Board.Results[0].moves));
        Board.RestartGame().Forget();
        Game.WaitForDeal();
        Game.Settle();

        Assert.Equal(dealt, Board.Describe());
        Assert.Empty(Board.OperateStack);
        Board.AssertAtRest();
    }

    [Fact]
    public void A_deal_that_fails_still_lowers_the_mask()
    {
        // The deal throws inside its task. The hint button refuses taps while the mask is up and
        // must answer once the task has faulted.
        Board.FailsToDeal = true;
        var deal = Board.StartNewGame(DealOf(0));
        Assert.False(Game.TryTap(CardPlay.HintButton));

        Game.WaitUntil(() => deal.IsFaulted);

        Assert.True(Game.TryTap(CardPlay.HintButton));
    }

    [Fact]
    public void The_tutorial_layout_is_a_sound_board()
    {
        Board.StartTheFinalPhase(CardGameFactory.TutorialGame);
        Game.Step();

        Assert.Equal([13, 13, 0, 0], FoundationSizes());
        Assert.Equal([9, 4, 4, 5, 1, 2, 0], Game.Board().Columns.Select(column => column.Length));
        Assert.Equal(GameStatus.InGame, Board.Status);
        Board.AssertAtRest();
    }
}
