/*
 * Packs face and suit together for the search and converts to and from the game's card numbers.
 */
using Tidepool.Game.Cards;

namespace Tidepool.Dealer.Search;

/// <summary>A card in one byte. Suits 0 and 1 are black, 2 and 3 red.</summary>
internal readonly struct Card(int face, int suit)
{
    public const int SuitCount = 4;

    private readonly byte _code = (byte)(face << 2 | suit);

    public int Face => _code >> 2;

    public int Suit => _code & 3;

    public int Number => Poker.NumberOf(Face, PokerColor.Spade + Suit);

    public static Card FromNumber(int number)
    {
        var poker = new Poker(number);
        return new Card(poker.Face, poker.Color - PokerColor.Spade);
    }

    /// <summary>
    /// The bit tested is set for suits 2 and 3 only, so it differs exactly when the colours do.
    /// </summary>
    public bool FitsOn(Card parent) => parent.Face == Face + 1 && ((parent._code ^ _code) & 2) != 0;
}
