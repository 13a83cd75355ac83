using Tidepool.Dealer.Rules;
using Tidepool.Game.Cards.Deals;

namespace Tidepool.Dealer.Tests;

public class RefereeTests
{
    private static readonly Deal Small = new([[11], [33, 21], [82], [134, 73], [62], [84, 34], [81]], [12, 13, 14, 131]);

    [Theory]
    [InlineData(1, "11f 21f 21c5", true)] // back from a foundation
    [InlineData(1, "73c2 62c2 73c6", true)] // part of a run
    [InlineData(1, "11f 73c2 134c0", true)] // an uncovered king to an empty column
    [InlineData(1, "d d 13f 12f", true)]
    [InlineData(3, "d 14f 13f", true)]
    [InlineData(3, "d 14f d d d 131f", false)] // a king on a foundation that holds nothing
    [InlineData(3, "11f d 14f d d d 131c0", true)] // the next pass comes up differently
    [InlineData(3, "d 13f", false)] // under the waste's top
    [InlineData(1, "12f", false)] // still in the stock
    [InlineData(1, "d d d d d 12f", false)] // turned back into the stock
    [InlineData(1, "11f 134c0", false)] // face-down
    [InlineData(1, "11f 82c0", false)] // not a king
    [InlineData(1, "62c2", false)] // two lower
    [InlineData(1, "21c5 73c5", false)]
    [InlineData(1, "d d 13c1 11f 21f", false)] // covered
    [InlineData(1, "d 12c1", false)] // same colour
    [InlineData(1, "d d 13f 13c1", false)] // an ace stays collected
    public void JudgesTheLastMoveOfALine(int drawCount, string line, bool isLegal)
    {
        var referee = new Referee(Small, drawCount);
        var moves = line.Split(' ').Select(Move.Parse).ToList();

        Assert.All(moves.SkipLast(1), move => Assert.True(referee.TryPlay(move)));
        Assert.Equal(isLegal, referee.TryPlay(moves[^1]));
        Assert.False(referee.IsWon);
        Assert.Equal(line, string.Join(' ', moves));
    }

    [Fact]
    public void ADealIsLaidOutFromTheLastColumnToTheStock()
    {
        var deal = Deal.FromNumbers(CardGameFactory.EasyGames[0]);

        Assert.Equal([102], deal.Columns[0]);
        Assert.Equal([123, 124, 41, 64, 121, 81, 133], deal.Columns[6]);
        Assert.Equal((24, 32), (deal.Stock.Count, deal.Stock[0]));
    }
}
