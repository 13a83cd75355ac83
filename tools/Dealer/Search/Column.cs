using System.Runtime.CompilerServices;
using Tidepool.Game.Cards;

namespace Tidepool.Dealer.Search;

/// <summary>A column, bottom card first, held inline so that copying a position allocates nothing.</summary>
internal struct Column
{
    private const int Capacity = Deal.ColumnCount - 1 + Poker.King;

    private Cards _cards;

    public Column(IReadOnlyList<int> numbers)
    {
        foreach (var number in numbers)
        {
            Add(Card.FromNumber(number));
        }

        FaceDown = (byte)Math.Max(0, Count - 1);
    }

    public byte Count { get; private set; }

    public byte FaceDown { get; private set; }

    /// <summary>How many cards still lie where they were dealt. A king on the floor has nowhere better to go and does not count.</summary>
    public readonly int Unmoved => FaceDown == 0 && (Count == 0 || _cards[0].Face == Poker.King) ? 0 : FaceDown + 1;

    public readonly Card this[int index] => _cards[index];

    public readonly bool Accepts(Card card) => Count == 0 ? card.Face == Poker.King : card.FitsOn(_cards[Count - 1]);

    public void Add(Card card) => _cards[Count++] = card;

    /// <summary>Removes the cards from <paramref name="index"/> up, and turns the card they uncover.</summary>
    public void CutAt(int index)
    {
        Count = (byte)index;
        if (FaceDown == index && index > 0)
        {
            FaceDown--;
        }
    }

    [InlineArray(Capacity)]
    private struct Cards
    {
        private Card _first;
    }
}
