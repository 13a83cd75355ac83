using Tidepool.Game.Look.Cards.Faces;

namespace Tidepool.Game.Look.Cards;

/// <summary>The pictures of the skin shop's cells: "face_Polar" and the like, and "anim_Heart" and the like.</summary>
public static class SkinIcons
{
    public static readonly Atlas Atlas = new(FaceThemes.All.Select(Hand));

    /// <summary>The court of a theme, held as a fan.</summary>
    private static Sprite Hand(FaceTheme theme) => new($"face_{theme.Name}", 220, 160, canvas =>
    {
        foreach (var (card, side) in (ReadOnlySpan<(string, int)>)[("112", -1), ("123", 0), ("131", 1)])
        {
            using (canvas.At(side * 54, Math.Abs(side) * 8 - 6, 0.98f, side * 10))
                canvas.Place(theme.Atlas.Find(card)!, -CardArt.Width / 2, -CardArt.Height / 2);
        }
    })
    { Bleed = 8 };
}
