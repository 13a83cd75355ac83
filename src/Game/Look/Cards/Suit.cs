namespace Tidepool.Game.Look.Cards;

/// <summary>A suit as the card painter knows it. Its sign is 100 units tall, around the origin.</summary>
/// <param name="Number">The last digit of a card's number.</param>
/// <param name="Gleam">Where light catches the sign when it is glossy.</param>
internal sealed record Suit(int Number, bool IsRed, Shape Sign, Shape Gleam)
{
    public static readonly Suit Spade = new(
        1,
        IsRed: false,
        "M0 -50C14 -30 46 -14 46 11C46 36 14 40 5 21Q7 38 18 48H-18Q-7 38 -5 21C-14 40 -46 36 -46 11C-46 -14 -14 -30 0 -50Z",
        Shape.Ellipse(-22, -8, 13, 4, -45));

    public static readonly Suit Club = new(
        2,
        IsRed: false,
        Shape.Circle(0, -27, 22.5f) + Shape.Circle(-27, 11, 22.5f) + Shape.Circle(27, 11, 22.5f)
            + "M-6 -10H6L12 8L4 14Q6 38 18 48H-18Q-6 38 -4 14L-12 8Z",
        Shape.Ellipse(-7, -38, 8, 4, -30));

    public static readonly Suit Heart = new(
        3,
        IsRed: true,
        "M0 46C-14 30 -48 10 -48 -18C-48 -48 -10 -54 0 -24C10 -54 48 -48 48 -18C48 10 14 30 0 46Z",
        Shape.Ellipse(-27, -26, 10, 5, -40));

    public static readonly Suit Diamond = new(
        4,
        IsRed: true,
        "M0 -51Q18 -22 42 0Q18 22 0 51Q-18 22 -42 0Q-18 -22 0 -51Z",
        Shape.Ellipse(-12, -18, 13, 3, -52));

    public static readonly Suit[] All = [Spade, Club, Heart, Diamond];

    /// <summary>This suit's one of four colours.</summary>
    public SKColor Pick(SKColor spade, SKColor club, SKColor heart, SKColor diamond) => Number switch
    {
        1 => spade,
        2 => club,
        3 => heart,
        _ => diamond,
    };

    public SKColor Pick(SKColor black, SKColor red) => IsRed ? red : black;
}
