/*
 * Paints one theme's paper, pip and court for the steps that FaceTheme leaves open. For each face
 * FaceTheme.FaceOf calls DrawPaper in the card's own coordinates, moves the origin to Middle for
 * DrawPicture, and prints the indices last in the colour of InkOf. DrawPicture chooses one court
 * method, or DrawPip with DrawWreath before it on an ace. There is no instance state, so a face
 * depends only on rank and suit. A shift made in a picture method stays in force until FaceOf
 * leaves the picture's scope.
 */
namespace Tidepool.Game.Look.Cards.Faces;

/// <summary>Lilac dusk, pips that hold the night sky, and a lantern fish, the moon and a whale for a court.</summary>
internal sealed class MoonlitFaces() : FaceTheme("Moonlit")
{
    /// <summary>
    /// The paper's crescent uses this on all 52 faces, and the pip, wreath and court repeat it, so
    /// a change here shows everywhere.
    /// </summary>
    private static readonly SKColor Moonlight = 0xFFFFEEA8;

    protected override SKColor Edge => 0xFFB4A4DC;

    /// <summary>
    /// Colours the indices in FaceOf and also the upper part of the pip, which keeps the two
    /// matched.
    /// </summary>
    protected override SKColor InkOf(Suit suit) => suit.Pick(0xFF221A58, 0xFFD01C52);

    protected override void DrawPaper(SKCanvas canvas, Suit suit, bool isCourt)
    {
        // Fills the whole outline first, since the rest lies on top. The crescent is 6 units in
        // radius around x = 13 and so ends at 19, short of the picture, which begins near 55 - 33
        // = 22.
        canvas.Fill(CardArt.Outline, Brush.Vertical(0xFFFDFAFF, 0xFFF0E8FE, 0xFFCDBDF4).Stops(0, 0.4f, 1));
        canvas.Outlined(Ornaments.Crescent.Scaled(0.6f).Moved(13, 112), Moonlight, 0xFFC89A3C, 0.7f);
        canvas.Sparkle(10, 90, 3.6f, 0xFFA48CE4);
        canvas.Sparkle(17, 77, 2.4f, 0xFFA48CE4);
        if (!isCourt)
            return;

        // The window spans x = 25 to 88, so its middle is 56.5 and not the 55 of Middle. The court
        // methods shift right by 1 or 1.5 to stand in it.
        Shape window = "M25 126V78C25 38 88 38 88 78V120Q88 126 82 126Z";
        canvas.Outlined(window, Brush.Vertical(suit.Pick(0xFF1C1C5C, 0xFF58184C), suit.Pick(0xFF4060C0, 0xFFD0507C)), Palette.Rim, 1.5f);
        foreach (var (x, y) in (Spot[])[(33, 72), (78, 64), (82, 82), (31, 116), (81, 118), (44, 56)])
            canvas.Sparkle(x, y, 2.6f, Moonlight);
    }

    protected override void DrawPip(SKCanvas canvas, Suit suit)
    {
        // The blurred halo goes under the sign. Widths here are in sign units: the gold line of 3
        // comes out as 3 × 0.52 = 1.56 on a number card and 1.32 on an ace.
        canvas.Stroke(suit.Sign, Palette.White, 14, 0.9f, blur: 5);
        canvas.Outlined(suit.Sign, Brush.Vertical(InkOf(suit), InkOf(suit), suit.Pick(0xFF5C48C0, 0xFFFF6484)), 0xFFE8B858, 3);
        // The corners of this line are the four sparkle positions below, so move both together.
        canvas.Stroke("M-20 4L-4 -14L8 6L22 -4", Moonlight, 1.4f, 0.7f);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-20, 4, 6), (-4, -14, 10), (8, 6, 7), (22, -4, 5)])
            canvas.Sparkle(x, y, size, Moonlight);
    }

    protected override void DrawWreath(SKCanvas canvas, Suit suit)
    {
        canvas.Glow(0, 0, 40, Palette.White);
        // Cutting a circle of 29, set 7.1 off centre, from one of 32 leaves a crescent 10 thick at
        // the lower left and open at the upper right.
        canvas.Figure(Shape.Circle(0, 0, 32) - Shape.Circle(5, -5, 29), Moonlight, line: 0xFFC0902C, shade: 1.5f);
        // Each star is first moved out to the ring and then turned about the origin, to 6, 32, 58
        // and 84 degrees. That is even about 45, the middle of the crescent's gap.
        for (var star = 0; star < 4; star++)
            canvas.Outlined(Shape.Star(5, 4, 2).Moved(0, -32).Turned(6 + star * 26), Palette.Gold, 0xFFC0902C, 0.6f);
        // Meant for the pip, which DrawPicture draws next: it moves towards the crescent's hollow.
        // The shift comes before the pip's scaling and so counts in card units.
        canvas.Translate(2, -2);
    }

    protected override void DrawJack(SKCanvas canvas, Suit suit)
    {
        var skin = suit.Pick(0xFF58C8E8, 0xFF58D8B0, 0xFFFF9CB4, 0xFFFFB070);
        canvas.Translate(1, 0);
        canvas.Glow(-15, -22, 20, Moonlight);
        // Stalk, tail and fin come before the body, which hides their roots. The jewel after it
        // covers the stalk's end, 4 units from the jewel's centre.
        canvas.Limb("M3 -6C6 -34 -14 -38 -15 -26", skin, 1.8f);
        canvas.Jewel(-15, -22, 5.5f, Moonlight);
        canvas.Figure("M15 11L28 -1Q25 11 28 23Z", skin.Darker(0.15f));
        canvas.Figure("M6 -6L15 -11L15 -4L21 -4L17 5Z", skin.Darker(0.15f), shade: 1);
        canvas.Figure(Shape.Ellipse(-3, 11, 22, 20), skin, () => canvas.Fill(Shape.Ellipse(-6, 31, 19, 10), skin.Lighter(0.6f)));
        canvas.Fill("M-24 14Q-12 19 -1 14Q-4 26 -13 25T-24 14Z", Portraiture.Lips);
        canvas.Fill("M-21 15l2.5 5l2 -4ZM-14 16.400l2 5l2.5 -5ZM-8 16l2.5 4l1.5 -5Z", Palette.White);
        canvas.Outlined(Shape.Circle(-9, 4, 6.4f), Palette.White, skin.Outline(), 0.8f);
        // The eye sits one unit left of and above the middle of its white, so the fish looks
        // towards its lantern. It is seen from the side, hence a single Eye and not Eyes.
        canvas.Eye(-10, 3, 1.15f);
        canvas.Blush(1, 11);
        canvas.Figure("M6 14Q16 10 17 20Q10 23 6 14Z", skin.Lighter(0.3f), shade: 1);
    }

    protected override void DrawQueen(SKCanvas canvas, Suit suit)
    {
        var veil = suit.Pick(0xFF9C8CF8, 0xFF6CD0F0, 0xFFFF9CC0, 0xFFFFA888);
        canvas.Translate(1.5f, 0);
        canvas.Glow(0, 0, 36, Moonlight, 0.7f);
        var locks = Shape.Blob((0, -24), (20, -15), (24, 6), (21, 18), (25, 28), (0, 30), (-25, 28), (-21, 18), (-24, 6), (-20, -15));
        canvas.Figure(locks, veil);
        canvas.Figure(Shape.Circle(0, 1, 18), Moonlight, line: 0xFFB88838, shade: 1.6f, markings: () =>
            canvas.Outlined("M-20 2Q-6 -2 0 -13Q6 -2 20 2V-22H-20Z", veil, veil.Outline(), 0.8f));
        // Drawn for the right half and mirrored at x = 0. The eyes are closed lids, so Eyes does
        // not fit here.
        canvas.BothSides(() =>
        {
            canvas.Stroke("M4 3Q7.5 7 11 3M10.5 4l2.5 1M8 5.200l1 2", Portraiture.Pupil, 1.2f);
            canvas.Blush(11, 10);
        });
        canvas.Smile(11.5f, 2.6f);
        // Adding the circles makes one shape, so the outline runs around the cloud and not around
        // each puff. It comes after the locks to cover their lower ends.
        var cloud = Shape.Circle(-19, 28, 7) + Shape.Circle(-8, 27, 8) + Shape.Circle(6, 27.5f, 7.5f) + Shape.Circle(18, 28, 7);
        canvas.Figure(cloud, 0xFFF4F0FF, line: 0xFF7868C0);
        canvas.Figure(Ornaments.Crescent.Moved(1, -31), Palette.Gold, shade: 1);
        foreach (var x in (float[])[-15, -8, 0, 8, 15])
            canvas.Pearl(x, x * x * 0.022f - 20, 2.6f);
    }

    protected override void DrawKing(SKCanvas canvas, Suit suit)
    {
        var skin = suit.Pick(0xFF74A4FC, 0xFF54C8D8, 0xFFF890B8, 0xFFFC9C7C);
        canvas.Translate(1, 1);
        canvas.Glow(-4, -18, 24, Moonlight, 0.6f);
        // Body and raised tail are one closed path, which gives them a single unbroken outline.
        Shape whale = "M-27 8C-28 -16 4 -18 10 2C13 10 20 8 19 -3Q11 -6 12 -16Q19 -15 21 -10Q24 -15 30 -14Q31 -5 25 -2C27 20 12 28 -5 28"
            + "C-20 28 -27 20 -27 8Z";
        canvas.Figure(whale, skin, shade: 3, markings: () =>
        {
            canvas.Outlined("M-30 11Q-14 19 -4 13Q2 24 14 28V32H-30Z", Palette.Cream, skin.Outline(), 1);
            canvas.Stroke("M-21 17Q-18 24 -12 28M-14 18Q-11 24 -5 28M-7 17Q-4 24 2 28", skin.Darker(0.2f), 0.8f, 0.6f);
        });
        canvas.Figure("M2 16Q12 15 14 27Q3 28 2 16Z", skin.Darker(0.12f), shade: 1);
        canvas.Eye(-8, 5);
        canvas.Stroke("M-12 -1.500q4 -2.5 8 0", Palette.White, 2);
        canvas.Blush(-2, 10);
        canvas.Place(Icons.Crown, -9, -21, 0.7f, turn: -8);
    }
}
