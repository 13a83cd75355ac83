using Tidepool.Dealer.Rules;
using Tidepool.Dealer.Tables;

namespace Tidepool.Dealer.Commands;

/// <summary>The commands that put the solver itself to work.</summary>
internal static class SolverCommands
{
    public static bool Solve(Deal deal, int drawCount) => Print(Proof.Solve(deal, drawCount));

    /// <summary>Prints the verdict and, as the last line, the winning moves.</summary>
    public static bool Print(Solution solution)
    {
        if (solution.Verdict != Verdict.Winnable)
        {
            Console.WriteLine(solution.Verdict);
            return false;
        }

        Console.WriteLine($"Winnable in {solution.Moves.Count} moves:");
        Console.WriteLine(string.Join(' ', solution.Moves));
        return true;
    }

    /// <summary>Prints the share of each verdict among fairly shuffled deals, to hold against the known share of winnable ones.</summary>
    public static bool Measure(int deals, int drawCount)
    {
        var verdicts = Batch.Run($"Solving, draw {drawCount}", deals, index =>
            Proof.Solve(Deal.FromNumbers(new Dice((ulong)index).Shuffled(EasyTable.Deck)), drawCount).Verdict);
        foreach (var verdict in Enum.GetValues<Verdict>())
        {
            var count = verdicts.Count(found => found == verdict);
            Console.WriteLine($"{verdict}: {count} ({(double)count / deals:P2})");
        }

        return true;
    }
}
