/*
 * Defines the symbols on buttons as shapes and path strings, which Glyph turns into a sprite for
 * whatever colour they stand on. The solid part and the lines are traced together in a darkened
 * ground colour, then in white, and details are painted last, so only details can add other
 * colours. Positional arguments are the solid part, the lines and the line width, which is 5 when
 * left out. The name and the ground together name the sprite handed to the cache, so each glyph
 * needs a name of its own.
 */
namespace Tidepool.Game.Look.Art;

/// <summary>The white symbols on buttons.</summary>
public static class Glyphs
{
    /// <summary>
    /// Made of lines alone: the dark pass strokes them 10 + 4 = 14 wide and the white pass 10,
    /// which leaves a rim of 2 on either side.
    /// </summary>
    public static readonly Glyph Close = new("Close", lines: "M-13 -13L13 13M13 -13L-13 13", lineWidth: 10);
    public static readonly Glyph Plus = new("Plus", lines: "M0 -17V17M-17 0H17", lineWidth: 11);
    public static readonly Glyph Back = new("Back", lines: "M6 -16L-10 0L6 16", lineWidth: 10);
    public static readonly Glyph Next = new("Next", lines: "M-6 -16L10 0L-6 16", lineWidth: 10);
    public static readonly Glyph Menu = new("Menu", lines: "M-17 -14H17M-17 0H17M-17 14H17", lineWidth: 7);
    public static readonly Glyph Question = new("Question", Shape.Circle(0, 19, 4.5f), "M-11 -11C-11 -24 12 -24 12 -11C12 -3 0 -3 0 6", 8);

    public static readonly Glyph Play = new("Play", Shape.RoundedPolygon(0.2f, (-16, -24), (26, 0), (-16, 24)));
    /// <summary>
    /// A glyph takes one solid shape, so the two bars are grouped to be traced in the same pass.
    /// </summary>
    public static readonly Glyph Pause = new("Pause", Shape.Group(Shape.Rect(-15, -18, 10, 36, 4), Shape.Rect(5, -18, 10, 36, 4)));
    public static readonly Glyph Clock = new("Clock", lines: Shape.Group(Shape.Circle(0, 2, 18), "M0 -7V3L7 7M-5 -23H5"));
    public static readonly Glyph Moves = new("Moves", lines: "M-17 -11H16M8 -19L17 -11L8 -3M17 11H-16M-8 3L-17 11L-8 19");
    public static readonly Glyph Chart = new("Chart", lines: "M-15 17V3M0 17V-17M15 17V-6", lineWidth: 9.5f);
    public static readonly Glyph Heart = new("Heart", "M0 20C-34 -2 -16 -30 0 -11C16 -30 34 -2 0 20Z");

    /// <summary>
    /// The hole is subtracted, not painted, so the button itself shows through it.
    /// </summary>
    public static readonly Glyph Gear = new("Gear", Shape.RoundedPolygon(0.25f, GearCorners()) - Shape.Circle(0, 0, 8.5f));

    /// <summary>
    /// The line starts at x -10, inside the head, whose base is at x -6, so no gap opens between
    /// them. The arc's radius of 13.5 is half the drop from y -9 to 18.
    /// </summary>
    public static readonly Glyph Undo = new(
        "Undo", Shape.RoundedPolygon(0.14f, (-25, -9), (-6, -25), (-6, 7)), "M-10 -9H5A13.5 13.5 0 0 1 5 18H-8", 8.5f);

    /// <summary>
    /// The arc ends at 360 degrees, straight above its centre at y 3 - 17 = -14, which is the
    /// middle of the head's base (y -27 to -1).
    /// </summary>
    public static readonly Glyph Replay = new(
        "Replay", Shape.RoundedPolygon(0.14f, (17, -14), (-1, -27), (-1, -1)), Shape.Arc(0, 3, 17, 80, 360), 8);

    /// <summary>
    /// The corners run round from the ridge of the roof; the notch between x 5 and -5 is the door,
    /// open at the bottom.
    /// </summary>
    public static readonly Glyph Home = new("Home", Shape.RoundedPolygon(
        0.14f, (0, -23), (26, 1), (17, 1), (17, 21), (5, 21), (5, 7), (-5, 7), (-5, 21), (-17, 21), (-17, 1), (-26, 1)));

    public static readonly Glyph Hint = new(
        "Hint",
        "M-7 10C-7 3 -15 0 -15 -9A15 15 0 0 1 15 -9C15 0 7 3 7 10Z",
        "M-6 16.5H6M-3 22.5H3M-22 -9h-3M22 -9h3M-17 -23l-2 -2M17 -23l2 -2",
        3.4f,
        (canvas, _) =>
        {
            // Centred on (0, -9) like the round top of the bulb, so the two must move together.
            // The ground is ignored here: the glow and filament look the same on every button.
            canvas.Fill(Shape.Circle(0, -9, 10), Brush.Radial(0xFFFFD83E, 0x4DFFE98A));
            canvas.Stroke("M-4 -6L0 -1L4 -6M0 -1V8", Palette.Primary);
        });

    public static readonly Glyph Themes = new(
        "Themes",
        "M0 -22C14 -22 24 -13 24 -2C24 9 14 8 9 8C3 9 8 15 6 19C4 23 -2 22 -4 22C-16 20 -24 11 -24 0C-24 -12 -14 -22 0 -22Z",
        details: (canvas, _) =>
        {
            canvas.Fill(Shape.Circle(-12, 6, 4.4f), Palette.Buy);
            canvas.Fill(Shape.Circle(-12, -7, 4.4f), Palette.Gold);
            canvas.Fill(Shape.Circle(0, -13, 4.4f), Palette.Coral);
            canvas.Fill(Shape.Circle(13, -7, 4.4f), Palette.Video);
        });

    /// <summary>
    /// The triangle is painted in a shade of the ground, so it passes for an opening. Its corners
    /// average to x -0.3, which is why it looks centred though it reaches further right than left.
    /// </summary>
    public static readonly Glyph Video = new("Video", Shape.Centered(48, 34, 9), details: (canvas, ground) =>
        canvas.Fill(Shape.RoundedPolygon(0.15f, (-7, -11), (13, 0), (-7, 11)), ground.Darker(0.2f)));

    /// <summary>
    /// Each stem stands 1.5 inside the right edge of its note head (-14 + 8 = -6 against -7.5, 10 +
    /// 8 = 18 against 16.5), so they join without a gap.
    /// </summary>
    public static readonly Glyph Music = new(
        "Music",
        Shape.Group(Shape.Ellipse(-14, 15, 8, 6.5f, -20), Shape.Ellipse(10, 10, 8, 6.5f, -20), "M-8 -16L16 -22V-14L-8 -8Z"),
        "M-7.5 14V-15M16.5 9V-21",
        4.5f);

    public static readonly Glyph Sound = new(
        "Sound", Speaker, Shape.Group(Shape.Arc(0, 0, 12, 55, 125), Shape.Arc(0, 0, 22, 48, 132)), 4.5f);

    public static readonly Glyph Vibration = new(
        "Vibration", lines: Shape.Group(Shape.Centered(21, 40, 5), "M-20 -9V9M20 -9V9M-2 13H2"), lineWidth: 4.5f);

    /// <summary>
    /// At y ±7 a circle of radius 21 is about 19.8 wide on either side, so parallels drawn to x ±20
    /// just reach its edge.
    /// </summary>
    public static readonly Glyph Globe = new("Globe", Shape.Circle(0, 0, 21), details: (canvas, ground) =>
        canvas.Stroke(Shape.Group(Shape.Ellipse(0, 0, 9.5f, 21), "M-20 -7H20M-20 7H20"), ground.Darker(0.3f), 2.6f));

    public static readonly Glyph Calendar = new(
        "Calendar",
        Shape.Rect(-20, -17, 40, 38, 7),
        "M-10 -22V-15M10 -22V-15",
        details: (canvas, ground) => canvas.Stroke("M-14 -7H14M-8 7L-2 13L9 2", ground.Darker(0.3f), 3.5f));

    public static readonly Glyph Cards = new("Cards", Shape.Group(BackCard, FrontCard), details: (canvas, ground) =>
    {
        // Both cards are the same white, so the front card's edge is drawn again to part them. The
        // clip keeps that line to the area of the back card, and it ends before the pip below is
        // painted.
        using (canvas.Inside(BackCard))
            canvas.Stroke(FrontCard, ground.Darker(0.62f), 2.4f);
        // Takes the same turn and move as FrontCard, so the pip stays in the middle of that card;
        // change them together.
        canvas.Fill(Shape.RoundedPolygon(0.1f, (0, -11), (8, 0), (0, 11), (-8, 0)).Turned(12).Moved(7, 1), ground.Darker(0.2f));
    });

    public static readonly Glyph Eye = new("Eye", "M-25 0Q0 -31 25 0Q0 31 -25 0Z", details: (canvas, ground) =>
    {
        canvas.Fill(Shape.Circle(0, 0, 10), ground.Darker(0.4f));
        canvas.Glint(-3, -4, 3, 3);
    });

    public static readonly Glyph Fish = new(
        "Fish",
        "M-25 1C-16 -18 4 -19 13 -4L24 -13Q20 0 24 13L13 5C4 19 -16 17 -25 1Z",
        details: (canvas, ground) => canvas.Fill(Shape.Circle(-13, -2, 3), ground.Darker(0.62f)));

    /// <summary>
    /// This and the two cards below are properties because the glyphs above read them while static
    /// fields initialise in textual order; as fields they would still be null.
    /// </summary>
    private static Shape Speaker => Shape.RoundedPolygon(0.14f, (-23, -8), (-13, -8), (1, -21), (1, 21), (-13, 8), (-23, 8));

    private static Shape BackCard => Shape.Centered(27, 38, 5).Turned(-14).Moved(-7, -1);

    private static Shape FrontCard => Shape.Centered(27, 38, 5).Turned(12).Moved(7, 1);

    /// <summary>
    /// Eight teeth, 45 degrees apart, with four corners each. The first runs from -14 to 14 degrees
    /// at its foot and from -9 to 9 at its tip; the next foot starts at 45 - 14 = 31, leaving a
    /// valley of 17 degrees.
    /// </summary>
    private static IEnumerable<Spot> GearCorners() => Enumerable.Range(0, 8).Select(tooth => tooth * 45).SelectMany(turn => new[]
    {
        Spot.Polar(turn - 14, 17), Spot.Polar(turn - 9, 24), Spot.Polar(turn + 9, 24), Spot.Polar(turn + 14, 17),
    });
}
