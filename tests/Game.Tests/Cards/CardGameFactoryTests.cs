/*
 * Pins the order of the cards that the factory deals, by seed and by index, and checks that the
 * tutorial's layout is a full deck. Saved games are replayed over a deal made again from its
 * index, so a changed order would break them.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Deals;

namespace Tidepool.Game.Tests.Cards;

public class CardGameFactoryTests
{
    [Fact]
    public void ASeedAlwaysGivesTheSameDeal()
    {
        int[] expected =
        [
            101, 81, 111, 131, 132, 92, 41, 123, 72, 104, 71, 133, 124, 44, 64, 94, 21, 54, 13, 24, 53, 31, 62, 51, 93, 22,
            82, 122, 134, 112, 43, 14, 74, 114, 103, 11, 32, 121, 42, 91, 33, 73, 102, 83, 63, 34, 61, 113, 84, 52, 23, 12,
        ];
        var factory = new CardGameFactory();

        Assert.Equal(expected, Numbers(factory.ShuffleDeckBySeed(1)));
        // Adding a whole multiple of StateCount to the seed must not change the deal.
        Assert.Equal(expected, Numbers(factory.ShuffleDeckBySeed(1 + 9000.0 * CardGameFactory.StateCount)));
    }

    /// <summary>
    /// Index 10,000 wraps round to the seed of index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1096420008)]
    [InlineData(1, 1242155349)]
    [InlineData(10_000, 1096420008)]
    public void AnIndexDealsFromTheDrawThreeTable(int index, double seed) =>
        Assert.Equal(Numbers(new CardGameFactory().ShuffleDeckBySeed(seed)), Numbers(new CardGameFactory().ShuffleDeck(index)));

    [Fact]
    public void TheTutorialLaysOutEveryCardOnce()
    {
        var layout = CardGameFactory.TutorialGame;

        Assert.Equal([13, 13, 0, 0, 1, 9, 4, 4, 5, 1, 2, 0], layout.Select(pile => pile.Count));
        // The remainder drops the 1000 that marks a face-down card. Comparing sorted lists shows
        // up a missing card as well as a double one.
        Assert.Equal(Numbers(Poker.CreateDeck()).Order(), layout.SelectMany(pile => pile).Select(value => value % 1000).Order());
    }

    private static int[] Numbers(List<Poker> pokers) => [.. pokers.Select(poker => poker.Number)];
}
