/*
 * Paints the logo in layers: scallop, pearl, the name, then the subtitle. The bounds are given as
 * a rectangle, since the drawing is not centred on the origin: it runs from y -112 to 100.
 */
namespace Tidepool.Game.Look.Art;

/// <summary>The game's name under a scallop and its pearl.</summary>
public static class Logo
{
    public static readonly Sprite Full = new("Logo", SKRect.Create(-220, -112, 440, 212), Draw) { Bleed = 26 };

    private static void Draw(SKCanvas canvas)
    {
        var name = Shape.Letters("Tidepool", new TextStyle { Size = 92, Weight = 900, LetterSpacing = 0.5f }).Moved(0, -19);
        using (canvas.Shadowed(6, 6, 0.25f))
        {
            canvas.Place(SeaTrinkets.Shell(0xFFFF9A90), 0, -74, 0.9f);
            canvas.Place(SeaTrinkets.Pearl, 0, -62, 0.55f);
            // Two dark copies, 8 apart, form a thick base; the orange copy, 4 lower, then shows as
            // an edge under the bright face, so the order matters.
            canvas.Outlined(name.Moved(0, 8), Palette.Ink, Palette.Ink, 22);
            canvas.Outlined(name, Palette.Ink, Palette.Ink, 22);
            canvas.Outlined(name.Moved(0, 4), 0xFFE8801A, 0xFFE8801A, 3);
            canvas.Fill(name, Brush.Linear((0, -56), (0, 20), Palette.White, 0xFFFFF0A0, 0xFFFFBE2E).Fixed());
        }

        var subtitle = new TextStyle { Size = 34, Outline = Palette.Ink, OutlineWidth = 12, OutlineDrop = 4, LetterSpacing = 7 };
        canvas.DrawText("SOLITAIRE", 0, 84, subtitle);
    }
}
