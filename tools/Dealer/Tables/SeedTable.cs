using Tidepool.Game.Cards.Deals;

namespace Tidepool.Dealer.Tables;

/// <summary>The recipe of a table of seeds: along it, a casual player's win rate falls evenly from the top to <c>LastRate</c>.</summary>
/// <param name="Openers">The fixed seeds that the table begins with, whatever their difficulty.</param>
internal sealed record SeedTable(string FileName, int DrawCount, int Size, double LastRate, IReadOnlyList<long> Openers)
{
    public const long LowestSeed = 100_025;
    public const long HighestSeed = 2_099_908_552;

    private const int SurveyRounds = 30;
    private const int RankingRounds = 150;

    public static SeedTable DrawOne { get; } = new("draw-one.txt", 1, 15_000, LastRate: 0.05, [120470109, 1230570278, 251558]);

    // The everyday game deals from this table, so even its far end is a fair fight.
    public static SeedTable DrawThree { get; } = new("draw-three.txt", 3, 10_000, LastRate: 0.25, [1096420008, 1242155349, 1345796328]);

    public static long StateOf(long seed) => seed % CardGameFactory.StateCount;

    public IReadOnlyList<long> Make()
    {
        var surveyed = Rate($"{FileName}: surveying", [.. FreeSeeds()], SurveyRounds);
        var ranked = Rate($"{FileName}: ranking", Pick(surveyed), RankingRounds);
        return [.. Openers, .. ranked.Select(rated => rated.Seed)];
    }

    /// <summary>One seed in the allowed range for each deal that is not an opener.</summary>
    private IEnumerable<long> FreeSeeds() =>
        Enumerable.Range(0, CardGameFactory.StateCount).Select(offset => LowestSeed + offset).ExceptBy(Openers.Select(StateOf), StateOf);

    /// <summary>Plays every seed's deal, and lists the easiest first.</summary>
    private List<(long Seed, Rating Rating)> Rate(string title, IReadOnlyList<long> seeds, int rounds)
    {
        var ratings = Batch.Run(title, seeds.Count, index =>
        {
            // Each pass rolls its own dice, or the luck that got a deal picked would rank it as well.
            var player = new CasualPlayer(new Dice((ulong)(seeds[index] * RankingRounds + rounds)));
            return player.Rate(Deal.FromSeed(seeds[index]), DrawCount, rounds);
        });
        return [.. seeds.Zip(ratings).OrderByDescending(rated => rated.Second.WinRate)];
    }

    /// <summary>Gives each place the easiest even deal left that is no easier than the place asks for.</summary>
    private List<long> Pick(List<(long Seed, Rating Rating)> easiestFirst)
    {
        var places = Size - Openers.Count;
        var picked = new List<long>(places);
        foreach (var (seed, rating) in easiestFirst)
        {
            var wantedRate = 1 - (1 - LastRate) * picked.Count / places;
            if (picked.Count < places && rating.IsEven && rating.WinRate <= wantedRate)
            {
                picked.Add(seed);
            }
        }

        return picked;
    }
}
