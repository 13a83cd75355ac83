/*
 * Plays cards for the Monkey, either along a solver's line or by a single hint. PlayToWin gets the
 * line from LineFor and hands its moves to TryMake, which draws until the card is free and leaves
 * the placing to TryPut. The line is given up at the first move that fails. These moves go
 * straight to the board, whereas a hint is followed with a real drag.
 */
using System.Collections.Concurrent;
using Tidepool.Dealer;
using Tidepool.Dealer.Levels;
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Modes.Adventure.Board;

namespace Tidepool.Game.Tests.Trials.Rig;

internal sealed partial class Monkey
{
    private const int MostDraws = 26;

    // A solved deal is solved for every monkey.
    private static readonly ConcurrentDictionary<string, IReadOnlyList<Move>> Lines = [];

    /// <summary>The deals that it has won, by their mode.</summary>
    public List<string> Wins { get; } = [];

    /// <summary>The board in play, if no page lies over it.</summary>
    private KlondikeController? Board =>
        Murro.PageMgr.ShownPages.LastOrDefault()?.Node.AllBelow<KlondikeController>() is [{ Status: GameStatus.InGame } board]
            ? board
            : null;

    /// <summary>
    /// A classic deal has 24 cards in stock, so more than 20 together with an empty operation stack
    /// means that play has hardly begun.
    /// </summary>
    private bool IsAtFreshDeal => Board is { IsMasked: false, OperateStack.Count: 0, OriginContainer.BackPokerCards.Count: > 20 };

    /// <summary>Follows the solver for as long as the board lets it, and now and then stops just short of the end.</summary>
    private void PlayToWin()
    {
        // Callers check IsAtFreshDeal first, which is false without a board.
        var board = Board!;
        // The draws are dropped because TryMake makes as many as it finds necessary.
        var line = LineFor(board).Where(move => move.Kind != MoveKind.Draw).ToList();
        // The empty action just leaves a note in the trail, as the moves below don't go through
        // Do.
        Do($"play to win on {board.GetType().Name}", () => { });
        // One time in five the last 8 moves are left out.
        foreach (var move in line.SkipLast(_random.Next(5) == 0 ? 8 : 0))
        {
            if (!TryMake(board, move))
                break;
        }

        if (!board.IsDestroyed && board.IsComplete())
            Wins.Add(board.GetType().Name.Replace("GameController", ""));
    }

    private static IReadOnlyList<Move> LineFor(KlondikeController board)
    {
        static int[] Numbers(IEnumerable<ICard> cards) => [.. cards.Cast<PokerCard>().Select(card => card.poker.Number)];
        var stock = Numbers(board.OriginContainer.BackPokerCards.Reverse<ICard>());
        var deal = new Deal([.. board.HorizontalContainers.Select(column => Numbers(column.Cards))], stock)
        {
            Pipes = Numbers(board.Freedomcontainers.SelectMany(pile => pile.Cards)),
        };
        // The key holds the flip count besides the cards, because the same cards need another line
        // when drawn differently. An adventure deal without a solution gives an empty line, and so
        // no moves.
        return Lines.GetOrAdd(
            $"{board.ShouldFlipCount} {string.Join(' ', Numbers(board.Cards))}",
            _ => board is AdventureGameController ? LevelSolver.Solve(deal) ?? [] : Solver.Solve(deal, board.ShouldFlipCount).Moves);
    }

    // Quick play runs ahead of the line, so a card may be collected already or take another number of draws.
    private bool TryMake(KlondikeController board, Move move)
    {
        for (var draws = 0; draws < MostDraws; draws++)
        {
            // Waits up to 100 times 0.1 seconds for the board to take input. Board is no longer
            // this board once a page lies over it, and then the move fails.
            for (var wait = 0; wait < 100 && Board == board && board.IsMasked; wait++)
                Pass(0.1);
            if (Board != board || board.IsMasked)
                return false;

            // Several cards may bear the same number, and one of them in a collection is enough to
            // count the move as done.
            var twins = board.Cards.FindAll(card => card.poker.Number == move.Card);
            if (twins.Exists(card => card.Container is ContainerCollection))
                return true;
            // True sorts above false, so MaxBy prefers a card that lies in a ContainerFreedom.
            if (twins.FindAll(card => card.Container?.IsCardDragable(card) == true) is [.., _] free)
                return TryPut(board, free.MaxBy(card => card.Container is ContainerFreedom)!, move);

            board.PlayerFlip();
            Pass(0.1);
        }

        return false;
    }

    private bool TryPut(KlondikeController board, PokerCard card, Move move)
    {
        // A move to a column names the column, while for a collection the first pile that accepts
        // the card will do.
        IEnumerable<Pile> piles = move.Kind == MoveKind.ToColumn ? [board.HorizontalContainers[move.Column]] : board.CollectionContainers;
        if (piles.FirstOrDefault(pile => pile.IsCardAddable(card)) is not { } target)
            return false;

        board.ExecutePlayerOperate(board.CreateMoveOperate(card, target, KlondikeConsts.CardMoveDuration));
        Pass(0.2);
        return true;
    }

    private void FollowAHint()
    {
        // The pattern fails on a missing board as well as on an empty list, from which Pick could
        // not choose.
        if (Board?.GetTwoStepAvailableHintList() is not [_, ..] hints
            || Pick(hints) is not { card: PokerCard { Node.IsShown: true } card } hint)
            return;

        var place = game.At(hint.container.GetNextCardPosition() * Stage.WorldUnit);
        Do($"drag card {card.poker.Number} as hinted", () => game.Drag($"card:{card.poker.Number}", place));
    }
}
