/*
 * Tests which moves are hinted and in what order, how a hint is shown and stopped, when it comes
 * by itself, and when a game counts as dead. The list tests compare the text made by Hints, while
 * the others step the game's clock and look at card positions and IsHinting. Waits are chosen to
 * fall just before or after a change, so altering a hint's timing affects them.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Cards;

public sealed class HintTests : BoardFixture
{
    [Theory]
    [InlineData("71|72|14", "63", "14>Foundation0 63>Column0 63>Column1")]
    [InlineData("131 123|1021 132|51|52|53|54", "", "132>Column6")]
    [InlineData("1021 81 73|82|1022 93", "", "81>Column2 82>Column2")]
    public void Hints_come_in_order_of_worth(string columns, string waste, string expected)
    {
        Board.Lay(columns, waste);

        Assert.Equal(expected, Hints());
    }

    [Fact]
    public void Without_a_direct_move_the_hint_is_the_move_that_frees_one_and_the_search_leaves_no_trace()
    {
        // Once 23 lies on 32, the 31 beneath it can follow the collected 21.
        Board.Lay("1131 31 23|32|1091 72", origin: "1013 1022", collected: 2);
        var before = Board.Describe();

        Assert.Empty(Board.GetAvailableHintList());
        Assert.Equal("23>Column1", Hints());
        Assert.Equal(before, Board.Describe());
    }

    [Fact]
    public void A_hint_glides_the_card_until_a_tap_ends_it_and_the_tap_still_draws()
    {
        Board.Lay("1131 63|71|72", origin: "1092");
        var home = Game.Look("card:63").Rect.Left;
        Game.Tap(CardPlay.HintButton);
        Game.Wait(0.7);
        Assert.InRange(Game.Look("card:63").Rect.Left - home, 90, 100);

        Game.Tap("stock");
        // Checked before the board settles: the tap itself must put the card back, not a later
        // glide.
        Assert.Equal(home, Game.Look("card:63").Rect.Left, 0.01);
        Assert.False(Board.IsHinting);

        Game.Settle();
        Assert.Equal((false, 1, "92"), (Game.Board().Masked, Game.Board().Moves, string.Join(' ', Game.Board().Waste)));
    }

    [Theory]
    [InlineData("tap card:63", 0.5, "71 63", "72")]
    [InlineData("tap card:63", 1.2, "71 63", "72")]
    [InlineData("drag card:63 card:72", 1.2, "71", "72 63")]
    public void The_tap_or_drag_that_stops_the_idle_hint_makes_its_move_as_well(string touch, double intoHint, string column1, string column2)
    {
        Board.Lay("1131 63|71|72");
        // The idle hint starts after fifteen seconds, so the touch falls this far into it.
        Game.Wait(15 + intoHint);
        Assert.True(Board.IsHinting);

        // A tap takes the first column that fits, the 71. The drag names the 72, which shows that
        // the player's own choice counts.
        switch (touch.Split(' '))
        {
            case ["tap", var card]:
                Game.Tap(card);
                break;
            case ["drag", var card, var onto]:
                Game.Drag(card, onto);
                break;
        }

        Assert.False(Board.IsHinting);
        Game.Settle();
        Assert.Equal((column1, column2), (string.Join(' ', Column(1)), string.Join(' ', Column(2))));
    }

    [Fact]
    public void A_hint_that_follows_another_in_the_same_frame_runs_its_full_length_and_leaves_no_card_astray()
    {
        Board.Lay("1131 63|71|1132 52");
        var (first, second) = (Board.FindPokerCard(63)!, Board.FindPokerCard(52)!);
        var homes = (first.Node.WorldPosition, second.Node.WorldPosition);
        Board.SimpleHintToContainer(first, Board.HorizontalContainers[1]).Forget();
        Game.Wait(1.2);

        // No frame passes between stopping the first hint and starting the second. If the end of
        // the first still took effect, it would cut the second short before the check at 1.2
        // seconds.
        Board.StopHint();
        Board.SimpleHintToContainer(second, Board.HorizontalContainers[0]).Forget();
        Game.Wait(1.2);
        Assert.True(Board.IsHinting);

        Game.Wait(1);
        Assert.False(Board.IsHinting);
        Assert.Equal(homes, (first.Node.WorldPosition, second.Node.WorldPosition));
        Assert.DoesNotContain(Board.MoveCardContainer.Children, card => card.IsActive);
    }

    [Fact]
    public void With_no_move_the_hint_points_at_the_stock_and_then_at_turning_the_waste_over()
    {
        Board.Lay("1131 63", origin: "1092");
        var glow = Board.OriginContainer.Node.Find(ContainerOrigin.HintName)!;
        Game.Tap(CardPlay.HintButton);
        Game.Wait(0.7);
        Assert.True(Game.Look("card:92").Rect.Right < Game.Look("stock").Rect.Left);
        Game.Settle();

        // The 92 still lies on the stock, so this tap draws it and leaves the stock empty for the
        // second hint.
        Game.Play("card:92");
        Game.Tap(CardPlay.HintButton);
        Game.Wait(0.25);
        Assert.True(glow is { IsShown: true, Opacity: > 0.9f });
        Game.Settle();
        Assert.False(glow.IsShown);
    }

    [Fact]
    public void The_idle_hint_comes_fifteen_seconds_after_the_last_action_but_not_while_a_card_is_held()
    {
        Board.Lay("1131 63|71", origin: "1092");
        Game.Wait(10);
        // The tap restarts the count: by the first check 24.9 seconds have passed since the
        // layout, but only 14.9 since the tap.
        Game.Tap("stock");
        Game.Wait(14.9);
        Assert.False(Board.IsHinting);
        Game.Wait(0.2);
        Assert.True(Board.IsHinting);
        Game.Settle();

        var card = Game.Look("card:71").Rect;
        Game.Stage.Input.Press(new Vector2(card.MidX, card.MidY));
        Game.Wait(15);
        Assert.Equal((true, false), (Board.IsDraggingCard, Board.IsHinting));
    }

    /// <summary>
    /// Draws come from the end of the list, so the first card stays in the stock throughout. There
    /// 51 would fit on 63 and 11 would open a foundation, while 41 helps nowhere and the game is
    /// dead.
    /// </summary>
    [Theory]
    [InlineData("1051 1092 1093", 0)]
    [InlineData("1011 1092 1093", 0)]
    [InlineData("1041 1092 1093", 2)]
    public void A_game_is_dead_when_not_even_the_stock_helps_and_is_said_to_be_every_seven_seconds_at_most(string stock, int offers)
    {
        Board.Lay("1131 63", stock);
        Game.Wait(7);
        // These draws follow each other within seven seconds and bring one offer between them. The
        // hint after the next wait brings the second.
        Game.Play("stock", "stock");
        Game.Wait(7);
        Game.Tap(CardPlay.HintButton);

        Assert.Equal(offers, Board.DeadOffers);
    }

    /// <summary>
    /// Writes each hint as card&gt;container, such as 63&gt;Column1, in the order of the list.
    /// </summary>
    private string Hints() => string.Join(' ', Board.GetTwoStepAvailableHintList()
        .Select(hint => $"{((PokerCard)hint.card).poker.Number}>{((Pile)hint.container).Node.Name}"));
}
