namespace Tidepool.Dealer.Search;

/// <summary>Waste and stock as one row in drawing order: the first <see cref="Drawn"/> cards are the waste.</summary>
internal struct Talon(IReadOnlyList<int> stock, int drawCount)
{
    /// <summary>The most cards that <see cref="Position.Key"/> has room for.</summary>
    public const int Capacity = 28;

    private readonly Card[] _dealt = [.. stock.Select(Card.FromNumber)];

    public int DrawCount { get; } = drawCount;

    public int Drawn { get; private set; }

    /// <summary>One bit for each dealt card that has not been played.</summary>
    public uint Remaining { get; private set; } = (1u << stock.Count) - 1;

    public readonly int Count => BitOperations.PopCount(Remaining);

    public readonly bool IsStockEmpty => Drawn == Count;

    /// <summary><see cref="Drawn"/>, or 0 when drawing on shows just the cards that a fresh pass would.</summary>
    public readonly int Phase => Drawn % DrawCount == 0 || IsStockEmpty ? 0 : Drawn;

    /// <summary>The waste's top card. The waste must not be empty.</summary>
    public readonly Card Top => _dealt[TopSlot];

    private readonly int TopSlot
    {
        get
        {
            var slots = Remaining;
            for (var skipped = 1; skipped < Drawn; skipped++)
            {
                slots &= slots - 1;
            }

            return BitOperations.TrailingZeroCount(slots);
        }
    }

    /// <summary>Taps the stock: draws, or turns the waste over when the stock is empty.</summary>
    public void Draw() => Drawn = IsStockEmpty ? 0 : Math.Min(Drawn + DrawCount, Count);

    public void RemoveTop()
    {
        Remaining &= ~(1u << TopSlot);
        Drawn--;
    }
}
