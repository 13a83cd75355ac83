using Tidepool.Dealer.Rules;

namespace Tidepool.Dealer.Tests;

public class SolverTests
{
    [Theory]
    [InlineData(251558, 1, false)]
    [InlineData(1096420008, 3, false)]
    [InlineData(115653, 3, false)] // its most promising start is a vast dead end
    [InlineData(1095, 1, true)]
    [InlineData(241, 3, true)]
    public void TakesACardBackOnlyWhenTheDealNeedsIt(int seed, int drawCount, bool needsTakeBack)
    {
        var deal = Deal.FromSeed(seed);

        var line = Solver.Solve(deal, drawCount).Moves;

        Assert.True(Referee.Wins(deal, drawCount, line));
        Assert.False(Referee.Wins(deal, drawCount, line.SkipLast(1)));
        Assert.Equal(needsTakeBack, line.Count(move => move.Kind == MoveKind.ToFoundation) > 52);
        Assert.True(needsTakeBack || line.Count < 150, $"{line.Count} moves is not a short line.");
    }

    // A search of every legal move, with no short cuts, agrees on these.
    [Theory]
    [InlineData(160, 1)]
    [InlineData(17, 3)]
    [InlineData(39, 3)]
    public void RulesOutALostDeal(int seed, int drawCount) =>
        Assert.Equal(Verdict.Unwinnable, Solver.Solve(Deal.FromSeed(seed), drawCount).Verdict);
}
