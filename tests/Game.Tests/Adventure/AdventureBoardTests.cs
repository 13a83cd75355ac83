/*
 * Plays adventure levels in a running game and checks the board afterwards: wins, water in the
 * pipes, folded columns, suit lamps and twins, which are second copies of a card number already in
 * the deal. A test calls Start, opens a level, then sends all or part of the solver's line through
 * Run, or single cards through Put. Board looks up the current controller, so a level has to be
 * open before it is read. Moves are animated, which is why waits stand between an action and its
 * check; timings such as 0.15 seconds deliberately catch a state halfway.
 */
using Tidepool.Dealer;
using Tidepool.Dealer.Levels;
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Adventure.Pipes;
using Tidepool.Game.Modes.Adventure.Popups;
using Tidepool.Game.Tables;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Adventure.AdventurePlay;

namespace Tidepool.Game.Tests.Adventure;

public class AdventureBoardTests
{
    private const int TwinLevel = 72;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryLevelIsWonByTheSolversLine(bool isQuickPlay)
    {
        // One game serves the whole loop, so state left behind by one level would show up in the
        // next.
        using var game = Start(isQuickPlay);
        var wins = 0;
        Murro.RegisterEvent(AdventureEvent.OnAdventureLevelFinished, _ => wins++);

        foreach (var level in Level.Shipped)
        {
            game.OpenLevel(level.Id);
            game.Run(LineOf(level.Id));
            game.WaitUntil(() => Board.Status == GameStatus.End);
            // Level ids start at 1 and have no gaps, so the running count must equal the id just
            // finished: after level 3, exactly three finish events. A missed or doubled event
            // fails at the level that caused it.
            Assert.Equal(level.Id, wins);
            Assert.Equal(0, Board.UseMagic);
        }

        var fishOnSale = TableFile.Load<FishCfg>()!.EntryList.Count(row => !row.SpecialFish);
        // Ties the shipped levels to the fish table: special fish bring no levels, and the others
        // bring LevelsPerFish apiece.
        Assert.Equal(fishOnSale * AdventureConsts.LevelsPerFish, wins);
    }

    [Fact]
    public void WaterRunsUpToTheNextCardAndUndoPutsACardBackBehindItsOwnPipe()
    {
        using var game = Start();
        game.OpenLevel(1);
        var cards = DealOf(1).Pipes;
        // Gives the water time to fill the first pipe, so that the later readings show only what
        // the played card lets through.
        game.Wait(3);
        Assert.Equal([1, 0, 0, 0], Fills());

        // Plays the line up to and including the first move of the card in the first blocked pipe.
        // TakeWhile stops just short of that move, and First adds it back.
        game.Run([.. LineOf(1).TakeWhile(move => move.Card != cards[0]), LineOf(1).First(move => move.Card == cards[0])]);
        game.Wait(0.15);
        // Read 0.15 seconds after the card left, the second pipe must be partly full, which shows
        // that the water flows and does not jump. Three seconds later it is full, and the next
        // card still holds the water back from the third.
        Assert.InRange(Fills()[1], 0.1, 0.9);
        game.Wait(3);
        Assert.Equal([1, 1, 0, 0], Fills());

        game.Play(CardPlay.UndoButton);
        Assert.Equal([1, 0, 0, 0], Fills());
        Assert.Equal(cards, Board.Level.BlockPipes.Select(pipe => pipe.pokerCard!.poker.Number));
        Board.AssertAtRest();

        static float[] Fills() => [.. Board.Level.Pipes.Select(pipe => pipe.FillAmount)];
    }

    [Fact]
    public void ALongColumnFoldsUnfoldsAndFoldsAgainAtTheNextMove()
    {
        using var game = Start();
        game.OpenLevel(1);
        // The condition ignores the move and reads the live board. It works because Run pulls one
        // move at a time, after the one before has been played, so play stops as soon as some
        // column holds more than nine cards.
        game.Run(LineOf(1).TakeWhile(_ => Board.HorizontalContainers.All(pile => pile.Cards.Count <= 9)));
        game.Wait(1);
        var column = Board.HorizontalContainers.First(pile => pile.Cards.Count > 9);
        // Folded cards share positions, so a column of ten or more cards still takes up just eight
        // distinct heights. After the tap there are as many heights as cards.
        Assert.Equal(8, Places());
        Assert.All(Board.HorizontalContainers, pile => Assert.Equal(pile.Cards.Count > 8, pile.Node.Find("ShrinkButton")!.IsShown));

        game.Tap(column.Node.Find("ShrinkButton")!);
        game.Wait(0.5);
        Assert.Equal(column.Cards.Count, Places());

        game.Play("stock");
        Assert.Equal(8, Places());
        Board.AssertAtRest();

        // Rounding keeps tiny differences in position from counting as separate places.
        int Places() => column.Cards.DistinctBy(card => MathF.Round(card.Node.CanvasPosition.Y)).Count();
    }

    [Fact]
    public void AFullSuitLightsItsLampUntilItIsUndone()
    {
        using var game = Start();
        game.OpenLevel(1);
        // Read lazily between moves, as with the long column: play stops right after the first
        // king reaches a foundation, so Single finds exactly one full suit.
        game.Run(LineOf(1).TakeWhile(_ => Board.CollectionContainers.All(pile => pile.TopFace < 13)));
        var suit = (int)Board.CollectionContainers.Single(pile => pile.TopFace == 13).Top!.poker.Color;
        game.Wait(0.5);
        // The lamp lights with a delay: still dark half a second after the king lands, lit by one
        // and a half seconds. Undo must put it out at once.
        Assert.Empty(Lit());
        game.Wait(1);
        Assert.Equal([suit], Lit());

        game.Play(CardPlay.UndoButton);
        Assert.Empty(Lit());

        static IEnumerable<int> Lit() =>
            Enumerable.Range(1, 4).Where(suit => PipeArt.LitMarks.Contains(Board.Level.Node.Find($"Mark{suit}")!.Require<Image>().Sprite));
    }

    [Fact]
    public void ATwinPlayedInThePipeCardsPlaceLosesWithFullFoundationsAndTheRetryWins()
    {
        using var game = Start();
        game.OpenLevel(TwinLevel);
        var twin = DealOf(TwinLevel).Twins.First();
        // The copy that lies in the pipe stays there throughout. The loop plays the other copy in
        // its place, so the foundations fill up while this pipe remains blocked.
        var stuck = Board.Level.BlockPipes.Single(pipe => pipe.pokerCard!.poker.Number == twin).pokerCard!;
        foreach (var move in LineOf(TwinLevel).Where(move => move.Kind != MoveKind.Draw))
        {
            // The twin upsets the line's draws, so each card is drawn to afresh.
            var cards = Board.Cards.Where(card => card.poker.Number == move.Card && card != stuck).ToList();
            // Prefers a copy already in play and draws only when the card is still in the stock or
            // waste. The stuck copy was filtered out above, since the line would otherwise free
            // the pipe.
            Put(cards.Find(card => card.Container != Board.OriginContainer) ?? game.DrawTo(move.Card), move);
        }

        game.WaitForPage(AdventureFailedPopup.PATH);
        game.Wait(0.5);
        Assert.False(stuck.IsEnableColor || stuck.Container!.IsCardDragable(stuck));

        game.Press("AdventureFailedPopup._retryButton");
        game.WaitForDeal();
        game.Run(LineOf(TwinLevel));
        game.WaitForPage(AdventureSuccessPopup.PATH);
        // The retry plays the untouched line, draws included, so the pipe's own card leaves its
        // pipe and none stays blocked.
        Assert.All(Board.Level.Pipes, pipe => Assert.False(pipe.isBlocked));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFinishPassesOverADrawnTwinAndIsNotOfferedWithBothTwinsInColumns(bool playsTwin)
    {
        using var game = Start();
        game.OpenLevel(1);

        // The seven of hearts goes from its pipe between an eight and a six, and its twin is drawn before the six can go.
        DealFaceUp(tops: [81, 82, 131, 132, 133, 134, 62], pipes: [73, 11], drawnLast: [73, 52]);
        // Numbers are the rank followed by a suit digit, so 73 goes on 81 in column 0, and then 62
        // from column 6 goes on 73. Playing the ace 11 empties the second pipe.
        Put(Board.Level.BlockPipes[0].pokerCard!, Move.ToColumn(73, 0));
        Put(Board.HorizontalContainers[6].Top!, Move.ToColumn(62, 0));
        Put(Board.Level.BlockPipes[1].pokerCard!, Move.ToFoundation(11));
        if (playsTwin)
            Put(game.DrawTo(73), Move.ToColumn(73, 1));
        game.Wait(0.5);

        // With the second 73 on 82 in column 1, both twins lie in columns and the button must stay
        // away. With the twin undrawn, the button is offered.
        Assert.Equal(!playsTwin, game.IsShown(CardPlay.AutoButton));
        // Called in both cases, even where the button is hidden. The call must then still hand the
        // board back, but only the case without the played twin has to end in a win.
        Board.AutoSolve();
        game.WaitUntil(() => !Board.IsMasked, seconds: 300);
        Assert.True(playsTwin || Board.IsGameComplete);

        // What would lie face-down goes to the stock.
        void DealFaceUp(int[] tops, int[] pipes, int[] drawnLast)
        {
            Board.EndGame(isWin: false);
            Board.Level.Restart();
            // Except removes the listed numbers from the deck, and listing them again below puts
            // them back. As 73 is listed under both pipes and drawnLast, it ends up in the deal
            // twice.
            var rest = new Queue<int>(Poker.CreateDeck().Select(card => card.Number).Except([.. tops, .. pipes, .. drawnLast]));
            // Column n gets n hidden cards and then its top: none before 81, one before 82, six
            // before 62, which makes 21 hidden cards and 7 tops.
            int[] down = [.. tops.SelectMany((top, hidden) => Enumerable.Range(0, hidden).Select(_ => rest.Dequeue()).Append(top))];
            int[] dealt = [.. rest.Concat(drawnLast).Reverse(), .. pipes, .. down];
            // The second reversal leaves the order as columns, pipes, rest and finally drawnLast.
            Board.StartNewGame([.. dealt.Reverse().Select(number => new Poker(number))]).Forget();
            game.WaitForDeal();
            // ToList takes a snapshot first, because the loop removes cards from the very columns
            // it walks.
            foreach (var card in Board.HorizontalContainers.SelectMany(column => column.Cards.Where(card => card.IsBack)).ToList())
            {
                card.RemoveFromContainer(CardChangeMode.SimpleChange);
                card.AddToContainer(Board.OriginContainer, CardChangeMode.SimpleChange);
            }
        }
    }

    [Theory]
    [InlineData(40)]
    [InlineData(63)]
    [InlineData(TwinLevel)]
    public void TwinsThrownInAnywhereNeverHangTheFinishOrTheWand(int level)
    {
        using var game = Start(isQuickPlay: true);
        game.OpenLevel(level);
        // Seeding with the level number makes a failing run repeatable.
        var random = new Random(level);
        // The cap ends games that the thrown-in twins have made unwinnable; the test asks for no
        // win.
        for (var turn = 0; turn < 400 && Board.Status == GameStatus.InGame; turn++)
        {
            Board.ResetDeadGameCheckTime();
            var card = Board.OriginContainer.WasteTop;
            var hints = Board.GetAvailableHintList();
            // Turns 11, 23, 35 and so on use the wand. Otherwise a twin on top of the waste is
            // played about one time in three, then a random hint, and a draw when there is no
            // hint.
            if (turn % 12 == 11)
                Board.PlayerMagic();
            else if (card is not null && DealOf(level).Twins.Contains(card.poker.Number) && random.Next(3) == 0)
                Board.ClickCardExecuteOperate(card);
            else if (hints.Count > 0 && hints[random.Next(hints.Count)] is var hint)
                Board.ExecutePlayerOperate(Board.CreateMoveOperate((PokerCard)hint.card, hint.container, 0.15f));
            else
                Board.PlayerFlip();
            game.WaitUntil(() => !Board.IsMasked, seconds: 90);
            // Once the mask is gone, a board that still counts as solvable by itself means that
            // the automatic finish stopped midway.
            Assert.False(Board.IsAutoSolvable, "The finish began, and gave up.");
        }
    }
}
