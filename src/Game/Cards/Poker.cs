namespace Tidepool.Game.Cards;

/// <summary>The value of one card, from 11 (ace of spades) to 134 (king of diamonds).</summary>
public sealed class Poker(int number)
{
    public const int Ace = 1;
    public const int King = 13;

    private const int FaceStep = 10;

    public int Face { get; set; } = number / FaceStep;

    public PokerColor Color { get; set; } = (PokerColor)(number % FaceStep);

    /// <summary>The card's identity in deal tables, saved games and sprite names.</summary>
    public int Number { get; set; } = number;

    public static int NumberOf(int face, PokerColor color) => face * FaceStep + (int)color;

    /// <summary>A fresh deck, suit by suit, each from ace to king.</summary>
    public static List<Poker> CreateDeck() =>
    [
        .. from color in Enum.GetValues<PokerColor>()
           from face in Enumerable.Range(Ace, King)
           select new Poker(NumberOf(face, color)),
    ];

    /// <summary>Whether these are the numbers of the 52 cards, each once, as those of a saved deal must be.</summary>
    public static bool IsFullDeck(IEnumerable<int> numbers) =>
        numbers.Order().SequenceEqual(CreateDeck().Select(poker => poker.Number).Order());

    /// <summary>Whether both cards are black or both red.</summary>
    public static bool IsSimulateColor(Poker a, Poker b) => IsBlack(a) == IsBlack(b);

    /// <summary>Whether <paramref name="next"/> may lie on <paramref name="pre"/> in a column.</summary>
    public static bool IsNextAviable(Poker pre, Poker next) => pre.Face == next.Face + 1 && !IsSimulateColor(pre, next);

    private static bool IsBlack(Poker poker) => poker.Color < PokerColor.Heart;
}
