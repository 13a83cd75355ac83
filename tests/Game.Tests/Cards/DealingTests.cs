/*
 * Tests that a new deal leaves nothing of the previous game behind, be it moves to undo or cards
 * from a larger deal. Both tests run several games on one board and check it at rest after the
 * later deals.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Cards;

public sealed class DealingTests : BoardFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deal_or_a_restore_over_a_running_game_brings_no_history_with_it(bool isRestore)
    {
        Deal();
        Game.PlayLine(Game.WinningLine().Take(8));
        Assert.NotEmpty(Board.OperateStack);

        var start = isRestore ? Board.RestoreGame(DealOf(1), []) : Board.StartNewGame(DealOf(1));
        Game.WaitUntil(() => start.IsCompleted);
        Game.Settle();
        var dealt = Board.Describe();
        // With an empty history this tap must leave the board as it was dealt.
        Game.Play(CardPlay.UndoButton);

        Assert.Equal((dealt, 0), (Board.Describe(), Board.OperateStack.Count));
        Board.AssertAtRest();
    }

    [Fact]
    public void Deals_of_every_size_follow_each_other_on_one_board()
    {
        // Two decks in a row let a deal go past 52 cards, so the 53rd repeats a number. The
        // columns take 28 cards, which leaves 25, 24, 0 and 25 for the stock.
        List<Poker> twins = [.. DealOf(0), .. DealOf(1)];
        foreach (var size in (int[])[53, 52, 28, 53])
        {
            Board.StartNewGame(twins[..size]).Forget();
            Game.WaitForDeal();
            Game.Settle();

            Assert.Equal(twins[..size], Board.Cards.Select(card => card.poker));
            Assert.Equal((size - 28, size), (Game.Board().Stock.Length, Game.All<PokerCard>().Length));
            Board.AssertAtRest();
            Board.EndGame(isWin: false);
        }
    }
}
