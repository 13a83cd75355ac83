/*
 * Paints a theme of ice and snow by overriding the drawing steps of FaceTheme, whose FaceOf lays
 * the paper, then the picture around Middle, then the indices. The pip is built in layers, with
 * its facets confined to the sign by a clip. The court figures are stacked from back to front, so
 * the order of calls decides what hides what. They share the snow colours and WoolOf, which gives
 * their clothes and jewels the suit's colour.
 */
namespace Tidepool.Game.Look.Cards.Faces;

/// <summary>Frosted paper, pips of cut ice under snow, and a penguin, a seal and a polar bear for a court.</summary>
internal sealed class PolarFaces() : FaceTheme("Polar")
{
    private static readonly SKColor Snow = 0xFFF8FCFF;
    /// <summary>
    /// Passed as the line of the figures in snow or pale fur, in place of the outline that Form
    /// would otherwise choose.
    /// </summary>
    private static readonly SKColor SnowLine = 0xFF5E86B4;
    private static readonly SKColor Ice = 0xFF8CDCF8;

    protected override SKColor Edge => 0xFFA9C8E0;

    protected override SKColor InkOf(Suit suit) => suit.Pick(0xFF14305E, 0xFFD41E4C);

    protected override void DrawPaper(SKCanvas canvas, Suit suit, bool isCourt)
    {
        // Only court cards tint the sky by suit colour; aces and number cards share one blue.
        var sky = isCourt ? suit.Pick(0xFF8ECCF4, 0xFFF8B4CC) : 0xFFC4E6FA;
        canvas.Fill(CardArt.Outline, Brush.Vertical(0xFFF8FDFF, 0xFFE6F5FE, sky).Stops(0, 0.35f, 0.9f));
        canvas.Fill("M0 120L9 98L15 106L21 101L34 122ZM66 122L82 92L92 108V122Z", Palette.White, 0.6f);
        canvas.Outlined("M-2 119Q18 112 44 120T94 117V134H-2Z", Palette.White, 0xFFA9D0EC, 0.8f);
        canvas.Stroke(Ornaments.Snowflake.Scaled(0.55f).Moved(13, 80), 0xFF8CC4EC, 0.9f);
        // Each stroke is a mere 0.1 units long, so its width of 2.8 makes a snowflake of it. One
        // call draws all five.
        canvas.Stroke("M84 52h.1M36 50h.1M22 92h.1M86 76h.1M7 68h.1", Palette.White, 2.8f);
    }

    protected override void DrawPip(SKCanvas canvas, Suit suit)
    {
        // Half of this width, 4.5, lies outside the sign, and the ink line below takes 1.25 of it.
        // The 3.25 left make a snowy rim of about 1.7 units on a number card, after the scale of
        // 0.52.
        canvas.Stroke(suit.Sign, Palette.White, 9);
        canvas.Fill(suit.Sign, Brush.Vertical(suit.Pick(0xFF3468B8, 0xFFF8547C), InkOf(suit)));
        using (canvas.Inside(suit.Sign))
        {
            // The facets meet at (0, 6) and run out to 60 units, past the sign's edge, so they
            // need the clip around them.
            canvas.Fill("M0 6L-60 -30V14ZM0 6L14 -60H60ZM0 6L-22 60H0Z", Palette.White, 0.16f);
            canvas.Fill("M0 6L60 -4V50Z", 0xFF100830, 0.18f);
            canvas.InnerShadow(suit.Sign, 9, 0xFFD8F2FF, 0.95f);
        }

        // Drawn after the clip has ended; inside it the outer half of the line would be cut off.
        canvas.Stroke(suit.Sign, InkOf(suit), 2.5f);
        canvas.Sparkle(16, 2, 13);
    }

    protected override void DrawWreath(SKCanvas canvas, Suit suit)
    {
        // The arms reach 10 × 3.5 = 35 units and the plate's corners 29, so the tips show around
        // the plate that covers their centre.
        canvas.Limb(Ornaments.Snowflake.Scaled(3.5f), Ice.Lighter(0.5f), 2.6f);
        var plate = Shape.RoundedPolygon(0.12f, Enumerable.Range(0, 6).Select(corner => Spot.Polar(30 + corner * 60, 29)));
        canvas.Outlined(plate, Brush.Vertical(Palette.White, 0xFFD4F0FF), SnowLine, 1);
        // Stays in force for the pip: with the ace's 0.44 it is drawn at 0.9 × 0.44 = 0.396, which
        // makes the sign about 40 units tall and leaves a margin on the plate.
        canvas.Scale(0.9f);
    }

    protected override void DrawJack(SKCanvas canvas, Suit suit)
    {
        SKColor coat = 0xFF3C4C78;
        var wool = WoolOf(suit);
        // Wings and feet come first so that the body covers where they join. BothSides mirrors
        // them at x = 0.
        canvas.BothSides(() =>
        {
            canvas.Figure("M16 2C26 4 31 16 29 22C22 21 17 16 16 2Z", coat);
            canvas.Figure(Shape.Ellipse(9, 33, 7.5f, 3.4f), Palette.Primary, shade: 1);
        });
        canvas.Figure("M-18 -6C-19 -30 19 -30 18 -6C25 14 21 32 0 32S-25 14 -18 -6Z", coat, () =>
            canvas.Fill(Shape.Ellipse(0, 17, 15, 18) + Shape.Circle(-7, -7, 8.5f) + Shape.Circle(7, -7, 8.5f), Snow));
        canvas.Eyes(-8, 6.5f, 0.85f);
        canvas.Figure(Shape.RoundedPolygon(0.25f, (-5, -5), (5, -5), (0, 2)), Palette.Primary, shade: 1);
        // The hanging end goes before the wrap, which then covers its top edge.
        canvas.Figure("M7 7L15 6L18 22L10 24Z", wool, () => canvas.Stroke("M7 16L19 14M8 20L19 18", Palette.White, 1.5f), shade: 1);
        canvas.Figure("M-19 0Q0 8 19 0L20 6Q0 15 -20 6Z", wool, shade: 1.4f);
        canvas.Figure("M-16 -19C-15 -38 15 -38 16 -19Z", wool, () =>
            canvas.Stroke("M-14 -25l4 -3l4 3l4 -3l4 3l4 -3l4 3l4 -3", Palette.White, 1.3f));
        // The brim spans y = -22 to -16 and so hides the cap's lower edge at -19.
        canvas.Figure(Shape.Rect(-18, -22, 36, 6, 3), Snow, shade: 1.4f, line: SnowLine);
        canvas.Figure(Shape.Circle(0, -36, 4.6f), Snow, shade: 1.4f, line: SnowLine);
    }

    protected override void DrawQueen(SKCanvas canvas, Suit suit)
    {
        var fur = suit.Pick(0xFFD8E4F6, 0xFFFFF0EC);
        // The tail is drawn before the shift below. It reaches x = 34 on the right, and moving the
        // rest 3 units left balances the figure.
        canvas.Figure("M14 30C22 26 22 18 17 11Q24 10 26 16Q28 10 34 11C32 26 28 34 14 34Z", fur, line: SnowLine);
        canvas.Translate(-3, 0);
        canvas.Figure("M-20 -4C-22 -30 22 -30 20 -4C20 8 27 18 23 28Q0 40 -23 28C-27 18 -20 8 -20 -4Z", fur, line: SnowLine, shade: 3);
        canvas.BothSides(() =>
        {
            canvas.Figure("M9 24C14 22 24 28 25 35C16 37 8 34 9 24Z", fur, line: SnowLine, shade: 1.4f);
            // Each ellipse crosses x = 0 by 0.8 units, so the mirrored halves of the muzzle
            // overlap without a gap. The nose is drawn later, over the seam.
            canvas.Outlined(Shape.Ellipse(3.6f, 1.5f, 4.4f, 3.4f), Palette.White, SnowLine, 0.7f);
            canvas.Stroke("M9 1l9 -1M9 3l8 2.5", SnowLine, 0.7f);
        });
        canvas.Eyes(-7, 8.5f, hasLashes: true);
        canvas.Fill(Shape.RoundedPolygon(0.35f, (-3.8f, -3), (3.8f, -3), (0, 2)), Portraiture.Pupil);
        // Nine pearls, with y = 15 in the middle and about 8.5 at the ends. A step of 4.5 is exact
        // in a float, so the loop does reach 18 and the string stays even.
        for (var x = -18f; x <= 18; x += 4.5f)
            canvas.Pearl(x, 15 - x * x * 0.02f, 2.5f);
        canvas.Jewel(0, 19, 3.8f, WoolOf(suit));
        canvas.Figure("M-13 -19L-16 -31L-9 -26L-7 -35L-3 -28L0 -41L3 -28L7 -35L9 -26L16 -31L13 -19Q0 -24 -13 -19Z", Ice, shade: 1.4f);
        canvas.Jewel(0, -26, 2.4f, WoolOf(suit));
    }

    protected override void DrawKing(SKCanvas canvas, Suit suit)
    {
        canvas.Figure("M-31 42C-31 16 -18 10 0 10S31 16 31 42Z", WoolOf(suit));
        canvas.Figure("M-26 18Q-20 6 0 8Q20 6 26 18Q20 28 7 27V42H-7V27Q-20 28 -26 18Z", Snow, line: SnowLine, markings: () =>
            canvas.Stroke("M-19 18v2M-11 22v2M19 18v2M11 22v2M-2 33v2M3 37v2", Portraiture.Pupil, 1.7f));
        canvas.Jewel(0, 25, 4, Palette.Gold);
        // The ears precede the head, which covers their inner parts.
        canvas.BothSides(() =>
        {
            canvas.Figure(Shape.Circle(18, -18, 7), Snow, line: SnowLine);
            canvas.Fill(Shape.Circle(18.5f, -18.5f, 3.6f), 0xFFF8C0CC);
        });
        canvas.Figure(Shape.Blob((0, -22), (18, -15), (23, 3), (14, 16), (0, 18), (-14, 16), (-23, 3), (-18, -15)), Snow, line: SnowLine);
        canvas.Eyes(-5, 9.5f, 0.85f);
        // Muzzle, nose and mouth are layered in this order, each over the one before.
        canvas.Outlined(Shape.Ellipse(0, 6, 9.5f, 8), 0xFFFFF6E4, SnowLine.Faded(0.5f), 0.8f);
        canvas.Fill(Shape.RoundedPolygon(0.4f, (-6.5f, -0.5f), (6.5f, -0.5f), (0, 7.5f)), Portraiture.Pupil);
        canvas.Stroke("M0 5V8M-4.5 8.5Q-2 11.5 0 8Q2 11.5 4.5 8.5", Portraiture.Pupil, 1.2f);
        canvas.Place(Icons.Crown, 0, -29, 0.72f);
    }

    /// <summary>
    /// Tells the four suits apart where the animal cannot: the penguin's coat and the bear's fur
    /// are the same in each suit.
    /// </summary>
    private static SKColor WoolOf(Suit suit) => suit.Pick(0xFF3A6CD8, 0xFF1FAC9C, 0xFFE8405C, 0xFFF8783C);
}
