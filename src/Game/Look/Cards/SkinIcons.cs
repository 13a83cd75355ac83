using Tidepool.Game.Look.Cards.Faces;

namespace Tidepool.Game.Look.Cards;

/// <summary>The pictures of the skin shop's cells: "face_Polar" and the like, and "anim_Heart" and the like.</summary>
public static class SkinIcons
{
    public static readonly Atlas Atlas = new([.. FaceThemes.All.Select(Hand), .. WinFigure.All.Select(Parade)]);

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

    /// <summary>Tiny cards along a win animation's figure, in a pool of water.</summary>
    private static Sprite Parade(WinFigure figure) => new($"anim_{figure.Name}", 160, 160, canvas =>
    {
        const int Cards = 38;
        canvas.Form(Shape.Centered(156, 156, 30), Palette.Deep, fill: Brush.Radial((0.5f, 0.4f), 0.75f, Palette.Shallows, Palette.Deep));
        var trail = (figure.IsLoop ? Shape.Blob(figure.Points) : Shape.Curve(figure.Points)).Scaled(0.195f);
        canvas.Stroke(trail, Palette.Surface, 9, 0.7f, blur: 3);
        using var measure = new SKPathMeasure(trail.Path);
        for (var i = 0; i < Cards; i++)
        {
            var point = measure.GetPosition(measure.Length * i / Cards);
            var suit = Suit.All[i % 2 * 2];
            using var placed = canvas.At(point.X, point.Y);
            canvas.Outlined(Shape.Centered(12, 16, 2.5f), Palette.White, Palette.Ink, 0.8f);
            canvas.Fill(suit.Sign.Scaled(0.08f), suit.Pick(Palette.BlackSuit, Palette.RedSuit));
        }
    });
}
