using Tidepool.Dealer.Search;

namespace Tidepool.Dealer;

/// <summary>Finds the winning moves of a deal, knowing every card. The same deal always gives the same line.</summary>
public static class Solver
{
    private static readonly SearchPlan Short = new(SavesMoves: true, TakesBack: false, PositionLimit: 30_000);
    private static readonly SearchPlan Forward = new(SavesMoves: false, TakesBack: false, PositionLimit: 1_000_000);

    // The only plan that tries everything, and so the only one that can rule a deal out.
    private static readonly SearchPlan Complete = new(SavesMoves: false, TakesBack: true, PositionLimit: 4_000_000);

    /// <summary>Prefers a short line that takes no card back from a foundation.</summary>
    public static Solution Solve(Deal deal, int drawCount)
    {
        if ((WinningLine(deal, drawCount, Short) ?? WinningLine(deal, drawCount, Forward)) is { } win)
        {
            return win;
        }

        // Drawing one allows all that drawing more does, and is much quicker to rule out.
        return drawCount > 1 && Search(deal, 1, Complete) is { Verdict: Verdict.Unwinnable } lost
            ? lost
            : Search(deal, drawCount, Complete);
    }

    private static Solution? WinningLine(Deal deal, int drawCount, SearchPlan plan) =>
        Search(deal, drawCount, plan) is { Verdict: Verdict.Winnable } win ? win : null;

    private static Solution Search(Deal deal, int drawCount, SearchPlan plan) =>
        new BestFirstSearch(new Position(deal, drawCount), plan).Run();
}
