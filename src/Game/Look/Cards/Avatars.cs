using Tidepool.Game.Look.Cards.Faces;

namespace Tidepool.Game.Look.Cards;

/// <summary>The portraits that the level table names, "avatar_1" and up: every theme's jack, then the queens, then the kings.</summary>
public static class Avatars
{
    public static readonly Atlas Atlas = new(Enumerable.Range(0, 3 * FaceThemes.All.Length).Select(Portrait));

    private static Sprite Portrait(int index) => new($"avatar_{index + 1}", 180, 180, canvas =>
    {
        var (rise, theme) = Math.DivRem(index, FaceThemes.All.Length);
        var window = Shape.Circle(0, 0, 77);
        canvas.Form(Shape.Circle(0, 0, 87), Palette.Gold);
        canvas.Outlined(window, Brush.Radial((0.5f, 0.3f), 0.8f, Palette.Surface, Palette.MidWater), Palette.Gold.Outline(), 3);
        using var inside = canvas.Inside(window);
        using var enlarged = canvas.At(0, 7, 1.8f);
        FaceThemes.All[theme].DrawPicture(canvas, FaceTheme.Jack + rise, Suit.Heart);
    });
}
