/*
 * Tests how cards are collected without a tap for each: by quick play, and by the completion that
 * starts by itself or from a button. Each test lays a small board, acts, lets it settle and checks
 * foundations, results or the button. In a layout, bars part the columns, 1000 added to a card
 * marks it face down, and collected fills the foundations up to that face, less the cards laid
 * elsewhere.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Cards;

public sealed class AutoPlayTests : BoardFixture
{
    [Theory]
    [InlineData(true, new[] { 2, 2, 0, 0 })]
    [InlineData(false, new[] { 1, 0, 0, 0 })]
    public void Quick_play_follows_a_collected_card_with_those_that_are_safe(bool isQuick, int[] collected)
    {
        Board.IsQuick = isQuick;
        // After 11, quick play collects 21, 13 and the 23 from the waste, which makes 2 and 2. The
        // 31 turned up on the way stays, although it would fit on 21.
        Board.Lay("11|1031 21|13|1131 132", origin: "23");

        Game.Play("card:11");

        Assert.Equal(collected, FoundationSizes());
        Assert.Equal(collected.Sum(), Board.OperateStack.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_card_turned_up_finishes_the_game_or_offers_to(bool isQuick)
    {
        Board.IsQuick = isQuick;
        Board.Lay("1131 123|132", origin: "1133 1124 1134 1111 1121", collected: 13);
        Game.Tap("card:123");
        Assert.Equal(!isQuick, Game.IsShown(CardPlay.AutoButton));
        if (!isQuick)
            Game.Tap(CardPlay.AutoButton);

        Game.Settle();

        Assert.True(Assert.Single(Board.Results).isWin);
        Assert.False(Game.IsShown(CardPlay.AutoButton));
        Board.AssertAtRest();
    }

    [Fact]
    public void The_offer_waits_for_the_stock_in_a_draw_of_three_and_goes_with_an_undo()
    {
        Board.ShouldFlipCount = 3;
        // Cards are drawn from the end of the list, so 133 covers 132, which covers 134. The offer
        // comes once 134 is the last card left there.
        Board.Lay("131", origin: "1133 1132 1134", collected: 13);

        Game.Play("stock", "card:133");
        Assert.False(Game.IsShown(CardPlay.AutoButton));
        Game.Play("card:132");
        Assert.True(Game.IsShown(CardPlay.AutoButton));
        Game.Play(CardPlay.UndoButton);
        Assert.False(Game.IsShown(CardPlay.AutoButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wand_that_takes_the_last_hidden_card_counts_too(bool isQuick)
    {
        Board.IsQuick = isQuick;
        Board.Lay("1121 131", collected: 13);

        Board.PlayerMagic();
        Game.Settle();

        Assert.Equal((isQuick ? 1 : 0, !isQuick), (Board.Results.Count, Game.IsShown(CardPlay.AutoButton)));
    }

    [Fact]
    public void A_completion_that_gets_nowhere_hands_the_board_back_after_one_whole_pass()
    {
        Board.Lay("1111 131", origin: "1121 1133 1134", collected: 13);
        var heard = Listen(KlondikeEvents.DidAutoSolve);

        Board.AutoSolve();
        Game.Settle();

        // The hidden 111 under 131 blocks its suit at ten, while the kings 133 and 134 can go up.
        // Three draws and these two make the least count, five moves.
        Assert.Equal([10, 13, 13, 13], FoundationSizes());
        Assert.Equal((GameStatus.InGame, 1), (Board.Status, heard.Count));
        Assert.InRange(Game.Board().Moves, 5, 7);
        Board.AssertAtRest();
    }
}
