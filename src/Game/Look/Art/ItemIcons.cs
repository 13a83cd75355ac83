/*
 * Builds the atlas of item pictures, one square sprite for each kind listed. A picture comes
 * either from an existing icon, scaled to fit, or from a Draw method that paints it for this size;
 * both ways end in the same Item factory, which makes the name from the kind's number. DrawPair
 * serves the two items that show a pair of cards, borrowed from the card atlases.
 */
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Look.Cards.Faces;

namespace Tidepool.Game.Look.Art;

/// <summary>The picture of every kind of item, under the name that the item table gives it: "item_1" and so on.</summary>
public static class ItemIcons
{
    private const float Size = 100;

    /// <summary>
    /// The card names looked up here must exist in their atlases: the "!" only quiets the compiler,
    /// and a null would fail in DrawPair when it reads the card's bounds.
    /// </summary>
    public static readonly Atlas Atlas = new(
    [
        Item(1, Icons.Coin),
        Item(2, DrawUndo),
        Item(3, DrawShuffle),
        Item(4, DrawTube),
        Item(5, DrawBolt),
        Item(6, DrawBulb),
        Item(7, Icons.Star),
        Item(8, DrawThemeCoin),
        Item(9, Icons.Experience),
        Item(11, canvas => DrawPair(canvas, FaceThemes.All[0].Atlas.Find("121")!, FaceThemes.All[0].Atlas.Find("13")!)),
        Item(12, canvas => DrawPair(canvas, CardBacks.Atlas.Find("back_gold")!, CardBacks.Atlas.Find("back_scales")!)),
        Item(13, Icons.Wand),
    ]);

    private static Sprite Item(int kind, Action<SKCanvas> draw) => new($"item_{kind}", Size, Size, draw) { Bleed = 6 };

    /// <summary>
    /// Fits the icon by height alone: the coin, 52 by 54, is scaled by 100 / 54 = 1.85 and comes
    /// out 96 wide. An icon much wider than it is high would overrun the sprite.
    /// </summary>
    private static Sprite Item(int kind, Sprite icon) => Item(kind, canvas => canvas.Place(icon, scale: Size / icon.Size.Y));

    private static void DrawUndo(SKCanvas canvas)
    {
        // Shaft and head are joined into one shape, so that a single outline runs round both. The
        // shaft starts at x -14, inside the head, whose base is at x -8.
        var arrow = Shape.Of("M-14 -16H10A24 24 0 0 1 10 32H-16").Thickened(21)
            + Shape.RoundedPolygon(0.16f, (-47, -16), (-8, -48), (-8, 16));
        canvas.Form(arrow, Palette.Primary, outline: 3, shade: 5, light: 3);
        canvas.Glint(-21, -24, 8, 3, -38);
    }

    private static void DrawShuffle(SKCanvas canvas)
    {
        var arrow = Shape.Of("M-38 23C-8 23 -10 -23 20 -23").Thickened(16) + Shape.RoundedPolygon(0.18f, (48, -23), (18, -47), (18, 1));
        // The mirrored arrow goes first, so the upright one crosses over it and carries the glint.
        canvas.Form(arrow.Scaled(1, -1), Palette.Secondary, outline: 3, light: 3);
        canvas.Form(arrow, Palette.Buy, outline: 3, light: 3);
        canvas.Glint(27, -30, 5, 2.4f, 38);
    }

    private static void DrawTube(SKCanvas canvas)
    {
        // The tilt applies to the tube and its rim; the plus badge is drawn after the scope ends
        // and stays upright.
        using (canvas.At(-8, 0, turn: 18))
        {
            canvas.Form("M-15 -38H15V30A15 15 0 0 1 -15 30Z", 0xFFCDF2FA, outline: 3, line: Palette.Deep, markings: () =>
            {
                // The water runs to y 48 and x ±16, past the glass, which ends at 45 and ±15; as a
                // marking it is trimmed to the tube's round bottom.
                canvas.Fill("M-16 -6Q-8 -12 0 -7T16 -8V48H-16Z", Brush.Vertical(Palette.Shallows, Palette.MidWater));
                canvas.Place(SeaTrinkets.Bubble, 5, 8, 0.22f);
                canvas.Place(SeaTrinkets.Bubble, 2, 26, 0.3f);
                canvas.Stroke("M-8 -26V26", Palette.White, 4, 0.7f);
            });
            canvas.Form(Shape.Rect(-21, -46, 42, 12, 6), 0xFFCDF2FA, outline: 3, shade: 3, line: Palette.Deep);
        }

        canvas.Form(Shape.Circle(26, 26, 19), Palette.Buy, outline: 3);
        canvas.Stroke("M16 25H36M26 15V35", Palette.White, 6.5f);
    }

    private static void DrawBolt(SKCanvas canvas)
    {
        // The lower point lies at y 52, beyond the half size of 50; the rounding and the Bleed of
        // 6 take care of it.
        var bolt = Shape.RoundedPolygon(0.1f, (-8, -46), (26, -46), (10, -14), (36, -14), (-18, 52), (-6, 8), (-32, 8));
        canvas.Form(bolt, Palette.Gold, outline: 3, shade: 5, light: 3, fill: Brush.Vertical(0xFFFFF08A, Palette.Gold, Palette.Primary));
        canvas.Glint(-7, -27, 3, 11, 24);
    }

    private static void DrawBulb(SKCanvas canvas)
    {
        // The socket comes first, so the glass, which ends at y 23, overlaps its top edge at y 20.
        canvas.Form(Shape.Rect(-14, 20, 28, 26, 9), 0xFF8FB0CC, outline: 3, markings: () =>
            canvas.Stroke("M-14 31H14M-14 38H14", 0xFF4F7396, 2.4f));
        var glass = Shape.Of("M-15 23C-15 10 -32 4 -32 -15A32 31 0 0 1 32 -15C32 4 15 10 15 23Z");
        canvas.Form(glass, Palette.Gold, outline: 3, light: 3, fill: Brush.Vertical(0xFFFFFBD0, 0xFFFFE060, Palette.Gold), markings: () =>
            canvas.Stroke("M-5 23V4L-12 -8L-4 -4L0 -11L4 -4L12 -8L5 4V23", 0xFFE8801A, 3));
        canvas.Glint(-15, -29, 8, 4, -42);
    }

    private static void DrawThemeCoin(SKCanvas canvas)
    {
        canvas.Form(Shape.Rect(-44, -46, 88, 93, 44), Palette.Video, outline: 3, shade: 7, light: 3);
        // The face and the highlight arc share the centre (0, -3), above the middle of the body,
        // so more of its edge shows below.
        canvas.Outlined(Shape.Circle(0, -3, 32), Brush.Vertical(Palette.Video.Darker(0.3f), Palette.Video), Palette.Video.Lighter(0.5f));
        canvas.Form("M0 18C-38 -6 -16 -34 0 -14C16 -34 38 -6 0 18Z", 0xFFFFD6F0, shade: 3, line: Palette.Video.Outline());
        canvas.Stroke(Shape.Arc(0, -3, 38, -67, -22), Palette.White, 4, 0.85f);
    }

    /// <summary>
    /// Fans two cards out by 12 degrees to either side, at 0.6 of their size. The order of the
    /// array is the order of painting, so the front card overlaps the other.
    /// </summary>
    private static void DrawPair(SKCanvas canvas, Sprite behind, Sprite front)
    {
        foreach (var (card, side) in new[] { (behind, -1), (front, 1) })
        {
            // Shifting by the middle of its bounds centres a card on the origin, wherever its own
            // drawing sits, so that it turns about its middle.
            using (canvas.At(side * 13, 0, 0.6f, side * 12))
                canvas.Place(card, -card.Bounds.MidX, -card.Bounds.MidY);
        }
    }
}
