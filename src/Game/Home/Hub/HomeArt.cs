/*
 * Draws the sprites for the home page's entries in code. Each sprite is given a name, a size and a
 * drawing callback whose coordinates run out from a centre at 0, 0, with y growing downwards.
 * Tilts are held by using scopes, so where a scope ends decides which shapes turn with it.
 */
namespace Tidepool.Game.Home.Hub;

/// <summary>The pictures on the home page's entries.</summary>
public static class HomeArt
{
    public static readonly Sprite Map = new("Treasure map", 72, 66, canvas =>
    {
        using var tilt = canvas.At(0, 0, turn: -6);
        var paper = Brush.Vertical(0xFFFFF2CC, 0xFFF8DC9C);
        canvas.Form("M-32 -22L-11 -28L11 -21L32 -28V23L11 30L-11 23L-32 30Z", 0xFFF0C878, 1.8f, 3, fill: paper, markings: () =>
        {
            // Water and land reach past the sheet's sides at x -32 and 32, so no strip of bare
            // paper is left along the edge.
            canvas.Fill(Shape.Blob((-40, -30), (0, -34), (-4, -12), (-20, -2), (-40, 4)), 0xFF62D0E6);
            canvas.Fill(Shape.Blob((6, 34), (16, 14), (38, 8), (38, 34)), 0xFF8CD468);
            canvas.Fill("M-11 -30L11 -23V32L-11 25Z", Palette.RimLine, 0.18f);
            // The trail ends at 14, -4, just under the lower left arm of the cross.
            canvas.Stroke("M-23 18C-6 22 -10 2 2 4S12 0 14 -4", 0xFF8A4E26, 3, dashes: [1, 6]);
            canvas.Stroke("M13 -17l11 11M24 -17l-11 11", Palette.Alert, 4.6f);
        });
    })
    { Bleed = 3 };

    public static readonly Sprite VideoCoin = new("Video coin", 74, 66, canvas =>
    {
        // The tilt ends with this block, so the coin placed afterwards stays upright over the
        // lower right corner.
        using (canvas.At(-3, 0, turn: -6))
        {
            canvas.Form(Shape.Rect(-31, -25, 58, 46, 12), Palette.Video, 1.8f, 5);
            canvas.Fill(Shape.RoundedPolygon(0.16f, (-12, -16), (14, -2), (-12, 12)), Palette.White);
        }

        canvas.Place(Icons.Coin, 20, 16, 0.6f);
    })
    { Bleed = 3 };

    public static readonly Sprite Themes = new("Two cards", 76, 70, canvas =>
    {
        // One outline serves both cards. The back card's scope closes before the front one opens,
        // otherwise the turns of -14 and 13 would add up.
        var card = Shape.Centered(39, 55, 5);
        using (canvas.At(-13, -1, turn: -14))
        {
            canvas.Form(card, Palette.Coral, 1.6f, 2, 1);
            canvas.Stroke(Shape.Centered(31, 47, 3), Palette.Cream, 1.8f);
            canvas.Place(SeaTrinkets.Pearl, -2, 0, 0.45f);
        }

        using var front = canvas.At(12, 1, turn: 13);
        canvas.Form(card, 0xFFF5EEDD, 1.6f, 2, 1, Brush.Vertical(Palette.White, 0xFFF5EEDD), 0xFF6A5A70);
        canvas.Fill("M0 14C-23 -1 -11 -20 0 -7C11 -20 23 -1 0 14Z", Palette.RedSuit);
    })
    { Bleed = 3 };

    public static readonly Sprite Challenge = new("Crowned calendar", 70, 72, canvas =>
    {
        using var tilt = canvas.At(0, 1, turn: 5);
        DrawCalendar(canvas, Palette.Video);
        canvas.Place(Icons.Crown, 0, 12, 0.9f);
    })
    { Bleed = 3 };

    /// <summary>A blank calendar leaf, about 60 across.</summary>
    public static void DrawCalendar(SKCanvas canvas, SKColor hue)
    {
        var paper = Brush.Vertical(Palette.White, Palette.White, 0xFFEEF0F8);
        // The coloured band starts 2 above the sheet and overhangs each side by 1, so it covers
        // the top edge fully.
        canvas.Form(Shape.Rect(-29, -26, 58, 57, 10), 0xFFE8E4F0, 1.8f, fill: paper, line: hue.Outline(), markings: () =>
            canvas.Fill(Shape.Rect(-30, -28, 60, 19), Brush.Vertical(hue.Lighter(0.2f), hue)));
        // The rings span y -34 to -19 and so straddle the sheet's top at -26. They come last to
        // lie over the band.
        canvas.BothSides(() => canvas.Outlined(Shape.Rect(10.5f, -34, 7, 15, 3.5f), Palette.White, hue.Outline()));
    }
}
