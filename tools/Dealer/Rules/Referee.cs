/*
 * Replays moves on a board of its own, so that a line counts as winning only if each move is
 * legal. TryPlay is the one way to change the board: PickUp finds the pile and the cards to lift,
 * Destination judges the target, and only then do cards move. In each pile the last card of the
 * list is the top. Wins judges a whole line, while LevelSolver keeps one board and tries moves on
 * it as it builds its line.
 */
using Tidepool.Game.Cards;

namespace Tidepool.Dealer.Rules;

/// <summary>Plays moves by the plain rules of the board. It shares nothing with the search, so that it can catch it out.</summary>
public sealed class Referee
{
    private readonly int _drawCount;
    private readonly List<Poker> _stock;
    private readonly List<Poker> _waste = [];
    private readonly List<Poker>[] _pipes;
    private readonly List<Poker>[] _columns;
    private readonly Dictionary<PokerColor, List<Poker>> _foundations;
    private readonly HashSet<Poker> _faceDown;

    public Referee(Deal deal, int drawCount)
    {
        _drawCount = drawCount;
        // The deal lists the stock in draw order, so reversing it puts the first card to be drawn
        // on top.
        _stock = Pile(deal.Stock.Reverse());
        _pipes = [.. deal.Pipes.Select(number => Pile([number]))];
        _columns = [.. deal.Columns.Select(Pile)];
        _foundations = Enum.GetValues<PokerColor>().ToDictionary(suit => suit, _ => new List<Poker>());
        _faceDown = [.. _columns.SelectMany(column => column.SkipLast(1))];
    }

    public bool IsWon => LowestFoundation == Poker.King && BlockedPipes == 0;

    public int BlockedPipes => _pipes.Sum(pipe => pipe.Count);

    /// <summary>
    /// Foundations grow only by the next face, so a count is also the face of the top card, and 0
    /// means empty.
    /// </summary>
    public int LowestFoundation => _foundations.Values.Min(foundation => foundation.Count);

    public int? WasteTop => _waste.LastOrDefault()?.Number;

    /// <summary>Whether every move is legal and the last leaves the foundations full and the pipes empty.</summary>
    public static bool Wins(Deal deal, int drawCount, IEnumerable<Move> moves)
    {
        var referee = new Referee(deal, drawCount);
        return moves.All(referee.TryPlay) && referee.IsWon;
    }

    public bool IsCollected(int number) => _foundations.Values.Any(foundation => foundation.Exists(card => card.Number == number));

    /// <summary>Plays a legal move; an illegal one changes nothing.</summary>
    public bool TryPlay(Move move)
    {
        if (move.Kind == MoveKind.Draw)
        {
            Draw();
            return true;
        }

        if (PickUp(move.Card) is not var (source, run) || Destination(move, run) is not { } destination)
        {
            return false;
        }

        source.RemoveRange(source.Count - run.Count, run.Count);
        destination.AddRange(run);
        // Turns up the card that the run uncovered; an emptied source has none to turn.
        _faceDown.ExceptWith(source.TakeLast(1));
        return true;
    }

    private static List<Poker> Pile(IEnumerable<int> numbers) => [.. numbers.Select(number => new Poker(number))];

    private void Draw()
    {
        // An empty stock takes back the whole waste. Moving card by card reverses it: a waste of
        // 5, 9, 2 with 2 on top becomes a stock with 5 on top, so the order of drawing stays the
        // same.
        var (from, to, count) = _stock.Count == 0 ? (_waste, _stock, _waste.Count) : (_stock, _waste, _drawCount);
        for (; count > 0 && from.Count > 0; count--)
        {
            to.Add(from[^1]);
            from.RemoveAt(from.Count - 1);
        }
    }

    private (List<Poker> Source, List<Poker> Run)? PickUp(int number)
    {
        foreach (var column in _columns)
        {
            var index = column.FindIndex(card => card.Number == number && !_faceDown.Contains(card));
            if (index >= 0)
            {
                // The cards above come along unchecked, because a column starts with one face-up
                // card and grows only through Destination.
                return (column, column[index..]);
            }
        }

        // An ace never leaves its foundation.
        var piles = _foundations.Values.Where(foundation => foundation.Count > 1).Append(_waste).Concat(IsStranded(number) ? [] : _pipes);
        // The waste is searched before the pipes, so while a twin tops the waste, its number means
        // the twin and not the pipe's card.
        return piles.FirstOrDefault(pile => pile.Count > 0 && pile[^1].Number == number) is { } source ? (source, [source[^1]]) : null;
    }

    /// <summary>A pipe card is stuck once its twin is in play.</summary>
    private bool IsStranded(int number) => IsCollected(number) || _columns.Any(column => column.Exists(card => card.Number == number));

    private List<Poker>? Destination(Move move, List<Poker> run)
    {
        var head = run[0];
        if (move.Kind == MoveKind.ToFoundation)
        {
            var foundation = _foundations[head.Color];
            return run.Count == 1 && head.Face == foundation.Count + 1 ? foundation : null;
        }

        // A column number out of range yields null and so refuses the move.
        return _columns.ElementAtOrDefault(move.Column) switch
        {
            [] empty when head.Face == Poker.King => empty,
            [.., var top] column when Poker.IsNextAviable(top, head) => column,
            _ => null,
        };
    }
}
