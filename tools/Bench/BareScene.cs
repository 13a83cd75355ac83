/*
 * Draws a fixed load of pictures that the game's frame times are held against. The plates are
 * rendered once, when the scene is built, and a paint only copies them to the canvas. Launch hangs
 * the scene in a stretched node under the stage's root, and from then on only the stage's time
 * changes what is drawn.
 */
namespace Tidepool.Bench;

/// <summary>The yardstick: one full-window picture, 52 cards and six moving sprites, drawn straight onto the canvas.</summary>
internal sealed class BareScene : Graphic
{
    private const int Cards = 52;
    private const int Sprites = 6;

    private readonly SKImage _picture = Plate(720, 1280, 0, SKColors.Teal);
    private readonly SKImage[] _cards = [.. Enumerable.Range(0, Cards).Select(i => Plate(92, 132, 9, SKColor.FromHsl(7 * i, 60, 90)))];
    private readonly SKImage[] _sprites =
        [.. Enumerable.Range(0, Sprites).Select(i => Plate(160, 100, 50, SKColor.FromHsl(60 * i, 90, 50)))];

    public static void Launch(Stage stage) => stage.Root.Child(nameof(BareScene)).Stretch().Add(new BareScene());

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        // Drops the scaling set by the stage, so the positions below are pixels of the canvas.
        canvas.ResetMatrix();
        canvas.DrawImage(_picture, 0, 0, Painter.Smooth);
        for (var i = 0; i < Sprites; i++)
            canvas.DrawImage(_sprites[i], 280 + 260 * MathF.Sin((float)Stage.Time / 3 + i), 500 + 110 * i, Painter.Smooth);
        // Seven cards to a row, with the row from integer division: card 8 has column 1 and row 1,
        // and lands at 114, 316.
        for (var i = 0; i < Cards; i++)
            canvas.DrawImage(_cards[i], 14 + i % 7 * 100, 280 + i / 7 * 36, Painter.Smooth);
    }

    private static SKImage Plate(int width, int height, float radius, SKColor color)
    {
        // Rounded corners leave pixels uncovered and need alpha, while a square plate covers every
        // pixel.
        var alpha = radius > 0 ? SKAlphaType.Premul : SKAlphaType.Opaque;
        using var surface = SKSurface.Create(new SKImageInfo(width, height) { AlphaType = alpha });
        using var shading = SKShader.CreateLinearGradient(default, new SKPoint(0, height), [SKColors.White, color], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shading, IsAntialias = true };
        surface.Canvas.DrawRoundRect(0, 0, width, height, radius, radius, paint);
        return surface.Snapshot();
    }
}
