/*
 * Paints sea ornaments around their own middle, so that other art can place, scale and turn them.
 * The fixed ones are shared sprites, while a shell takes the caller's colour and is kept in
 * SpriteCache under a name that includes it. Both orbs go through one routine and differ only in
 * name and colours.
 */
namespace Tidepool.Game.Look.Art;

/// <summary>Small things from the sea that decorate the interface: bubbles, shells, pearls and the orbs that show a fish.</summary>
public static class SeaTrinkets
{
    private const int ShellRibs = 7;
    private const float OrbRadius = 82;

    public static readonly Sprite Bubble = new("Bubble", 42, 42, canvas =>
    {
        var skin = Shape.Circle(0, 0, 20);
        canvas.Fill(skin, Brush.Radial(0x08FFFFFF, 0x40DFFFFF, 0x88FFFFFF).Stops(0.55f, 0.88f, 1));
        canvas.Stroke(skin, Palette.White, 1.6f, 0.85f);
        canvas.Glint(-7, -10, 6, 3.4f, -35);
        canvas.Stroke(Shape.Arc(0, 0, 15.5f, 110, 165), Palette.White, 1.8f, 0.55f);
    });

    public static readonly Sprite Pearl = new("Pearl", 42, 42, canvas =>
    {
        canvas.Outlined(Shape.Circle(0, 0, 20), Brush.Radial((0.38f, 0.3f), 0.8f, Palette.White, 0xFFFDF0F6, 0xFFC9B8E6), 0xFF9A7CB8, 1.2f);
        canvas.Glint(-6, -8.4f, 6, 3.6f, opacity: 1);
    });

    /// <summary>A ball of water over sand, to stand behind a fish.</summary>
    public static readonly Sprite Orb = OrbOf("Orb", [0xFFC8FAF5, 0xFF5AD2E6, 0xFF1F9AD4], Palette.Sand, 0xFF3AA8D4);

    public static readonly Sprite LockedOrb = OrbOf("Locked orb", [0xFFB9CCDC, 0xFF7C98B8], 0xFFC5CFD8, 0xFF8098B0);

    /// <summary>A scallop in any colour.</summary>
    public static Sprite Shell(SKColor color) => SpriteCache.Keep(new Sprite($"Shell {color}", 96, 68, canvas =>
    {
        // Seven ribs need eight notches, 22 degrees apart from -77 to 77, at 44 from the point (0,
        // 16). Another number of ribs needs another start and step, both here and for the sheens
        // below.
        var rim = Enumerable.Range(0, ShellRibs + 1).Select(i => Spot.Polar(-77 + 22 * i, 44, (0, 16))).ToArray();
        var fan = Shape.Build(path =>
        {
            path.MoveTo(-8, 25);
            path.LineTo(rim[0]);
            // Neighbouring notches are 88 × sin 11° = 16.8 apart. The arc's radius of 9.6 is a
            // little over half of that, which makes the scallops bulge.
            foreach (var notch in rim[1..])
                path.ArcTo(new SKPoint(9.6f, 9.6f), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, notch);
            path.LineTo(8, 25);
            path.Close();
        });
        canvas.Form(Shape.RoundedPolygon(0.25f, (-17, 16), (17, 16), (14, 31), (-14, 31)), color.Darker(0.1f), shade: 2, light: 0);
        canvas.Form(fan, color, shade: 3, fill: Brush.Vertical(color.Lighter(0.55f), color, color.Darker(0.15f)), markings: () =>
        {
            // The two outermost notches are corners of the fan's outline, so grooves go only to
            // the six between them.
            foreach (var notch in rim[1..^1])
                canvas.Stroke(Shape.Line((0, 28), notch), color.Darker(0.45f), 1.8f, 0.55f);
            var sheen = Shape.Tube((0, -15, 0.5f), (0, -42, 2.4f));
            // Each sheen lies midway between two notches, the first at -77 + 11 = -66. It is
            // turned about the origin before it moves to the fan's centre; the other order would
            // swing it away.
            for (var rib = 0; rib < ShellRibs; rib++)
                canvas.Fill(sheen.Turned(-66 + 22 * rib).Moved(0, 16), Palette.White, 0.4f);
        });
    })
    { Bleed = 4 });

    private static Sprite OrbOf(string name, SKColor[] water, SKColor floor, SKColor edge) => new(name, 168, 168, canvas =>
    {
        var ball = Shape.Circle(0, 0, OrbRadius);
        canvas.Glow(0, OrbRadius, OrbRadius * 0.8f, 0xFFB07840, 0.4f, 9);
        canvas.Fill(ball, Brush.Radial((0.5f, 0.25f), 0.85f, water));
        // The floor's ellipse is centred below the ball's lower edge, at 83.6, so the clip leaves
        // only its upper cap, from about 59 down.
        using (canvas.Inside(ball))
            canvas.Fill(Shape.Ellipse(0, OrbRadius * 1.02f, OrbRadius * 0.85f, OrbRadius * 0.3f), floor, 0.9f);
        canvas.RimLight(ball, -5, 0.3f);
        canvas.Stroke(ball, Palette.White, 4, 0.9f);
        canvas.Stroke(Shape.Circle(0, 0, OrbRadius + 2.5f), edge, 1.4f, 0.7f);
        canvas.Stroke(Shape.Arc(0, 0, OrbRadius - 9, -64, -31), Palette.White, 5.5f, 0.8f);
        // The dot keeps the arc's radius of 73 and sits ten degrees past its end at -31, so the
        // two read as one reflection.
        canvas.Fill(Shape.Circle(0, 9 - OrbRadius, 3).Turned(-21), Palette.White, 0.8f);
    })
    { Bleed = 8 };
}
