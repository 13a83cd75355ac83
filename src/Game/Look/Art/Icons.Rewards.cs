/*
 * Paints the coloured icons for coins, stars, experience and other prizes. Simple icons are reused
 * inside richer ones: the pile places the coin, the experience icon places the blank badge, and
 * the wand places the star, so a change to one shows in the other. StarShape and Hexagon hold
 * outlines that several drawings share. Within a drawing, later calls cover earlier ones, so their
 * order matters.
 */
namespace Tidepool.Game.Look.Art;

/// <summary>The coloured icons: what a player earns, and the signs that point at it.</summary>
public static partial class Icons
{
    private static readonly SKColor GoldShade = 0xFFD9820F;
    private static readonly SKColor GoldLine = 0xFF8F4A0C;

    public static readonly Sprite Coin = new("Coin", 52, 54, DrawCoin) { Bleed = 2 };

    public static readonly Sprite CoinPile = new("Coin pile", 128, 88, canvas =>
    {
        // The side coins go first, so that the larger one covers their inner halves. They reach x
        // 30 + 26 × 1.29 = 63.5, just within the half width of 64.
        canvas.BothSides(() => canvas.Place(Coin, 30, 8, 1.29f));
        canvas.Place(Coin, scale: 1.65f);
    })
    { Bleed = 4 };

    public static readonly Sprite Star = new("Star", 100, 100, DrawStar) { Bleed = 4 };

    public static readonly Sprite StarOff = new("Star off", 100, 100, canvas =>
    {
        // Uses the same outline as the lit star, so the two line up exactly.
        canvas.Form(StarShape, Palette.Ink, 2.6f, shade: 0, light: 0, fill: Brush.Vertical(0xFF3F6C98, 0xFF6C9AC0), line: Palette.Ink);
        canvas.InnerShadow(StarShape, 5, Palette.Ink, 0.35f);
    })
    { Bleed = 4 };

    /// <summary>The badge of experience left blank, for a level's number.</summary>
    public static readonly Sprite LevelBadge = new("Level badge", 54, 58, canvas =>
    {
        var color = Palette.Experience;
        canvas.Form(Hexagon(28), color, outline: 1.8f, shade: 3, markings: () =>
            canvas.Outlined(Hexagon(21), Brush.Vertical(color.Darker(0.28f), color), color.Lighter(0.5f), 1.2f));
    })
    { Bleed = 2 };

    public static readonly Sprite Experience = new("Experience", 54, 58, canvas =>
    {
        canvas.Place(LevelBadge);
        canvas.Outlined(Shape.Star(4, 19, 7), Palette.White, Palette.Experience.Outline(), 1.4f);
    })
    { Bleed = 2 };

    public static readonly Sprite Wand = new("Wand", 64, 66, canvas =>
    {
        // Only the rod is turned. The star and sparkles come after the scope ends, in upright
        // coordinates, and the star hides the rod's upper end, which the turn brings to about (5,
        // -6).
        using (canvas.At(0, 0, turn: 38))
        {
            canvas.Form(Shape.Rect(-4.5f, -8, 9, 46, 4.5f), Palette.Video, outline: 1.6f, shade: 0, light: 0, markings: () =>
                canvas.Stroke("M-6 14l12 -5M-6 24l12 -5M-6 34l12 -5", Palette.White, 3, 0.8f));
        }

        canvas.Place(Star, 8, -11, 0.4f, 16);
        canvas.Sparkle(-17, -15, 7, 0xFFFFD84A);
        canvas.Sparkle(22, 15, 6, 0xFFFFD84A);
    })
    { Bleed = 2 };

    public static readonly Sprite Crown = new("Crown", 46, 34, canvas =>
    {
        // Centres the crown: with its pearls it spans y -18.8 to 9, which becomes -14.3 to 13.5.
        // The shift holds for the rest of the drawing.
        canvas.Translate(0, 4.5f);
        var crown = Shape.RoundedPolygon(0.1f, (-15, 9), (-19, -10), (-8, -2), (0, -15), (8, -2), (19, -10), (15, 9));
        canvas.Form(crown, Palette.Gold, 1.3f, shade: 0, light: 1.5f, markings: () => canvas.Fill(Shape.Rect(-20, 4, 40, 6), 0xFFE89410));
        foreach (var (x, y) in (Spot[])[(-19, -11), (0, -16), (19, -11)])
            canvas.Outlined(Shape.Circle(x, y, 2.8f), Palette.White, Palette.Gold.Outline(), 1.1f);
    })
    { Bleed = 1 };

    public static readonly Sprite Crystal = new("Crystal", 58, 54, canvas =>
    {
        var gem = Shape.RoundedPolygon(0.1f, (-15, -22), (15, -22), (28, -6), (0, 26), (-28, -6));
        canvas.Form(gem, 0xFF4CC4F5, outline: 1.8f, shade: 0, light: 1.5f, markings: () =>
        {
            // The facets run to x ±30 while the gem ends at ±28, so they count on being markings,
            // which Form keeps within the outline.
            canvas.Fill("M-30 -6L-15 -24H15L30 -6Z", Palette.White, 0.3f);
            canvas.Fill("M-11 -6L0 -22L11 -6Z", Palette.White, 0.55f);
            canvas.Fill("M-11 -6H11L0 26Z", Brush.Vertical(0xFFA8F2FF, 0xFF58C8F8));
            canvas.Fill("M11 -6H30L0 27Z", 0xFF3A62D8, 0.55f);
            canvas.Stroke("M-28 -6H28M-15 -22L-11 -6L0 26L11 -6L15 -22", Palette.White, 1, 0.7f);
        });
        canvas.Sparkle(-15, -15, 8);
    })
    { Bleed = 2 };

    /// <summary>
    /// Five points reach 52 up but only about 42 down; the move by 3 evens this out to y -49 to 45.
    /// </summary>
    private static Shape StarShape => Shape.Star(5, 52, 27).Moved(0, 3);

    /// <summary>
    /// Corners lie every 60 degrees from straight up, so a radius of 28 gives a shape 56 high and
    /// about 48.5 wide.
    /// </summary>
    private static Shape Hexagon(float radius) =>
        Shape.RoundedPolygon(0.2f, Enumerable.Range(0, 6).Select(i => Spot.Polar(i * 60, radius)));

    private static void DrawCoin(SKCanvas canvas)
    {
        // The body below runs from y -24 to 27, 3 more at the bottom for the coin's thickness;
        // this shift centres it at ±25.5.
        canvas.Translate(0, -1.5f);
        canvas.Outlined(Shape.Rect(-24, -24, 48, 51, 24), GoldShade, GoldLine, 3);
        canvas.Fill(Shape.Circle(0, 0, 23.5f), Brush.Vertical(0xFFFFF3A0, Palette.Gold, 0xFFF9AE1C));
        canvas.Outlined(Shape.Circle(0, 0, 17.5f), Brush.Vertical(0xFFEE9C14, 0xFFFFCB3A), GoldShade, 1.2f);
        using (canvas.Hazed(0xFFFFE680, 0.2f))
            canvas.Place(SeaTrinkets.Shell(Palette.Gold), scale: 0.3f);
        canvas.Stroke(Shape.Arc(0, 0, 20.6f, -67, -17), Palette.White, 2.6f, 0.9f);
    }

    private static void DrawStar(SKCanvas canvas)
    {
        var star = StarShape;
        // Stroking the star and its lowered copy together rims both the face and the thickness
        // under it, so Form is given an outline of 0 later.
        canvas.Stroke(Shape.Group(star, star.Moved(0, 4)), GoldLine, 5);
        canvas.Fill(star.Moved(0, 3), GoldShade);
        canvas.Form(star, Palette.Gold, 0, shade: 2, light: 3, fill: Brush.Vertical(0xFFFFF08A, 0xFFFFD23A, 0xFFFFB81E), markings: () =>
        {
            // Half an arm, from the centre to a tip and the next inner corner 36 degrees on.
            // Repeated every 72 degrees, it shades one side of each arm. It is turned before it is
            // moved, because the other order would swing the offset of 3 around with it.
            var facet = Shape.Polygon((0, 0), Spot.Polar(0, 52), Spot.Polar(36, 27));
            for (var turn = 0; turn < 360; turn += 72)
                canvas.Fill(facet.Turned(turn).Moved(0, 3), 0xFFF08A10, 0.3f);
            canvas.Glow(-6, -10, 28, 0xFFFFFBD0, 0.8f);
        });
        canvas.Glint(-6, -22, 3, 8, 24);
    }
}
