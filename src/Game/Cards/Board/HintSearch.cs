/*
 * Lists hints for the controller, which builds a new search for each query. The columns are copied
 * once at construction, while free cards, the waste and the foundations are read from the board as
 * the search runs. Both queries rest on MovesOn, which yields foundation moves first, then column,
 * free-pile and waste moves, and the controller shows hints in that order.
 */
using Tidepool.Game.Cards.Piles;
using HintInfo = Tidepool.Game.Cards.Board.KlondikeController.HintInfo;

namespace Tidepool.Game.Cards.Board;

/// <summary>Looks for moves worth showing. It tries moves on copies of the columns' lists, so no card is ever touched.</summary>
internal sealed class HintSearch(KlondikeController board)
{
    private readonly PokerCard[][] _columns = [.. board.HorizontalContainers.Select(column => column.Cards.ToArray())];

    public List<HintInfo> Moves() => [.. MovesOn(_columns)];

    /// <summary>The moves between columns after which there is a move worth showing.</summary>
    public List<HintInfo> FirstOfTwoMoves()
    {
        List<HintInfo> hints = [];
        foreach (var (from, column) in _columns.Index())
        {
            // Goes from the top card down to the first face-down one, so part of a run can be
            // tried as well as the whole.
            for (var index = column.Length - 1; index >= 0 && !column[index].IsBack; index--)
            {
                foreach (var to in ColumnsFor(column[index], _columns).Where(to => to != from))
                {
                    // Only the outer array is copied; the two changed columns get new arrays, so
                    // _columns stays as it was for the next trial.
                    PokerCard[][] trial = [.. _columns];
                    (trial[from], trial[to]) = (column[..index], [.. _columns[to], .. column[index..]]);
                    if (MovesOn(trial).Any())
                        hints.Add(new HintInfo(column[index], board.HorizontalContainers[to]));
                }
            }
        }

        return hints;
    }

    private static IEnumerable<int> ColumnsFor(PokerCard card, PokerCard[][] columns) =>
        Enumerable.Range(0, columns.Length).Where(index => ContainerHorizontal.Fits(card.poker, columns[index].LastOrDefault()));

    // A column's top card counts as face-up, as it would be after a real move.
    private IEnumerable<HintInfo> MovesOn(PokerCard[][] columns)
    {
        foreach (var hint in columns.SelectMany(column => column.TakeLast(1)).Concat(board.FreeCards()).SelectMany(ToFoundation))
            yield return hint;

        foreach (var (from, column) in columns.Index().Where(entry => entry.Item.Length > 0))
        {
            // The deepest face-up card, which carries the whole run. If a trial has taken the run
            // away, the newly bared last card stands in. A king already at the bottom of its
            // column is skipped, since moving it would uncover nothing.
            var head = Array.Find(column, card => !card.IsBack) ?? column[^1];
            if (head == column[0] && head.poker.Face == Poker.King)
                continue;

            foreach (var to in ColumnsFor(head, columns).Where(to => to != from))
                yield return new HintInfo(head, board.HorizontalContainers[to]);
        }

        foreach (var card in board.FreeCards())
        {
            foreach (var to in ColumnsFor(card, columns))
                yield return new HintInfo(card, board.HorizontalContainers[to]);
        }

        if (board.OriginContainer.WasteTop is not { } drawn || board.HasTwin(drawn))
            yield break;

        foreach (var hint in ToFoundation(drawn))
            yield return hint;
        foreach (var to in ColumnsFor(drawn, columns))
            yield return new HintInfo(drawn, board.HorizontalContainers[to]);
    }

    /// <summary>
    /// Yields at most one hint, for the first foundation that needs the card.
    /// </summary>
    private IEnumerable<HintInfo> ToFoundation(PokerCard card) =>
        board.CollectionContainers.Where(pile => pile.Needs(card.poker)).Take(1).Select(pile => new HintInfo(card, pile));
}
