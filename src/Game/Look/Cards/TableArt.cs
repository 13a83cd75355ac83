namespace Tidepool.Game.Look.Cards;

/// <summary>What lies around the cards: the empty places of the piles, and the light and shade of a card in motion.</summary>
public static class TableArt
{
    private static readonly SKColor Etching = 0x66C8F4FF;
    private static readonly Shape Place = Shape.Centered(CardArt.Width - 2, CardArt.Height - 2, CardArt.CornerRadius - 1);

    public static readonly Sprite FoundationSlot = Slot("Foundation slot", canvas =>
    {
        Letter(canvas, "A");
        Scallop(canvas);
    });

    public static readonly Sprite ColumnSlot = Slot("Column slot", canvas =>
    {
        Letter(canvas, "K");
        canvas.Fill(Shape.RoundedPolygon(0.1f, (-15, 39), (-19, 17), (-8, 26), (0, 12), (8, 26), (19, 17), (15, 39)), Etching);
    });

    /// <summary>A round arrow, which says that a tap turns the waste over.</summary>
    public static readonly Sprite StockSlot = Slot("Stock slot", canvas =>
    {
        var head = Shape.RoundedPolygon(0.15f, (-2, -36), (17, -22), (-2, -8));
        canvas.Fill(Shape.Of("M0 -22A22 22 0 1 0 21 -6").Thickened(9) + head, Etching.WithAlpha(0xB0));
    });

    /// <summary>Blinks around the stock when turning the waste over is all that is left to do.</summary>
    public static readonly Sprite StockGlow = new("Stock glow", CardArt.Width, CardArt.Height, canvas =>
    {
        canvas.Fill(Place, Palette.Gold, 0.22f);
        canvas.Stroke(Place, Palette.Gold, 10, blur: 5);
        canvas.Stroke(Place, 0xFFFFF6C0, 4);
    })
    { Bleed = 22 };

    public static readonly Sprite LiftShadow = new("Lift shadow", CardArt.Width, CardArt.Height, canvas =>
        canvas.SoftShadow(Place, drop: 11, blur: 7, opacity: 0.5f, color: 0xFF041C3C))
    { Bleed = 34, Detail = 0.5f };

    /// <summary>The flash around a card that has reached its foundation.</summary>
    public static readonly Sprite Halo = new("Card halo", CardArt.Width, CardArt.Height, canvas =>
    {
        canvas.Stroke(Place, 0xFFFFE070, 8, 0.9f, blur: 4);
        canvas.Stroke(Place, Palette.White, 2.5f);
    })
    { Bleed = 18 };

    private static Sprite Slot(string name, Action<SKCanvas> etch) => new(name, CardArt.Width, CardArt.Height, canvas =>
    {
        canvas.Outlined(Place, Brush.Vertical(0x5508305E, 0x330C4A82), 0x80B4ECFF, 2);
        etch(canvas);
    })
    { Bleed = 2 };

    private static void Letter(SKCanvas canvas, string rank)
    {
        var letter = Writing.Letters(rank, new TextStyle { Size = 46 });
        canvas.Fill(letter.Moved(-letter.Bounds.MidX, -20 - letter.Bounds.MidY), Etching);
    }

    private static void Scallop(SKCanvas canvas)
    {
        var shell = Shape.Rect(-7, -5, 14, 7, 2);
        for (var turn = -44; turn <= 44; turn += 22)
            shell += Shape.Of("M0 0L-4.2 -25A4.2 4.2 0 0 1 4.2 -25Z").Turned(turn);
        canvas.Fill(shell.Moved(0, 42), Etching);
    }
}
