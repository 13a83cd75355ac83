/*
 * Tests the player's moves on laid-out boards: taps, drags, draws, the wand and their undo, and
 * also where the cards end up on the screen. Most tests lay a position, act through Game and
 * compare card numbers, where 1000 added means face down. Those about layout compare rectangles
 * instead, with y growing downwards.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Cards;

public sealed class MoveTests : BoardFixture
{
    [Fact]
    public void A_tap_prefers_a_foundation_and_its_undo_takes_the_score_back()
    {
        // The 53 fits on 61 as well as on the collected 43, and the tap must choose the
        // foundation.
        Board.Lay("1091 53|61|1101 102", collected: 4);

        Game.Play("card:53");
        Assert.Equal((16, 1), (Game.Board().Score, Game.Board().Moves));
        Assert.Equal([91], Column(0));

        Game.Play(CardPlay.UndoButton);
        // The undo takes back the score but counts as a move of its own, hence 2. It also turns 91
        // face down again.
        Assert.Equal((0, 2), (Game.Board().Score, Game.Board().Moves));
        Assert.Equal([1091, 53], Column(0));
        Assert.False(Game.All<GlossyButton>().Single(button => button.Node.Name == "Undo").IsInteractable);
    }

    [Fact]
    public void Moves_against_the_rules_are_refused_and_the_cards_return()
    {
        Board.Lay("1041 72 63|71|121|1052 61|1092 23 12|24", origin: "1081", collected: 1);
        var (before, refusals) = (Board.Describe(), Listen(KlondikeEvents.PlayerDropCardWrong));
        (string Card, string Place)[] drops =
        [
            ("card:121", "column:6"), ("card:61", "column:1"), ("card:23", "foundation:2"), ("card:11", "foundation:1"),
            ("card:11", "column:5"), ("card:63", "at:360,900"), ("card:63", "stock"), ("card:41", "column:6"),
        ];

        foreach (var (card, place) in drops)
        {
            var home = Game.Look(card).Rect;
            Game.Drag(card, place);
            Game.Settle();
            // The two distances are added, so a shift in either direction fails, and the card is
            // named in the message.
            Assert.True(Math.Abs(home.Left - Game.Look(card).Rect.Left) + Math.Abs(home.Top - Game.Look(card).Rect.Top) < 0.1f, card);
        }

        Game.Play("card:11");
        Assert.Equal(before, Board.Describe());

        // The face-down card never left its place, and the last tap was refused too.
        Assert.Equal(drops.Length, refusals.Count);
    }

    [Fact]
    public void A_dragged_run_is_under_the_pointer_in_the_next_frame_and_lands_anywhere_along_a_column()
    {
        Board.Lay("93 81 73|1021 1022 1023 1024 1031 1032 1033 1034 102|101");
        var (head, last) = (Game.Look("card:93").Rect, Game.Look("card:73").Rect);
        var grip = new Vector2(head.MidX, head.Top + 20);

        Game.Stage.Input.Press(grip);
        Game.Stage.Input.Move(grip + new Vector2(30, 200));
        Game.Step();
        // One step is enough for the run to have moved by exactly the pointer's 30 and 200, with
        // no lag.
        Assert.Equal((head.Left + 30, head.Top + 200), (Game.Look("card:93").Rect.Left, Game.Look("card:93").Rect.Top));
        Assert.Equal(last.Top + 200, Game.Look("card:73").Rect.Top);

        // A flick to where the run lies more on the second column's backs than on the third column's ten.
        Game.Stage.Input.Release(grip + new Vector2(135, 0));
        Game.Step();
        Assert.Equal([102, 93, 81, 73], Column(1)[^4..]);
    }

    [Fact]
    public void The_stock_is_drawn_fanned_and_turned_over_and_each_step_can_be_undone()
    {
        Board.ShouldFlipCount = 3;
        Board.Lay("1131 132", origin: "1021 1022 1023 1024 1031");

        Game.Play("stock", "stock");
        // Three cards are drawn from the end of the list, then the two that are left.
        Assert.Equal([31, 24, 23, 22, 21], Game.Board().Waste);
        // Only the last three are fanned, 30 apart. The 23 still lies squarely on the older cards.
        Assert.Equal([0, 30, 60], ((int[])[23, 22, 21]).Select(card => Left(card) - Left(31)));

        Game.Play("stock");
        Assert.Equal([21, 22, 23, 24, 31], Game.Board().Stock);

        // The first undo brings the waste back from the stock, and the second takes back the draw
        // of 22 and 21.
        Game.Play(CardPlay.UndoButton, CardPlay.UndoButton);
        Assert.Equal([31, 24, 23], Game.Board().Waste);
    }

    [Theory]
    [InlineData("1131 21|22|1132 1023 133|24", 1, 24)]
    [InlineData("1131 11|1132 1012 133", 1, 11)]
    [InlineData("1131 12|1132 1014 133", 1, 12)]
    public void The_wand_serves_the_first_empty_foundation_or_the_last_of_the_lowest(string columns, int collected, int taken)
    {
        Board.Lay(columns, collected: collected);

        Board.PlayerMagic();
        Game.Settle();

        Assert.DoesNotContain(taken, Game.Board().Columns.SelectMany(column => column));
        Assert.Contains(taken, Game.Board().Foundations.Select(foundation => foundation.LastOrDefault()));
        Assert.All(Board.HorizontalContainers, column => Assert.False(column.Top is { IsBack: true }));
    }

    [Fact]
    public void The_wand_takes_a_card_from_inside_a_run_and_everything_after_can_be_undone()
    {
        // Only the twin of a collected card can lie on the card that the wand wants.
        Board.Lay("1131 52 44|63|1132 43", collected: 3);
        // Card 101 is in no column and not collected, so it can be made into a second 31. It is
        // kept by reference because the number 31 now names two cards.
        var twin = Board.FindPokerCard(101)!;
        (twin.poker, twin.IsBack, twin.Node.IsActive) = (new Poker(31), false, true);
        // Joining the column comes before the move, as the position depends on the pile. Column 0
        // is now 1131, 52, 44, 31.
        twin.AddToContainer(Board.HorizontalContainers[0], CardChangeMode.Normal);
        twin.MoveToContainerPosition(0);
        List<string> earlier = [];
        (Action Do, int[] Leaves)[] steps =
        [
            (Board.PlayerMagic, [1131, 52, 31]),
            (() => Game.Drag(twin.Node, "column:2"), [1131, 52]),
            (() => Game.Tap(CardPlay.UndoButton), [1131, 52, 31]),
            (() => Game.Drag("card:52", "column:1"), [131]),
        ];

        foreach (var (step, column) in steps)
        {
            earlier.Add(Board.Describe());
            step();
            Game.Settle();
            Assert.Equal(column, Column(0));
        }

        // The third step already undid the second, so two undos remain: the drag of 52, back to
        // the board after the wand, and then the wand itself.
        foreach (var board in (string[])[earlier[1], earlier[0]])
        {
            Game.Play(CardPlay.UndoButton);
            Assert.Equal(board, Board.Describe());
        }
    }

    [Fact]
    public void The_longest_column_ends_above_the_buttons()
    {
        // Six face-down cards under a full run from king to ace, 19 in all, the most that the
        // rules allow in a column.
        Board.Lay("1012 1022 1032 1042 1052 1062 131 123 111 103 91 83 71 63 51 43 31 23 11");
        Game.Step();

        Assert.True(Game.Look("card:11").Rect.Bottom < Game.Look(CardPlay.AutoButton).Rect.Top);
        Assert.True(Game.Look(CardPlay.AutoButton).Rect.Bottom < Game.Look(CardPlay.UndoButton).Rect.Top);
    }

    [Fact]
    public void The_left_hand_mirrors_the_piles_and_the_right_hand_brings_them_back()
    {
        Deal();
        Game.Play("stock", "stock", "stock");
        var before = Board.Cards.ConvertAll(card => Left(card.poker.Number));

        Board.IsRightHandMode.Value = false;
        Game.Settle();
        string[] piles = ["stock", "foundation:0", "column:0"];
        Assert.Equal([60, 660, 660], piles.Select(pile => (int)Math.Round(Game.Look(pile).Rect.MidX)));
        Assert.InRange(Left(Game.Board().Waste[0]), Game.Look("stock").Rect.Right + 4, 120);

        // No frame passes between these changes, so moves begun for one side are overtaken by the
        // next, and the last value must win.
        foreach (var isRightHand in (bool[])[true, false, true])
            Board.IsRightHandMode.Value = isRightHand;
        Game.Wait(1.5);
        Assert.Equal(before, Board.Cards.ConvertAll(card => Left(card.poker.Number)));
    }

    /// <summary>
    /// Rounds to whole units so that tiny float differences do not fail a comparison.
    /// </summary>
    private int Left(int card) => (int)Math.Round(Game.Look($"card:{card}").Rect.Left);
}
