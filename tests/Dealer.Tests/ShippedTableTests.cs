/*
 * Checks the seed tables that ship in CardGameFactory against the dealer's own rules. The easy
 * rows go through TableAudit and one is made again, while the draw-one and draw-three seeds are
 * audited for shape, sampled for winnability and played for difficulty. Shipped picks the table
 * and its seeds by draw count for the tests of those two lists.
 */
using Tidepool.Dealer.Rules;
using Tidepool.Dealer.Tables;
using Tidepool.Game.Cards.Deals;

namespace Tidepool.Dealer.Tests;

public class ShippedTableTests
{
    [Fact]
    public void TheEasyDealsAreSoundAndCanBeMadeAgain()
    {
        Assert.Empty(TableAudit.EasyFaults(CardGameFactory.EasyGames));
        Assert.Equal(CardGameFactory.EasyGames[1], EasyTable.MakeRow(1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheSeedsAreDistinctAndASampleIsWon(int drawCount)
    {
        var (table, seeds) = Shipped(drawCount);

        Assert.Empty(TableAudit.ShapeFaults(table, seeds));
        // Proving a whole table would be slow, so the openers are proved and then one seed in 250,
        // at indexes 249, 499 and so on.
        Assert.All(
            seeds.Where((_, index) => index < table.Openers.Count || index % 250 == 249),
            seed => Assert.True(Proof.IsWinnable(Deal.FromSeed(seed), drawCount)));
    }

    [Theory]
    [InlineData(1, 0, 15, 0.88, 0.97)]
    [InlineData(1, 45, 55, 0.45, 0.58)]
    [InlineData(3, 0, 15, 0.75, 0.95)]
    [InlineData(3, 45, 55, 0.55, 0.70)]
    [InlineData(3, 95, 100, 0.25, 0.40)]
    public void TheDealsGetHarderAlongATable(int drawCount, int fromPercent, int toPercent, double lowestRate, double highestRate)
    {
        var (_, seeds) = Shipped(drawCount);
        // Percentages become indexes by whole-number division, and the end is left out: 45 to 55
        // of 1000 seeds is 450 to 549.
        var stretch = seeds[(seeds.Length * fromPercent / 100)..(seeds.Length * toPercent / 100)];
        var player = new CasualPlayer(new Dice(7));

        Assert.InRange(stretch.Average(seed => player.Rate(Deal.FromSeed(seed), drawCount, rounds: 1).WinRate), lowestRate, highestRate);
    }

    [Fact]
    public void TheAuditSeesThroughADealUnderAnotherSeed()
    {
        var (table, seeds) = Shipped(3);
        // A seed moved on by StateCount gives the same deal under another number, so comparing
        // seeds alone would miss it. Shipped builds a new array on each call, so this overwrite
        // does not reach the shipped table.
        seeds[^1] = seeds[10] + CardGameFactory.StateCount;

        Assert.Contains("repeats", Assert.Single(TableAudit.ShapeFaults(table, seeds)));
    }

    private static (SeedTable Table, long[] Seeds) Shipped(int drawCount) => drawCount == 1
        ? (SeedTable.DrawOne, [.. CardGameFactory.Solvable1CardGames.Select(seed => (long)seed)])
        : (SeedTable.DrawThree, [.. CardGameFactory.Solvable3CardGames.Select(seed => (long)seed)]);
}
