using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Deals;

namespace Tidepool.Dealer;

/// <summary>The card numbers of a game as they lie before the first move.</summary>
/// <param name="Columns">Each column from its bottom card to its top card, the only one face-up.</param>
/// <param name="Stock">The stock in the order it is drawn.</param>
public sealed record Deal(IReadOnlyList<IReadOnlyList<int>> Columns, IReadOnlyList<int> Stock)
{
    public const int ColumnCount = 7;

    /// <summary>The cards that block the pipes of an adventure level. Any of them can be picked up.</summary>
    public IReadOnlyList<int> Pipes { get; init; } = [];

    /// <summary>The pipe cards that are in the stock a second time.</summary>
    public IEnumerable<int> Twins => Pipes.Intersect(Stock);

    public static Deal FromSeed(double seed) => FromPokers(new CardGameFactory().ShuffleDeckBySeed(seed));

    public static Deal FromPokers(IEnumerable<Poker> pokers) => FromNumbers([.. pokers.Select(poker => poker.Number)]);

    /// <summary>Lays out a list in deal order, as the board does.</summary>
    public static Deal FromNumbers(IReadOnlyList<int> numbers)
    {
        var columns = new IReadOnlyList<int>[ColumnCount];
        var dealt = 0;
        for (var size = ColumnCount; size > 0; size--)
        {
            columns[size - 1] = [.. numbers.Skip(dealt).Take(size).Reverse()];
            dealt += size;
        }

        return new Deal(columns, [.. numbers.Skip(dealt)]);
    }
}
