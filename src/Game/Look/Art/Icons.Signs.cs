/*
 * Paints the signs that mark something as locked, hot, done or worth touching. Each is drawn back
 * to front around the origin, with y growing downwards. As the class is partial, the order in
 * which static fields initialise is fixed only within one declaration, so an initialiser here must
 * not read a field set in another.
 */
namespace Tidepool.Game.Look.Art;

public static partial class Icons
{
    /// <summary>Where the finger of <see cref="Hand"/> touches, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.37f, 0.97f);

    public static readonly Sprite Lock = new("Lock", 40, 52, canvas =>
    {
        Shape shackle = "M-10 -2V-11A10 10 0 0 1 10 -11V-2";
        // The same line twice, 9 wide and then 5, leaves a dark rim of 2 on either side. The body
        // follows, to cover the open ends at y -2.
        canvas.Stroke(shackle, 0xFF44546E, 9);
        canvas.Stroke(shackle, 0xFFE4ECF5, 5);
        canvas.Form(Shape.Rect(-17, -5, 34, 28, 7), Palette.Gold, outline: 1.8f);
        canvas.Fill(Shape.Circle(0, 6, 4) + Shape.Rect(-2, 6, 4, 9, 2), 0xFF7A3E10);
    })
    { Bleed = 1 };

    public static readonly Sprite Flame = new("Flame", 40, 52, canvas => canvas.Form(
        "M1 -24C4 -12 18 -8 18 6C18 17 10 23 0 23C-10 23 -18 16 -18 6C-18 -1 -14 -6 -11 -10C-10 -6 -8 -4 -6 -4C-8 -12 -5 -20 1 -24Z",
        0xFFFF6A30,
        outline: 1.6f,
        shade: 0,
        markings: () => canvas.Fill("M1 -2C4 5 10 7 10 14C10 24 -10 24 -10 14C-10 8 -2 6 1 -2Z", Brush.Vertical(Palette.Gold, 0xFFFFF6B0))))
    { Bleed = 1 };

    /// <summary>The green tick of something done or chosen.</summary>
    public static readonly Sprite Tick = new("Tick", 48, 40, canvas =>
    {
        // Thickened turns the open line into an area, which Form can then fill and outline.
        var tick = Shape.Of("M-16 1L-5 12L16 -12").Thickened(11);
        canvas.Form(tick, Palette.Buy, outline: 1.8f, shade: 2.5f, light: 1.5f);
    })
    { Bleed = 2 };

    /// <summary>Points down; turn its node for any other direction.</summary>
    public static readonly Sprite Arrow = new("Arrow", 68, 76, canvas =>
    {
        var arrow = Shape.RoundedPolygon(0.16f, (-15, -35), (15, -35), (15, -2), (36, -2), (0, 38), (-36, -2), (-15, -2));
        canvas.SoftShadow(arrow, 4, 3);
        canvas.Form(arrow, Palette.Primary, 2.4f, shade: 5, light: 3, fill: Brush.Vertical(0xFFFFE870, Palette.Gold, Palette.Primary));
        canvas.Glint(-7, -20, 2.6f, 8, 0, 0.8f);
    })
    { Bleed = 12 };

    /// <summary>A glove that points up.</summary>
    public static readonly Sprite Hand = new("Hand", 92, 124, canvas =>
    {
        SKColor seam = 0xFF35588C;
        // Fingertip is measured from this path: the finger's middle is x -12, and (-12 + 46) / 92
        // = 0.37; its top is y -58.5, and (62 + 58.5) / 124 = 0.97 from the bottom. Change them
        // together.
        Shape glove = "M-22 10V-48C-22 -62 -2 -62 -2 -48V-20C0 -29 14 -28 15 -16C19 -24 30 -21 30 -9C35 -15 43 -11 43 -1V14"
            + "C43 28 37 35 33 44H-13C-20 36 -32 24 -41 9C-47 -2 -34 -9 -28 0Z";
        // Stays open to the end of the delegate, so glove, seams and cuff all fall under it.
        using var shadow = canvas.Shadowed(5, 4);
        canvas.Form(glove, 0xFFA8C4E8, 2.4f, 7, 0, Brush.Vertical(Palette.White, Palette.White, 0xFFE2EEFA), seam, softness: 2);
        canvas.Stroke("M-2 -20V-6M15 -16V-4M30 -9V0M-22 10V15", seam, 2.2f, 0.8f);
        canvas.Form(Shape.Rect(-19, 41, 58, 18, 8), Palette.Secondary, 2.2f);
    })
    { Bleed = 18 };
}
