namespace Tidepool.Game.Look.Cards;

/// <summary>What all cards share: size, cut, thickness and shadow. Cards are drawn from their top left corner.</summary>
public static class CardArt
{
    public const float Width = 92;
    public const float Height = 132;
    public const float CornerRadius = 10;

    private const float Thickness = 2;
    private const float ShadowReach = 7;

    public static readonly Shape Outline = Shape.Rect(0, 0, Width, Height, CornerRadius);

    /// <summary>The upper side of the card, without the edge that shows beneath it.</summary>
    internal static readonly Shape Sheet = Shape.Rect(0, 0, Width, Height - Thickness, CornerRadius);

    /// <summary>Lies over the face of a gold card. It keeps to the rim, so that rank and suit stay clear.</summary>
    public static readonly Sprite GoldFrame = OfCardSize("gold_frame", canvas =>
    {
        using (canvas.Outside(Outline))
            canvas.Stroke(Outline, 0xFFFFE070, 5, 0.95f, blur: 2);
        canvas.InnerShadow(Outline, -16, Palette.Gold, 0.4f, 8);
        var rim = Outline - Shape.Rect(2.8f, 2.8f, Width - 5.6f, Height - 6.6f, CornerRadius - 2.8f);
        canvas.Outlined(rim, Brush.Linear((0, 0), (1, 1), 0xFFFFE680, 0xFFF5A818, 0xFFFFF3B0, Palette.Gold, 0xFFE08A10), 0xFFB8700E, 0.7f);
        canvas.Sparkle(Width - 2, 44, 7);
        canvas.Sparkle(3, Height - 18, 6);
    });

    /// <summary>A card whose upper side is printed by a function, which cannot spill over its edge.</summary>
    internal static Sprite Printed(string name, SKColor edge, SKColor line, Action<SKCanvas> print) => OfCardSize(name, canvas =>
    {
        canvas.SoftShadow(Outline, drop: 1, blur: 2, opacity: 0.42f, color: 0xFF041C3C);
        canvas.Fill(Outline, edge);
        using (canvas.Inside(Sheet))
            print(canvas);
        canvas.Stroke(Outline, line, 1, 0.6f);
    });

    private static Sprite OfCardSize(string name, Action<SKCanvas> draw) => new(name, Outline.Bounds, draw) { Bleed = ShadowReach };
}
