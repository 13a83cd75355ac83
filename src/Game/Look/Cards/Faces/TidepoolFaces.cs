/*
 * Paints the theme of sea creatures on ivory through the drawing steps that FaceTheme calls: the
 * paper first, then a pip, an ace's wreath and pip, or a court figure around Middle. Colours come
 * from the suit, two-way by red and black for paper and pips and four-way for the creatures'
 * bodies. Limbs are drawn before bodies and headgear after them, since later calls cover earlier
 * ones. Shifts made by the court methods are not undone here but end with the scope that FaceOf
 * opens.
 */
namespace Tidepool.Game.Look.Cards.Faces;

/// <summary>The deck everyone starts with: ivory paper, glossy pips, and a crab, a jellyfish and an octopus for a court.</summary>
internal sealed class TidepoolFaces() : FaceTheme("Tidepool")
{
    /// <summary>
    /// Keep this even: large and small pearls alternate, and an odd count would put two large ones
    /// side by side where the ring closes.
    /// </summary>
    private const int WreathPearls = 22;

    protected override SKColor Edge => 0xFFD9CFBC;

    protected override SKColor InkOf(Suit suit) => suit.Pick(Palette.BlackSuit, Palette.RedSuit);

    protected override void DrawPaper(SKCanvas canvas, Suit suit, bool isCourt)
    {
        canvas.Fill(CardArt.Outline, Brush.Vertical(Palette.White, 0xFFFFFDF7, 0xFFFAF1DE));
        var shallows = suit.Pick(0xFFC4E9F5, 0xFFFFD9C8);
        var water = shallows.Mix(suit.Pick(Palette.Secondary, 0xFFFF8A70), 0.38f);
        // Each t mirrors the last control point, so crest and trough alternate over four waves of
        // 23 units. A curve rises half as far as its control point, here 3.5, so the surface runs
        // between y = 112.5 and 119.5.
        Shape tide = "M0 116q11.5 -7 23 0t23 0t23 0t23 0V132H0Z";
        if (!isCourt)
        {
            // Aces and number cards get only a faint tide, 7 units lower, and skip the deeper
            // water below.
            canvas.Fill(tide.Moved(0, 7), water, 0.32f);
            return;
        }

        // Starting from the same colour fully faded lets the water set in at y = 42 without an
        // edge. The area ends at 132, like the tide.
        canvas.Fill(Shape.Rect(0, 42, CardArt.Width, 90), Brush.Vertical(shallows.Faded(0), shallows).Stops(0, 0.75f));
        canvas.Fill(tide, water);
        canvas.Stroke(Shape.Group(Shape.Circle(11, 99, 3.6f), Shape.Circle(16, 87, 2.4f), Shape.Circle(10, 78, 1.2f)), Palette.White, 1.3f);
    }

    protected override void DrawPip(SKCanvas canvas, Suit suit)
    {
        // The ink is reached three quarters of the way down, so the foot of the pip matches the
        // indices.
        canvas.Fill(suit.Sign, Brush.Vertical(suit.Pick(0xFF42588A, 0xFFF5525A), InkOf(suit)).Stops(0, 0.75f));
        canvas.Fill(suit.Gleam, Palette.White, 0.42f);
    }

    protected override void DrawWreath(SKCanvas canvas, Suit suit)
    {
        canvas.Fill(Shape.Circle(0, 0, 29.5f), Brush.Radial(Palette.White, suit.Pick(0xFFC4E9F5, 0xFFFFD9C8)).Stops(0.4f, 1));
        canvas.Stroke(Shape.Circle(0, 0, 29.5f), Palette.Rim, 1.4f);
        for (var i = 0; i < WreathPearls; i++)
        {
            // The 360f keeps the division in floats: the step is 16.36 degrees, where whole
            // numbers would give 16 for the second pearl and uneven gaps.
            var (x, y) = Spot.Polar(i * 360f / WreathPearls, 29.5f);
            canvas.Jewel(x, y, i % 2 == 0 ? 2.7f : 1.6f, i % 2 == 0 ? 0xFFFFF0F4 : Palette.Gold);
        }

        // Comes last to lie over the ring. The canvas is left unshifted, so the pip that follows
        // stands in the middle of the disc.
        canvas.Place(SeaTrinkets.Shell(Palette.Gold), 0, -31, 0.2f);
    }

    protected override void DrawJack(SKCanvas canvas, Suit suit)
    {
        var shell = suit.Pick(0xFF52A8E8, 0xFF3CBFB0, 0xFFF8605A, 0xFFFF8A3C);
        canvas.Translate(-1, -1);
        // Legs and claws are given for the right side and mirrored. The shell drawn next covers
        // their inner ends.
        canvas.BothSides(() =>
        {
            canvas.Limb("M16 17q9 0 11 8M13 22q7 2 7 9M17 9q8 -2 7 -10", shell, 3);
            canvas.Figure("M23 1C13 -2 14 -16 21 -19L23.5 -9L28 -18C35 -12 33 0 23 1Z", shell);
        });
        canvas.Figure(Shape.Ellipse(0, 12, 20, 16), shell, () => canvas.Fill(Shape.Ellipse(0, 28, 15, 7), 0xFFFFE8C8));
        canvas.Eyes(10, 7);
        canvas.Smile(15);

        // The feather goes before the hat, which hides its root at (3, -12); the gold band then
        // covers the hat's lower edge.
        canvas.Outlined("M3 -12C2 -26 10 -34 19 -35C19 -24 13 -15 3 -12Z", Brush.Vertical(Palette.White, Palette.Gold), 0xFFA96A14, 1);
        canvas.Stroke("M3 -12L14 -28", 0xFFA96A14, 0.9f);
        canvas.Figure("M-14 -1C-20 -14 -4 -19 6 -16C15 -14 16 -6 13 -1Z", suit.Pick(0xFF3A56B8, 0xFF1FA8A0));
        canvas.Figure(Shape.Rect(-15, -4, 30, 5.5f, 2.7f), Palette.Gold, shade: 1);
    }

    protected override void DrawQueen(SKCanvas canvas, Suit suit)
    {
        var bell = suit.Pick(0xFFA98CF5, 0xFF6CBCF5, 0xFFFF8FB0, 0xFFFFA078);
        canvas.Translate(0, -1);
        // Five arms, drawn before the bell so that it hides their tops at y = 6. The middle tip
        // hangs to 35 and the outer ones to 35 - 16 × 0.3 = 30.2.
        for (var x = -16; x <= 16; x += 8)
        {
            var tip = 35 - Math.Abs(x) * 0.3f;
            // The offsets 3, -2.5 and 2 have the same sign for each arm, so all sway the same way
            // as in a current instead of mirroring each other.
            var arm = Shape.Tube((x, 6, 2.8f), (x * 1.1f + 3, 16, 2.8f), (x * 1.2f - 2.5f, 25, 2.2f), (x * 1.35f + 2, tip, 1.2f));
            // The remainder is 0 for -16, 0 and 16 and not for -8 and 8, so darker and lighter
            // arms alternate.
            canvas.Outlined(arm, bell.Lighter(x % 16 == 0 ? 0.05f : 0.35f), bell.Darker(0.6f), 1);
        }

        // The hem is five arcs, each 10 units to the left, which lead from x = 25 back to the
        // start at -25. Changing the bell's width means changing their number or step.
        canvas.Figure("M-25 6C-28 -14 -15 -24 0 -24C15 -24 28 -14 25 6a5.6 5.6 0 0 1 -10 0a5.6 5.6 0 0 1 -10 0a5.6 5.6 0 0 1 -10 0"
            + "a5.6 5.6 0 0 1 -10 0a5.6 5.6 0 0 1 -10 0Z", bell, shade: 3);
        canvas.Glint(-16, -13, 4.5f, 2, -50, 0.6f);
        canvas.Eyes(-6, 8.5f, hasLashes: true);
        canvas.Smile(-1);
        canvas.Place(SeaTrinkets.Shell(Palette.Gold), 0, -30, 0.32f);
        foreach (var x in (float[])[-13, 13, -6.6f, 6.6f, 0])
            canvas.Pearl(x, x * x * 0.018f - 22, 3);
    }

    protected override void DrawKing(SKCanvas canvas, Suit suit)
    {
        var skin = suit.Pick(0xFF6E8CF0, 0xFF9A7CE8, 0xFFF7657A, 0xFFF7805A);
        canvas.Translate(-1, 0);
        canvas.BothSides(() =>
        {
            // Three arms a side, from the top one down, so that a lower arm lies over a higher
            // one. Their roots end up behind the head.
            canvas.Figure(Shape.Tube((10, 6, 5), (21, 13, 4.4f), (29, 8, 3.2f), (27, 0, 1.8f)), skin);
            canvas.Figure(Shape.Tube((8, 10, 5), (15, 23, 4.4f), (24, 26, 3.2f), (28, 20, 1.8f)), skin);
            canvas.Figure(Shape.Tube((3, 10, 5), (4, 24, 4.4f), (8, 32, 3), (14, 32, 1.6f)), skin);
            // The suckers are placed by hand on the upper two arms and must move with the points
            // of those tubes.
            foreach (var (x, y) in (Spot[])[(20, 14.5f), (25.5f, 13.5f), (16, 25.5f), (21.5f, 27.5f)])
                canvas.Fill(Shape.Circle(x, y, 1.2f), skin.Lighter(0.7f));
        });
        canvas.Figure("M-16 12C-27 -4 -20 -24 0 -24C20 -24 27 -4 16 12Q0 19 -16 12Z", skin);
        canvas.Eyes(-5, 8);
        canvas.Smile(7, 3);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M5.5 -11.5q3 -1.8 6 0", skin.Outline(), 1.5f);
            // Starts at x = 0, so the mirrored halves join into one moustache.
            canvas.Outlined("M0 1C4 -2 7 4 13 1C12 8 3 7 0 3.5Z", Palette.Cream, skin.Outline(), 0.8f);
        });
        canvas.Place(Icons.Crown, 0, -30, 0.86f);
    }
}
