namespace Tidepool.Game.Look.Art;

/// <summary>Golden digits and a plus sign for the amounts of prizes.</summary>
public static class Numerals
{
    /// <summary>Followed by a character, it names that character's sprite.</summary>
    public const string Prefix = "nb_js";

    public static readonly Atlas Atlas = new("0123456789+".Select(Numeral));

    private static Sprite Numeral(char character) => new(Prefix + character, character == '1' ? 30 : 38, 56, canvas =>
    {
        var figure = Shape.Letters(character.ToString(), TextStyles.Display);
        canvas.Stroke(figure.Moved(0, 3), 0xFF8A3C10, 8);
        canvas.Stroke(figure, 0xFF8A3C10, 8);
        canvas.Fill(figure, Brush.Vertical(0xFFFFFCD8, 0xFFFFE060, 0xFFFFB020));
    })
    { Bleed = 8 };
}
