/*
 * Checks finished tables and reports each fault as a line of text, so an empty sequence means none
 * was found. Seed tables are checked for size, openers, range and repeats, then each deal for a
 * win. Easy rows are checked one by one, and each reports only its first fault.
 */
using Tidepool.Dealer.Rules;

namespace Tidepool.Dealer.Tables;

/// <summary>Lists what is wrong with a table: first with its shape, which is quick to see, then with its deals.</summary>
internal static class TableAudit
{
    private const int EasyRounds = 100;
    private const double LowestEasyRate = 0.9;

    public static IEnumerable<string> ShapeFaults(SeedTable table, IReadOnlyList<long> seeds)
    {
        if (seeds.Count != table.Size || !seeds.Take(table.Openers.Count).SequenceEqual(table.Openers))
        {
            yield return $"{table.FileName}: needs {table.Size} seeds, beginning {string.Join(", ", table.Openers)}";
        }

        // Seeds are compared by state, so two different numbers that leave the same remainder in
        // StateOf count as one deal. The openers go in first, which also catches a later seed that
        // repeats one of them; they are not held to the range.
        var states = table.Openers.Select(SeedTable.StateOf).ToHashSet();
        foreach (var seed in seeds.Skip(table.Openers.Count))
        {
            if (seed is < SeedTable.LowestSeed or > SeedTable.HighestSeed)
            {
                yield return $"{table.FileName}: {seed} is out of range";
            }

            if (!states.Add(SeedTable.StateOf(seed)))
            {
                yield return $"{table.FileName}: {seed} repeats an earlier deal";
            }
        }
    }

    public static IEnumerable<string> Faults(SeedTable table, IReadOnlyList<long> seeds)
    {
        // The proving runs as soon as the method is called, while the shape is checked only when
        // the result is enumerated. Results keep the order of the seeds, so one index serves both.
        var isWinnable = Batch.Run(
            $"{table.FileName}: proving", seeds.Count, index => Proof.IsWinnable(Deal.FromSeed(seeds[index]), table.DrawCount));
        var unproven = seeds.Where((_, index) => !isWinnable[index]).Select(seed => $"{table.FileName}: found no win for {seed}");
        return ShapeFaults(table, seeds).Concat(unproven);
    }

    public static IEnumerable<string> EasyFaults(IReadOnlyList<IReadOnlyList<int>> rows)
    {
        if (rows.Count != EasyTable.Size)
        {
            yield return $"{EasyTable.FileName}: needs {EasyTable.Size} rows";
        }

        // Rows are still checked when their count is wrong.
        foreach (var (row, numbers) in rows.Index())
        {
            if (EasyRowFault(row, numbers) is { } fault)
            {
                yield return $"{EasyTable.FileName}: row {row} {fault}";
            }
        }
    }

    private static string? EasyRowFault(int row, IReadOnlyList<int> numbers)
    {
        var opening = EasyTable.Openings.GetValueOrDefault(row, []);
        // Comparing sorted numbers finds missing, extra and repeated cards alike, before a deal is
        // built from them.
        if (!numbers.Order().SequenceEqual(EasyTable.Deck.Order()) || !numbers.Take(opening.Length).SequenceEqual(opening))
        {
            return "is not a whole deck with the right opening";
        }

        var deal = Deal.FromNumbers(numbers);
        if (!Proof.IsWinnable(deal, 1) || !Proof.IsWinnable(deal, 3))
        {
            return "has no win with one of the draws";
        }

        // Fixed dice give a row the same verdict on each run. The least suited temperament must
        // win 90 of 100 games; this also rates row 0, which MakeRow does not.
        return new CasualPlayer(new Dice(0)).Rate(deal, 1, EasyRounds).LowestWinRate < LowestEasyRate ? "is too hard" : null;
    }
}
