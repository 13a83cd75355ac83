using Tidepool.Dealer.Rules;
using Tidepool.Game.Cards;

namespace Tidepool.Dealer.Levels;

/// <summary>Finds a line that wins an adventure level: it empties every pipe and never plays a twin from the stock.</summary>
public static class LevelSolver
{
    public const int DrawCount = 1;

    /// <summary>Drawing one, every stock card is as reachable as a pipe's, so a level plays like this ordinary deal.</summary>
    public static Deal WithoutPipes(Deal level) => new(level.Columns, [.. level.Stock.Except(level.Pipes), .. level.Pipes]);

    /// <summary>The winning moves, checked by a referee of their own, or none.</summary>
    public static IReadOnlyList<Move>? Solve(Deal level)
    {
        var plays = Solver.Solve(WithoutPipes(level), DrawCount).Moves.Where(move => move.Kind != MoveKind.Draw);
        var line = new Line(level);
        return plays.All(line.TryAdd) && Referee.Wins(level, DrawCount, line.Moves) ? line.Moves : null;
    }

    /// <summary>Puts the draws between the plays of cards.</summary>
    private sealed class Line(Deal level)
    {
        private readonly Referee _board = new(level, DrawCount);

        public List<Move> Moves { get; } = [];

        public bool TryAdd(Move play)
        {
            if (_board.IsCollected(play.Card))
            {
                return true;
            }

            for (var draws = 0; draws <= level.Stock.Count + 1; draws++)
            {
                // While its twin tops the waste, a number would not say which card is meant.
                var isAmbiguous = _board.WasteTop == play.Card && level.Pipes.Contains(play.Card);
                if (!isAmbiguous && TryPlay(play))
                {
                    CollectAsQuickPlayWould(play);
                    return true;
                }

                TryPlay(Move.Draw);
            }

            return false;
        }

        // With these moves spelled out, the line holds with quick play too: skip whatever it has already collected.
        private void CollectAsQuickPlayWould(Move play)
        {
            var goesOn = play.Kind == MoveKind.ToFoundation;
            while (goesOn)
            {
                goesOn = Poker.CreateDeck().Any(card =>
                    card.Face <= _board.LowestFoundation + 2
                    && !level.Twins.Contains(card.Number)
                    && TryPlay(Move.ToFoundation(card.Number)));
            }
        }

        private bool TryPlay(Move move)
        {
            var isLegal = _board.TryPlay(move);
            if (isLegal)
            {
                Moves.Add(move);
            }

            return isLegal;
        }
    }
}
