namespace Tidepool.Game.Cards.Deals;

/// <summary>Turns a seed into a deal, the same one on every platform.</summary>
/// <remarks>
/// A deal lists the seventh column (top card first), then the sixth and so on down to the first, then the stock in the order
/// it is drawn.
/// </remarks>
public sealed partial class CardGameFactory
{
    /// <summary>Seeds that are equal modulo this number give the same deal.</summary>
    public const int StateCount = 233280;

    private const int Multiplier = 9301;
    private const int Increment = 49297;
    private const int ColumnCount = 7;

    private double _seed;

    /// <summary>The generator's next value, from <paramref name="n"/> up to but not including <paramref name="t"/>.</summary>
    public int Rand(int n, int t)
    {
        _seed = (_seed * Multiplier + Increment) % StateCount;
        return (int)Math.Floor((t - n) * (_seed / StateCount) + n);
    }

    public void Shuffle(List<Poker> pokers)
    {
        for (var i = pokers.Count - 1; i > 0; i--)
        {
            var j = Rand(0, i + 1);
            (pokers[i], pokers[j]) = (pokers[j], pokers[i]);
        }
    }

    public List<Poker> ShuffleDeckBySeed(double seed)
    {
        _seed = seed;
        var deck = Poker.CreateDeck();
        Shuffle(deck);

        var deal = new List<Poker>(deck.Count);
        for (var column = ColumnCount; column > 0; column--)
        {
            deal.AddRange(deck.GetRange(CardsInColumns(column - 1), column));
        }

        deal.AddRange(deck.Skip(CardsInColumns(ColumnCount)));
        return deal;
    }

    /// <summary>Deals an entry of <see cref="Solvable3CardGames"/>; an index past its end deals the first.</summary>
    public List<Poker> ShuffleDeck(int seedIndex)
    {
        var seed = Solvable3CardGames[seedIndex < Solvable3CardGames.Count ? seedIndex : 0];
        Log.Info($"Dealing seed {seed}");
        return ShuffleDeckBySeed(seed);
    }

    private static int CardsInColumns(int columns) => columns * (columns + 1) / 2;
}
