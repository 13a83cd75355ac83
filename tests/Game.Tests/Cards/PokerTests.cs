/*
 * Pins how a card's number is read and which card may lie on which. The number is ten times the
 * face plus the suit, so 134 is face 13 of suit 4.
 */
using Tidepool.Game.Cards;

namespace Tidepool.Game.Tests.Cards;

public class PokerTests
{
    [Theory]
    [InlineData(11, 1, PokerColor.Spade)]
    [InlineData(134, 13, PokerColor.Diamond)]
    public void ANumberHoldsFaceAndSuit(int number, int face, PokerColor suit)
    {
        var poker = new Poker(number);

        Assert.Equal((face, suit), (poker.Face, poker.Color));
    }

    /// <summary>
    /// Suits 1 and 2 share one colour, 3 and 4 the other. The higher card comes first, so 62 with
    /// 73 fails, as does 83 with 62, which skips a seven.
    /// </summary>
    [Theory]
    [InlineData(73, 62, true)]
    [InlineData(71, 64, true)]
    [InlineData(73, 64, false)]
    [InlineData(71, 62, false)]
    [InlineData(62, 73, false)]
    [InlineData(83, 62, false)]
    public void ACardLiesOnTheNextHigherOneOfTheOtherColour(int pre, int next, bool fits) =>
        Assert.Equal(fits, Poker.IsNextAviable(new Poker(pre), new Poker(next)));
}
