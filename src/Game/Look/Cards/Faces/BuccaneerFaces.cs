/*
 * Supplies the colours and drawing steps that FaceTheme asks a theme for: paper, pips, a ring and
 * three court figures. The paper is drawn in card coordinates from the top left corner, while
 * pips, ring and figures are drawn around the origin. Figures are built from back to front, so the
 * order of calls decides what hides what. Where suit.Pick gets four colours each suit has its own,
 * and where it gets two the suits share them.
 */
namespace Tidepool.Game.Look.Cards.Faces;

/// <summary>Cards cut from a treasure map: brass-bound pips, and a parrot, a corsair and her captain for a court.</summary>
internal sealed class BuccaneerFaces() : FaceTheme("Buccaneer")
{
    private static readonly SKColor Sepia = 0xFFA9743A;
    private static readonly SKColor Skin = 0xFFFFCFA0;

    protected override SKColor Edge => 0xFFCBA66A;

    protected override SKColor InkOf(Suit suit) => suit.Pick(0xFF2A2028, 0xFFC21A28);

    protected override void DrawPaper(SKCanvas canvas, Suit suit, bool isCourt)
    {
        canvas.Fill(CardArt.Outline, Brush.Radial((0.45f, 0.3f), 0.9f, 0xFFFFF9E4, 0xFFFBECC4, 0xFFEDCF92));
        canvas.Stroke(CardArt.Sheet, 0xFFD09A50, 5, 0.45f, blur: 2.5f);
        canvas.Stroke("M11 112C4 96 22 90 14 78S40 62 44 52S70 46 84 56", Sepia, 1.3f, 0.55f, dashes: [2.5f, 4]);
        canvas.Stroke("M9 116l7 7m0 -7l-7 7", 0xFFC8483A, 2.2f, 0.75f);
        // Only court cards get the sixteen-pointed star, centred behind the figure; on other cards
        // the map stays open for the pips.
        if (isCourt)
            canvas.Outlined(Shape.Star(16, 37, 31).Moved(Middle.X, Middle.Y), suit.Pick(0xFFBCD8CC, 0xFFF6C49A), Sepia.Faded(0.5f), 0.8f);
    }

    protected override void DrawPip(SKCanvas canvas, Suit suit)
    {
        // Two strokes along the sign's outline form the rim, and the fill then hides their inner
        // halves. Gold shows for 4.5 outside the sign and the dark line for another 2, so a pip
        // reaches 6.5 beyond its sign.
        canvas.Stroke(suit.Sign, 0xFF8A5414, 13);
        canvas.Stroke(suit.Sign, Brush.Vertical(0xFFFFEC98, 0xFFE09A20), 9);
        canvas.Fill(suit.Sign, Brush.Vertical(suit.Pick(0xFF5A4A58, 0xFFE8483E), InkOf(suit)));
        canvas.InnerShadow(suit.Sign, 5, 0xFF200810, 0.35f);
        canvas.Fill(suit.Gleam.Moved(1, 4), Palette.White, 0.35f);
    }

    /// <summary>
    /// Draws a ship's wheel: a pale disc in an oak rim with eight handles. They start at 22.5
    /// degrees, which leaves the top, bottom and sides free.
    /// </summary>
    protected override void DrawWreath(SKCanvas canvas, Suit suit)
    {
        SKColor oak = 0xFFC07E3E;
        canvas.Scale(0.92f);
        for (var spoke = 0; spoke < 8; spoke++)
            canvas.Limb(Shape.Line(Spot.Polar(22.5f + spoke * 45, 28), Spot.Polar(22.5f + spoke * 45, 36.5f)), oak, 4);
        // Covers the inner ends of the handles, which begin at the disc's edge, before the rim
        // closes over the joint.
        canvas.Fill(Shape.Circle(0, 0, 28), 0xFFFFF6DC);
        canvas.Limb(Shape.Circle(0, 0, 29), oak, 4.5f);
        for (var spoke = 0; spoke < 8; spoke++)
            canvas.Fill(Shape.Circle(0, -29, 1.4f).Turned(22.5f + spoke * 45), 0xFFFFEC98);
        // Left in force on return, so whatever is drawn next without restoring the canvas is
        // scaled by 0.92 × 0.95 = 0.874.
        canvas.Scale(0.95f);
    }

    /// <summary>
    /// A parrot on a perch, with its tail hanging behind. The body covers the top of the tail, and
    /// the wing lies over the body.
    /// </summary>
    protected override void DrawJack(SKCanvas canvas, Suit suit)
    {
        var plumage = suit.Pick(0xFF3C9CE8, 0xFF4CBC58, 0xFFF2504A, 0xFFFF8A2C);
        var scarf = suit.Pick(0xFF34407A, 0xFF8A3CA8);
        canvas.Figure("M8 20L27 38Q18 40 12 35Q6 38 0 26Z", Palette.Secondary);
        canvas.Limb("M-26 31H14", 0xFFB07438, 4);
        canvas.Figure("M-17 -8C-20 -34 16 -36 17 -8C24 8 16 28 0 28C-16 28 -19 10 -17 -8Z", plumage, () =>
            canvas.Fill(Shape.Ellipse(-8, 18, 11, 15), plumage.Lighter(0.5f)));
        canvas.Figure("M6 0C20 -4 28 12 25 27C12 26 1 14 6 0Z", plumage, () =>
        {
            // Gold is laid down to the wing tip first and the second colour over its lower part,
            // which leaves a gold band between. Both reach past the wing and count on Figure to
            // trim them.
            canvas.Fill("M0 14L30 7V30H0Z", Palette.Gold);
            canvas.Fill("M0 23L30 15V30H0Z", Palette.Secondary);
        });
        // The feet come after perch and body, as they run from 27 to 32 and grip a perch at 31.
        canvas.Limb("M-8 27v5M-4 28v4M3 28v4", Palette.Gold, 2);
        canvas.Fill(Shape.Ellipse(-4, -10, 9, 8.5f), Palette.Cream);
        canvas.Eye(-3, -10);
        canvas.Blush(3, -3);
        canvas.Figure("M-11 -5Q-12 4 -20 2L-19 -6Z", 0xFF6A5060, shade: 1);
        // The hooked upper beak overlaps the dark lower one, so it has to come second.
        canvas.Figure("M-12 -15C-28 -18 -31 -2 -24 4C-22 -3 -16 -4 -10 -5Z", Palette.Gold);
        canvas.Figure("M15 -18L28 -26L26 -17L30 -9Z", scarf, shade: 1);
        // Painted after the knot to hide where it is tied. The dots are strokes only 0.1 long, as
        // wide as the pen.
        canvas.Figure("M-17 -18C-15 -37 16 -37 18 -14Q0 -24 -17 -18Z", scarf, () =>
            canvas.Stroke("M-10 -23h.1M-2 -28h.1M4 -23h.1M10 -27h.1M13 -20h.1", Palette.White, 3));
    }

    protected override void DrawQueen(SKCanvas canvas, Suit suit)
    {
        var hair = suit.Pick(0xFF4A3450, 0xFFE8B040, 0xFFD85A2C, 0xFF8A4A2C);
        var coat = CoatOf(suit);
        // The outline holds all the hair behind the figure; shoulders and face are painted over
        // it, and only the fringe is added on the face.
        var locks = Shape.Blob((0, -22), (19, -14), (24, 3), (22, 12), (27, 22), (0, 28), (-27, 22), (-22, 12), (-24, 3), (-19, -14));
        canvas.Figure(locks, hair);
        Shoulders(canvas, coat);
        canvas.Figure(Shape.Ellipse(0, 2, 15.5f, 16), Skin, shade: 1.4f, markings: () =>
            canvas.Fill("M-18 2Q-4 -3 3 -11Q9 -3 18 1V-20H-18Z", hair));
        canvas.Eyes(3, 6.5f, 0.85f, hasLashes: true);
        canvas.Fill("M-3.5 10.5Q0 8.8 3.5 10.5Q0 15 -3.5 10.5Z", 0xFFD8304C);
        // At 16.5 the earrings hang just outside the face, whose half width is 15.5.
        canvas.BothSides(() => canvas.Limb(Shape.Circle(16.5f, 12, 3.4f), Palette.Gold, 1.3f));
        canvas.Jewel(0, 26, 3.2f, suit.Pick(Palette.Experience, Palette.Alert));
        // The tilt applies to the hat alone and ends with the block. The feather goes behind the
        // crown, and the brim comes last to cover the crown's lower edge.
        using (canvas.At(0, -11, turn: -9))
        {
            canvas.Figure("M6 -12C6 -26 20 -30 31 -22C24 -21 26 -17 20 -16C20 -11 14 -8 6 -12Z", 0xFFFFF0F4, shade: 1.5f);
            canvas.Figure("M-14 -2C-16 -24 16 -24 14 -2Z", coat, () => canvas.Fill(Shape.Rect(-20, -10, 40, 4), Palette.Gold));
            canvas.Figure("M-30 0Q0 -13 30 -4Q26 4 14 0Q0 -3 -14 2Q-26 7 -30 0Z", coat, shade: 1.2f);
        }
    }

    protected override void DrawKing(SKCanvas canvas, Suit suit)
    {
        var beard = suit.Pick(0xFF55486A, 0xFFE4E4EC, 0xFFD8642C, 0xFF9A5A30);
        Shoulders(canvas, CoatOf(suit));
        canvas.BothSides(() => canvas.Figure("M15 20Q27 17 30 26l-3 3l-2 -2l-3 2l-2 -3Z", Palette.Gold, shade: 1));
        canvas.Figure("M-18 -6C-25 10 -17 14 -16 21Q-10 21 -9 27Q-3 27 0 33Q3 27 9 27Q10 21 16 21C17 14 25 10 18 -6Z", beard);
        // The face lies over the beard, which therefore shows only around and below it.
        canvas.Figure("M-15 -14H15V2Q0 13 -15 2Z", Skin, shade: 1);
        canvas.Eye(-6.5f, -3, 0.85f);
        // The strap's upper end lies under the hat painted later, so it seems to come out from
        // beneath the brim.
        canvas.Stroke("M-4 -13L15 0", Portraiture.Pupil, 1.3f);
        canvas.Fill("M2.5 -6H12Q12 2 7 2T2.5 -6Z", Portraiture.Pupil);
        canvas.Outlined("M-5 11H5Q4 17 0 17T-5 11Z", Palette.White, Portraiture.Lips, 1);
        canvas.BothSides(() => canvas.Figure("M0 5C6 2 9 9 17 4C17 13 5 13 0 9Z", beard.Lighter(0.15f), shade: 1));
        // Hides the seam where the two mirrored halves of the moustache meet at x 0.
        canvas.Figure(Shape.Ellipse(0, 3.5f, 3.6f, 3), 0xFFFFA888, shade: 1);
        Shape hat = "M-31 -13C-18 -18 -20 -37 0 -37C20 -37 18 -18 31 -13Q26 -6 17 -9Q0 -14 -17 -9Q-26 -6 -31 -13Z";
        canvas.Figure(hat, 0xFF3A3452, () => canvas.Stroke(hat, Palette.Gold, 4));
        canvas.Stroke("M-8 -26L8 -17M8 -26L-8 -17", Palette.Cream, 2);
        // Adding the jaw to the skull makes one shape, so no line divides them. It covers the
        // point where the bones cross.
        canvas.Outlined(Shape.Circle(0, -25, 5.4f) + Shape.Rect(-3, -22, 6, 5, 1.5f), Palette.White, 0xFF3A3452, 0.8f);
        canvas.Stroke("M-2.2 -24.5h.1M2.2 -24.5h.1", 0xFF3A3452, 2.8f);
    }

    /// <summary>
    /// Shared by queen and king, so that the two of a suit wear the same colour.
    /// </summary>
    private static SKColor CoatOf(Suit suit) => suit.Pick(0xFF3A5CB0, 0xFF1F9488, 0xFFD0344A, 0xFFA83C84);

    /// <summary>
    /// The bust below both heads, with an open collar down to the hem. Call it after any hair that
    /// should fall behind it and before the face.
    /// </summary>
    private static void Shoulders(SKCanvas canvas, SKColor coat) => canvas.Figure("M-29 42C-29 20 -16 16 0 16S29 20 29 42Z", coat, () =>
        canvas.Outlined("M-10 14L-6 44H6L10 14Z", Palette.Cream, Palette.Gold, 2));
}
