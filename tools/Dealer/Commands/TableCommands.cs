/*
 * Builds the deal tables or checks those the game already reads, with the same Audit deciding in
 * both cases. Make generates all three tables in memory, audits them and only then writes the
 * files. Verify audits first and reports the difficulty only of tables that passed.
 */
using Tidepool.Dealer.Tables;
using Tidepool.Game.Cards.Deals;

namespace Tidepool.Dealer.Commands;

/// <summary>The commands that make and verify the deal tables.</summary>
internal static class TableCommands
{
    private const int SampleRounds = 20;

    /// <summary>
    /// Each stretch starts where the one before it ends, so together they cover a table from 0 to
    /// 100% without overlap.
    /// </summary>
    private static readonly (int From, int To)[] ReportedPercents = [(0, 15), (15, 45), (45, 55), (55, 85), (85, 100)];

    /// <summary>Writes the tables, and only when every entry is proven.</summary>
    public static bool Make(string folder)
    {
        Directory.CreateDirectory(folder);
        var (easy, drawOne, drawThree) = (EasyTable.Make(), SeedTable.DrawOne.Make(), SeedTable.DrawThree.Make());
        // One fault in any table keeps all three files from being written, so a folder never gets
        // a mix of new and old tables from this run.
        if (!Audit(easy, drawOne, drawThree))
        {
            return false;
        }

        Write(folder, EasyTable.FileName, easy.Select(row => string.Join(' ', row)));
        Write(folder, SeedTable.DrawOne.FileName, drawOne);
        Write(folder, SeedTable.DrawThree.FileName, drawThree);
        return true;
    }

    /// <summary>Checks the tables as the game reads them.</summary>
    public static bool Verify()
    {
        long[] drawOne = [.. CardGameFactory.Solvable1CardGames.Select(seed => (long)seed)];
        long[] drawThree = [.. CardGameFactory.Solvable3CardGames.Select(seed => (long)seed)];
        if (!Audit(CardGameFactory.EasyGames, drawOne, drawThree))
        {
            return false;
        }

        ReportDifficulty(SeedTable.DrawOne, drawOne);
        ReportDifficulty(SeedTable.DrawThree, drawThree);
        return true;
    }

    private static bool Audit(IReadOnlyList<IReadOnlyList<int>> easy, IReadOnlyList<long> drawOne, IReadOnlyList<long> drawThree)
    {
        List<string> faults =
        [
            .. TableAudit.EasyFaults(easy),
            .. TableAudit.Faults(SeedTable.DrawOne, drawOne),
            .. TableAudit.Faults(SeedTable.DrawThree, drawThree),
        ];
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Deals checked: {easy.Count + drawOne.Count + drawThree.Count}. Faults: {faults.Count}.");
        return faults.Count == 0;
    }

    private static void ReportDifficulty(SeedTable table, long[] seeds)
    {
        // Each seed gets its own player with dice seeded by its index, so no seed's rate depends
        // on how the others were played.
        var rates = Batch.Run($"{table.FileName}: playing", seeds.Length, index =>
            new CasualPlayer(new Dice((ulong)index)).Rate(Deal.FromSeed(seeds[index]), table.DrawCount, SampleRounds).WinRate);
        foreach (var (from, to) in ReportedPercents)
        {
            // Integer division places the bounds: with 1000 seeds, 15 to 45% is indexes 150 up to
            // but not including 450. Average and Min need a stretch that is not empty, which ten
            // or more seeds ensure.
            var stretch = rates[(rates.Length * from / 100)..(rates.Length * to / 100)];
            Console.WriteLine($"{table.FileName} {from}-{to}%: a casual player wins {stretch.Average():P0}, at worst {stretch.Min():P0}");
        }
    }

    private static void Write<T>(string folder, string fileName, IEnumerable<T> lines) =>
        File.WriteAllText(Path.Combine(folder, fileName), string.Join('\n', lines) + '\n');
}
