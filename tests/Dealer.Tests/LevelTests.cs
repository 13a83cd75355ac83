/*
 * Checks the shipped levels against the plans they were made from, and checks which card clears a
 * blocked pipe when its twin is also in play.
 */
using Tidepool.Dealer.Levels;
using Tidepool.Dealer.Rules;
using Tidepool.Dealer.Tables;

namespace Tidepool.Dealer.Tests;

public class LevelTests
{
    [Fact]
    public void TheShippedLevelsAreWholeDecksThatFitTheirPlans()
    {
        var plans = LevelPlan.All();

        // Zip stops at the shorter list, so equal counts must be established first.
        Assert.Equal(plans.Count, Level.Shipped.Count);
        Assert.InRange(Level.Shipped.DistinctBy(level => level.Network).Count(), 12, plans.Count);
        Assert.All(plans.Zip(Level.Shipped), pair =>
        {
            var (plan, (id, network, deal)) = pair;
            var plain = LevelSolver.WithoutPipes(deal);
            Assert.Equal((plan.Id, plan.Network.ResourcePath), (id, network));
            Assert.Equal((plan.Network.Blocked.Count(), plan.TwinCount), (deal.Pipes.Count, deal.Twins.Count()));
            // Sorted columns and stock must equal the sorted deck, so a missing or doubled card
            // fails.
            Assert.Equal(EasyTable.Deck.Order(), plain.Columns.SelectMany(column => column).Concat(plain.Stock).Order());
            // A planned rate of 0.50 passes from 0.43 to 0.57.
            Assert.Equal(plan.WinRate, new CasualPlayer(new Dice(7)).Rate(plain, 1, rounds: 100).WinRate, tolerance: 0.07);
        });
    }

    [Theory]
    [InlineData("11f 21f", true)]
    [InlineData("d 21c1 21c2", false)] // the twin is in a column
    [InlineData("11f d 21f", false)] // the twin went up in its place
    public void OnlyThePipesOwnCardClearsIt(string line, bool isCleared)
    {
        // Card 21 is both the pipe's card and the whole stock. Before a draw, 21f can mean just
        // the pipe's card; after d, the twin lies on the waste and goes up instead.
        var referee = new Referee(new Deal([[11], [33], [34]], [21]) { Pipes = [21] }, drawCount: 1);
        foreach (var move in line.Split(' ').Select(Move.Parse))
        {
            referee.TryPlay(move);
        }

        Assert.Equal(isCleared, referee.BlockedPipes == 0);
    }
}
