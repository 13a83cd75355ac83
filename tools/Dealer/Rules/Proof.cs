namespace Tidepool.Dealer.Rules;

/// <summary>The solver's word, checked by the referee.</summary>
internal static class Proof
{
    /// <exception cref="InvalidOperationException">The solver gave a line that does not win.</exception>
    public static Solution Solve(Deal deal, int drawCount)
    {
        var solution = Solver.Solve(deal, drawCount);
        return solution.Verdict != Verdict.Winnable || Referee.Wins(deal, drawCount, solution.Moves)
            ? solution
            : throw new InvalidOperationException($"The referee refused this line: {string.Join(' ', solution.Moves)}");
    }

    public static bool IsWinnable(Deal deal, int drawCount) => Solve(deal, drawCount).Verdict == Verdict.Winnable;
}
