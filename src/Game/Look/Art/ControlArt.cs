/*
 * Draws the pieces that switches, check boxes and dropdowns are put together from, and the dots
 * that flag something waiting. Each sprite pairs a nominal size around the origin with a delegate
 * that paints it from back to front, and Bleed leaves room for what spills over the edge. Track
 * and Dot build their sprites in pairs, so both states of a switch, and both dots, share one size
 * and shape.
 */
namespace Tidepool.Game.Look.Art;

/// <summary>The parts of switches, check boxes and dropdowns, and the red dot.</summary>
public static class ControlArt
{
    public static readonly Sprite SwitchOn = Track("Switch on", Palette.Buy);

    public static readonly Sprite SwitchOff = Track("Switch off", SwitchOffColor);

    public static readonly Sprite Knob = new("Knob", 46, 46, canvas =>
    {
        // Raised by one unit, the knob spans y -24 to 22 in a box of ±23; the Bleed takes the
        // overshoot and the shadow.
        var knob = Shape.Circle(0, -1, 23);
        canvas.SoftShadow(knob, 3, 2);
        canvas.Form(knob, 0xFFF5DDB0, outline: 1.2f, fill: Brush.Vertical(Palette.White, Palette.Cream), line: 0xFFB08050);
    })
    { Bleed = 10 };

    public static readonly Sprite CheckBox = new("Check box", 44, 44, canvas =>
    {
        var hollow = Shape.Centered(44, 44, 13);
        // The white copy lies 3.5 lower and must come first, so that only a bright lip shows below
        // the hollow.
        canvas.Fill(hollow.Moved(0, 3.5f), Palette.White);
        canvas.Fill(hollow, Brush.Vertical(0xFFFDEDCC, Palette.White));
        canvas.InnerShadow(hollow, 5, Palette.RimShade, 0.3f);
        canvas.Stroke(hollow, Palette.RimShade, 2.5f);
    })
    { Bleed = 5 };

    public static readonly Sprite DropdownArrow = new("Dropdown arrow", 30, 22, canvas =>
        canvas.Form(Shape.RoundedPolygon(0.2f, (-16, -9), (16, -9), (0, 12)), Palette.Primary, outline: 1.5f, shade: 2, light: 1.5f))
    { Bleed = 2 };

    /// <summary>The red dot that says that something is waiting.</summary>
    public static readonly Sprite RedDot = Dot("Red dot", isGlossy: true);

    /// <summary>A red dot that leaves room for a number.</summary>
    public static readonly Sprite CountDot = Dot("Count dot", isGlossy: false);

    /// <summary>
    /// A property, not a field: SwitchOff passes this colour by value while the static fields
    /// initialise, and a field declared down here would still be unset then.
    /// </summary>
    public static SKColor SwitchOffColor => 0xFFB9AE9C;

    // The knob's travel, with a rim of track beyond the knob at either end.
    private static Sprite Track(string name, SKColor color) => new(name, 104, 52, canvas =>
    {
        // The radius is half the height, so the ends are half circles around x ±26. A knob 46 wide
        // centred there leaves 3 units of track around it.
        var track = Shape.Centered(104, 52, 26);
        canvas.Outlined(track, Brush.Vertical(color.Darker(0.2f), color), color.Darker(0.55f), 2.5f);
        canvas.InnerShadow(track, 4, color.Darker(0.8f), 0.25f);
    })
    { Bleed = 2 };

    private static Sprite Dot(string name, bool isGlossy) => new(name, 28, 28, canvas =>
    {
        canvas.SoftShadow(Shape.Circle(0, 0, 14), 2, 1.5f);
        canvas.Outlined(Shape.Circle(0, 0, 12.5f), Brush.Vertical(0xFFFF7A78, Palette.Alert, 0xFFD81E3C), Palette.White, 2.8f);
        if (isGlossy)
            canvas.Glint(-3, -4.6f, 4, 2.4f, -25, 0.75f);
    })
    { Bleed = 7 };
}
