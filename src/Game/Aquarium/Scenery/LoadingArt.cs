/*
 * Draws the loading art from vector paths, centred on the origin of each sprite. The fish is used
 * both by itself and, shrunk, in the window icon, so a change to DrawFish shows in both. Backdrop
 * paints nothing itself and leaves the moving sea to SeaView.
 */
using Tidepool.Game.Aquarium.Scenery.Places;

namespace Tidepool.Game.Aquarium.Scenery;

/// <summary>What is seen before the game is up: the loading page's artwork and the window's icon.</summary>
public static class LoadingArt
{
    private static readonly SKColor Orange = 0xFFFF8A26;

    /// <summary>The little fish that leads the loading bar. It faces right.</summary>
    public static readonly Sprite Fish = new("Loading fish", 112, 84, DrawFish) { Bleed = 4 };

    public static readonly Sprite WindowIcon = new("Window icon", 128, 128, canvas =>
    {
        canvas.Form(Shape.Centered(120, 120, 28), Palette.MidWater, 3,
            fill: Brush.Vertical(Palette.Surface, Palette.Shallows, Palette.Deep));
        // The shift and turn last only for this block, so the fish and bubbles that follow are
        // placed in the icon's own coordinates.
        using (canvas.At(-13, -8, turn: -13))
        {
            var card = Shape.Centered(60, 82, 9);
            canvas.SoftShadow(card);
            canvas.Outlined(card, Palette.White, Palette.Ink);
            canvas.Fill("M0 4C-30 -14 -12 -36 0 -21C12 -36 30 -14 0 4Z", Brush.Lit(Palette.RedSuit));
        }

        canvas.Place(Fish, 10, 23, 0.8f, -8);
        canvas.Place(SeaTrinkets.Bubble, 40, -20, 0.42f);
        canvas.Place(SeaTrinkets.Bubble, 33, -41, 0.28f);
    });

    /// <summary>Fills the window behind a page with the first sea, alive.</summary>
    public static void Backdrop(Node node) => SeaView.Build(node, CoralCove.Sea);

    /// <summary>
    /// Paints from back to front: the tail and outer fins come first so that the body covers their
    /// roots, then the side fin and the face.
    /// </summary>
    private static void DrawFish(SKCanvas canvas)
    {
        canvas.Form("M-26 0C-36 -20 -54 -24 -53 -8Q-50 0 -53 8C-54 24 -36 20 -26 0Z", Orange);
        canvas.Form("M-16 -18C-20 -36 0 -32 4 -30C12 -44 30 -36 28 -22Z", Orange);
        canvas.Form("M-10 18C-12 34 4 36 8 22ZM14 22C14 38 30 34 28 20Z", Orange);
        canvas.Form("M-32 0C-22 -30 40 -40 52 2C46 34 -18 32 -32 0Z", Orange, shade: 7, softness: 2, markings: () =>
        {
            Shape bands = "M22 -34Q12 0 24 34M-8 -34Q0 0 -10 34";
            // The same bands are stroked twice, 14 wide and then 10 wide, which leaves a rim of 2
            // on either side of the white.
            canvas.Stroke(bands, Orange.Outline(), 14);
            canvas.Stroke(bands, Palette.White, 10);
        });
        canvas.Form("M12 6C0 -2 -8 8 -2 15C4 18 10 12 12 6Z", Orange, 1.4f, 2, 1);
        canvas.Outlined(Shape.Circle(36, -6, 7), Palette.White, Orange.Outline(), 1.4f);
        canvas.Fill(Shape.Circle(37, -6, 4.6f), Palette.Ink);
        canvas.Glint(35.5f, -8, 1.8f, 1.8f);
        canvas.Stroke("M50 8Q44 12 39 8", Orange.Outline(), 1.8f);
    }
}
