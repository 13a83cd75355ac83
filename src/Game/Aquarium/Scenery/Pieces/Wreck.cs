/*
 * Draws the sunken ship as three sprites, the hull with its masts, the torn sail and the pennant,
 * and holds the wood and brass colours used throughout the class. The hull sprite is painted from
 * back to front by three private methods: rigging, then the body with its breach, then the lit
 * stern. They share no state but the canvas, so their order alone decides what covers what.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>A sunken ship, with her bow to the left.</summary>
public static partial class Wreck
{
    /// <summary>
    /// The masts' feet lie below the deck line, as at y -130 for the mainmast, so DrawHull must
    /// follow DrawRigging to hide them.
    /// </summary>
    public static readonly Sprite Hull = new("Hull", new SKRect(-470, -650, 360, 50), canvas =>
    {
        DrawRigging(canvas);
        DrawHull(canvas);
        DrawStern(canvas);
    });

    /// <summary>What is left of the mainsail, hanging from its yard at the origin.</summary>
    public static readonly Sprite Sail = new("Sail", new SKRect(-136, -20, 136, 206), canvas =>
    {
        SKColor cloth = 0xFFF0E4C8;
        // The turn stays in force for the rest of the callback, so cloth and yard tilt together.
        canvas.RotateDegrees(-5);
        // The two subtracted shapes are real holes in the cloth, through which the background
        // shows.
        var sail = Shape.Of("M-108 0H108C120 50 118 110 102 168L84 134L72 176L50 120L30 150L14 112L-8 186L-30 140L-48 162"
            + "L-62 104L-84 158L-98 132L-112 150C-100 100 -98 50 -108 0Z")
            - Shape.Of("M40 44L62 36L70 62L56 84L48 66Z") - Shape.Of("M-58 50L-42 58L-50 80L-64 68Z");
        canvas.Form(sail, cloth, 1.2f, fill: Brush.Horizontal(cloth.Lighter(), cloth, cloth.Mix(0xFF7080A8, 0.5f)), line: 0xFF6A6078,
            markings: () =>
            canvas.Stroke("M-70 0Q-60 80 -72 160M-26 0Q-16 90 -24 180M20 0Q32 90 22 180M66 0Q80 80 68 170", 0xFF8A84A0, 2, 0.4f));
        Spar(canvas, (-128, 0), (128, 0), 5);
    });

    public static readonly Sprite Pennant = new("Pennant", new SKRect(-6, -6, 50, 84), canvas =>
        canvas.Form("M0 0C22 4 40 24 44 50L32 44L34 78C24 54 14 40 2 34Z", 0xFFE8484A, 1.2f));

    /// <summary>
    /// Oak and Brass are properties, computed at each use, so the sprite fields in either part of
    /// the class don't depend on the order in which static fields are initialised.
    /// </summary>
    private static SKColor Oak => 0xFFAC6634;

    private static SKColor Brass => 0xFFE0B04C;

    /// <summary>
    /// Tapers from the full radius at the first point to 65% at the second, so 11 becomes 7.15.
    /// Pass the thick end first.
    /// </summary>
    private static void Spar(SKCanvas canvas, Spot from, Spot to, float radius) =>
        canvas.Form(Shape.Tube((from.X, from.Y, radius), (to.X, to.Y, radius * 0.65f)), Oak, 1.4f,
            fill: Brush.Horizontal(Oak.Lighter(0.2f), Oak.Darker()));

    private static void DrawRigging(SKCanvas canvas)
    {
        canvas.Stroke("M2 -580Q-120 -440 -196 -410Q-300 -300 -450 -292M2 -580Q130 -390 270 -330", Oak.Darker(0.5f), 2.2f);
        for (var rope = 0; rope < 4; rope++)
            canvas.Stroke(Shape.Line((4, -400), (34 + rope * 22, -150)), Oak.Darker(0.5f), 2);
        // Rungs run between the first and the last of the four ropes above. Rung 5 lies halfway
        // down, at y -275, from x 19 to 52, which is where those ropes are at that height.
        // Changing the ropes' ends means changing the factors 3 and 9.6 too.
        for (var rung = 2; rung < 10; rung++)
            canvas.Stroke(Shape.Line((4 + rung * 3, -400 + rung * 25), (4 + rung * 9.6f, -400 + rung * 25)), Oak.Darker(0.5f), 1.6f);

        Spar(canvas, (0, -130), (4, -640), 11);
        Spar(canvas, (-170, -140), (-198, -420), 9);
        Spar(canvas, (-268, -318), (-110, -384), 4.5f);
        Spar(canvas, (-290, -205), (-460, -296), 8);
        canvas.Form("M-26 -596H34L27 -566H-19Z", Oak, 1.4f,
            markings: () => canvas.Stroke("M-12 -596V-566M4 -596V-566M20 -596V-566", Oak.Darker(), 1.6f));
        canvas.Form("M-258 -318L-120 -376C-112 -340 -118 -300 -132 -272L-148 -300L-168 -252L-188 -292L-214 -246L-226 -284L-246 -262Z",
            0xFFD0CCC0, 1.2f);
    }

    private static void DrawHull(SKCanvas canvas)
    {
        Shape hull = "M-330 -226L-214 -204L-206 -166Q-40 -132 112 -160L118 -222L186 -232L192 -290L318 -312"
            + "C322 -220 312 -140 280 -90C270 -30 250 20 220 46"
            + "H-170C-260 0 -306 -110 -330 -226Z";
        // Repeats the upper edge of the hull without its upright steps, so the two paths must be
        // changed together.
        Shape rails = "M-330 -226L-214 -204M-206 -166Q-40 -132 112 -160M118 -222L186 -232M192 -290L318 -312";
        canvas.Stroke(rails.Moved(0, -20), Oak.Darker(0.2f), 5);
        // Tiny dashes 16 apart are repeated six times, 4 higher each time. As the path is the
        // same, they line up into posts that reach the handrail at -20.
        for (var rise = 0; rise <= 20; rise += 4)
            canvas.Stroke(rails.Moved(0, -rise), Oak.Darker(0.2f), 5, dashes: [0.1f, 16]);

        canvas.Form(hull, Oak, fill: Brush.Vertical(Oak.Lighter(0.22f), Oak, Oak.Darker(0.6f)), markings: () =>
        {
            var random = new Random(3);
            for (var y = -330f; y < 40; y += 21)
            {
                // Seams are 21 apart. The faint stroke, 18 wide and centred 10 below its seam,
                // fills the plank beneath it, and the random colour and dash length break it into
                // boards.
                var seam = Shape.Of("M-340 -44Q-20 70 330 -44").Moved(0, y);
                canvas.Stroke(seam.Moved(0, 10), random.Next(2) == 0 ? Oak.Lighter() : Oak.Darker(), 18, 0.22f,
                    dashes: [random.Between(60, 150), 130]);
                canvas.Stroke(seam, Oak.Darker(0.65f), 1.8f, 0.7f);
            }

            Shape wales = "M-340 -188Q-20 -74 330 -188M-340 -104Q-20 10 330 -104";
            canvas.Stroke(wales.Moved(0, 4), Oak.Darker(0.7f), 10, 0.6f);
            canvas.Stroke(wales, 0xFFB8483C, 10);
            canvas.Stroke(wales.Moved(0, -4), Brass, 3);
            canvas.Glow(-190, 0, 150, 0xFF3C9A70, 0.7f, 90);
            canvas.Glow(190, -10, 130, 0xFF3C9A70, 0.6f, 80);
            DrawBreach(canvas);
        });
        canvas.Stroke(rails, Brass, 5);
        foreach (var (x, y) in (Spot[])[(-232, -122), (-160, -103), (72, -94), (146, -105), (220, -121)])
        {
            // The tilt follows the curve of the hull: about 13 degrees at x -232 and about -8 at x
            // 146.
            canvas.Outlined(Shape.Centered(32, 30, 4).Turned(-x / 18).Moved(x, y), 0xFF1C1830, Brass.Darker(0.2f), 3.5f);
            canvas.Outlined(Shape.Circle(x - 2, y + 2, 7), 0xFF0C1020, 0xFF6A7490, 4);
        }
    }

    private static void DrawBreach(SKCanvas canvas)
    {
        Shape breach = "M-118 30L-104 -22L-122 -40L-88 -48L-96 -84L-62 -80L-48 -116L-26 -90L8 -104L2 -68L36 -58L16 -34L44 -10L30 30Z";
        canvas.Outlined(breach, Brush.Vertical(0xFF141430, 0xFF24305C), Oak.Lighter(0.3f), 3);
        // The ribs and the golden glow run past the hole's edge and rely on this clip, which lasts
        // until the method returns. The outline is drawn before it, so its full width remains.
        using var inside = canvas.Inside(breach);
        canvas.Glow(-40, 6, 80, Palette.Gold, 0.7f, 60);
        canvas.Stroke("M-84 -100Q-86 -30 -70 30M-40 -120Q-42 -40 -34 30M2 -110Q4 -40 2 30", Oak.Darker(0.45f), 9);
    }

    private static void DrawStern(SKCanvas canvas)
    {
        Shape window = "M-11 16V-6C-11 -20 11 -20 11 -6V16Z";
        // Two rows of three windows, drawn from one shape around its own origin. Each place is
        // undone before the next, so the shifts don't add up.
        foreach (var (x, y) in (Spot[])[(218, -250), (254, -257), (290, -264), (160, -192), (204, -198), (248, -206)])
        {
            using var place = canvas.At(x, y, turn: -5);
            canvas.Outlined(window, Brush.Vertical(0xFFFFF4B0, 0xFFFFA838), Brass.Darker(0.45f), 3.5f);
            canvas.Stroke("M0 -16V16M-11 0H11", Brass.Darker(0.55f), 2);
        }

        canvas.Stroke("M306 -312C300 -366 334 -366 332 -344", Brass.Darker(0.5f), 4);
        canvas.Outlined("M322 -336L332 -346L342 -336L339 -312H325Z", Brush.Vertical(0xFFFFFCD8, 0xFFFFB840), Brass.Darker(0.5f), 3);
    }
}
