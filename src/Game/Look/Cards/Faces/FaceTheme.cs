namespace Tidepool.Game.Look.Cards.Faces;

/// <summary>
/// One design of the 52 faces. Themes are collected card by card and so lie mixed on the board: all keep rank and suit in the same
/// places, dark on pale paper, and differ in the paper, the large pip and the court.
/// </summary>
internal abstract class FaceTheme
{
    public const int Jack = 11;

    private const int Ace = 1;
    private const int Queen = 12;
    private const int King = 13;

    // A fanned card shows only its leftmost 30 units, and a covered one its topmost 40.
    private const float RankMiddle = 16.4f;
    private const float WidestRank = 23.5f;
    private const float IndexLine = 21;
    private const float PipScale = 0.52f;
    private const float AcePipScale = 0.44f;

    /// <summary>The middle of the picture below and beside the indices.</summary>
    protected static readonly Spot Middle = (55, 90);

    private static readonly string[] RankNames = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    private static readonly TextStyle RankStyle = new() { Size = 36 };

    protected FaceTheme(string name)
    {
        Name = name;
        Atlas = new Atlas(Enumerable.Range(Ace, King).SelectMany(rank => Suit.All.Select(suit => FaceOf(rank, suit))));
    }

    public string Name { get; }

    /// <summary>The faces, each named by its card's number: "11" to "134".</summary>
    public Atlas Atlas { get; }

    /// <summary>The colour of the card's thickness, a shade of its paper.</summary>
    protected abstract SKColor Edge { get; }

    protected abstract SKColor InkOf(Suit suit);

    /// <summary>Covers the whole card. A court card may get a richer scene.</summary>
    protected abstract void DrawPaper(SKCanvas canvas, Suit suit, bool isCourt);

    /// <summary>Draws the large pip in the units of the suit's sign.</summary>
    protected abstract void DrawPip(SKCanvas canvas, Suit suit);

    /// <summary>Draws what surrounds the pip of an ace. Like the court, it has some 33 units to each side of the origin.</summary>
    protected abstract void DrawWreath(SKCanvas canvas, Suit suit);

    protected abstract void DrawJack(SKCanvas canvas, Suit suit);

    protected abstract void DrawQueen(SKCanvas canvas, Suit suit);

    protected abstract void DrawKing(SKCanvas canvas, Suit suit);

    private static Shape RankShape(int rank)
    {
        var name = RankNames[rank - 1];
        if (name.Length > 1)
            return Shape.Group(Fitted("1", 9.5f).Moved(-8.4f, 0), Fitted("0", 15.5f).Moved(5.2f, 0));
        return Fitted(name, WidestRank);

        static Shape Fitted(string text, float widest)
        {
            var letters = Shape.Letters(text, RankStyle);
            return letters.Moved(-letters.Bounds.MidX, 0).Scaled(Math.Min(1, widest / letters.Bounds.Width), 1);
        }
    }

    private Sprite FaceOf(int rank, Suit suit) => CardArt.Printed($"{rank * 10 + suit.Number}", Edge, Edge.Outline(), canvas =>
    {
        DrawPaper(canvas, suit, isCourt: rank >= Jack);
        using (canvas.At(Middle.X, Middle.Y))
            DrawPicture(canvas, rank, suit);

        var ink = InkOf(suit);
        canvas.Fill(RankShape(rank).Moved(RankMiddle, IndexLine), ink);
        canvas.Fill(suit.Sign.Scaled(0.29f).Moved(71.5f, IndexLine), ink);
        canvas.Fill(suit.Sign.Scaled(0.2f).Moved(15.5f, 52), ink);
    });

    /// <summary>Draws the pip or the court figure alone, around the origin.</summary>
    public void DrawPicture(SKCanvas canvas, int rank, Suit suit)
    {
        switch (rank)
        {
            case Jack:
                DrawJack(canvas, suit);
                break;
            case Queen:
                DrawQueen(canvas, suit);
                break;
            case King:
                DrawKing(canvas, suit);
                break;
            default:
                if (rank == Ace)
                    DrawWreath(canvas, suit);
                canvas.Scale(rank == Ace ? AcePipScale : PipScale);
                DrawPip(canvas, suit);
                break;
        }
    }
}
