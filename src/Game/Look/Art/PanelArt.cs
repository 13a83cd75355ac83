namespace Tidepool.Game.Look.Art;

/// <summary>The cream surfaces that text and controls lie on. All but the disc stretch to any size.</summary>
public static class PanelArt
{
    private static readonly SKColor Edge = 0xFF8A4E26;
    private static readonly SKColor InnerEdge = 0xFFCF9050;

    /// <summary>The body of a popup.</summary>
    public static readonly Sprite Panel = Framed("Panel", radius: 48, rim: 14, lip: 9);

    /// <summary>A lighter panel for tooltips, toasts and lists that drop down.</summary>
    public static readonly Sprite SmallPanel = Framed("Small panel", radius: 26, rim: 7, lip: 5);

    /// <summary>A hollow in a panel, which groups what lies in it.</summary>
    public static readonly Sprite Well = Hollow("Well", 0xFFF5E0B8, 0xFFF9E9C8);

    /// <summary>The well of whatever is chosen, due or ready to collect.</summary>
    public static readonly Sprite LitWell = Hollow("Lit well", 0xFFFFF4B8, 0xFFFFDF7A, Palette.Primary);

    /// <summary>The well of a text field or a dropdown.</summary>
    public static readonly Sprite Field = Hollow("Field", Palette.White, 0xFFFFFCF2, InnerEdge);

    /// <summary>The round plate of an entry at the side of the home page.</summary>
    public static readonly Sprite Disc = new("Disc", 92, 92, canvas =>
    {
        canvas.SoftShadow(Shape.Circle(0, 5, 47));
        canvas.Outlined(Shape.Centered(92, 97, 46).Moved(0, 2.5f), Palette.RimShade, Edge, 3);
        canvas.Fill(Shape.Circle(0, 0, 46), Brush.Vertical(0xFFFFE6B0, Palette.Rim));
        canvas.Outlined(Shape.Circle(0, 0, 39), Brush.Vertical(0xFFFDEDCC, 0xFFFFFCF2), InnerEdge, 1.5f);
    })
    { Bleed = 22 };

    /// <summary>The arched shelf along the bottom of the window.</summary>
    public static readonly Sprite Dock = new("Dock", 720, 116, canvas =>
    {
        Shape arch = "M-400 -19Q0 -81 400 -19";
        Shape shelf = "M-400 -19Q0 -81 400 -19V100H-400Z";
        canvas.SoftShadow(shelf, -10, 8, 0.3f);
        canvas.Fill(shelf, Brush.Vertical(0xFFFFFCF2, Palette.Cream, 0xFFF8E2B8).Stops(0, 0.4f, 0.8f));
        canvas.Stroke(arch.Moved(0, 7), Palette.RimShade, 12, 0.2f);
        canvas.Stroke(arch, Palette.RimLine, 16);
        canvas.Stroke(arch, Palette.Rim, 12.5f);
        canvas.Stroke(arch.Moved(0, -3.5f), 0xFFFFEBC0, 3.5f);
    })
    { Bleed = 28, Border = new SKSize(1, 56) };

    /// <summary>A dotted line between the rows of a list.</summary>
    public static Sprite Divider(float width) => SpriteCache.Keep(new Sprite($"Divider {width}", width, 4, canvas =>
        canvas.Stroke(Shape.Line((2 - width / 2, 0), (width / 2 - 2, 0)), 0xFFE6C894, 2.5f, dashes: [1, 8])));

    private static Sprite Framed(string name, float radius, float rim, float lip)
    {
        var size = radius * 6;
        return new Sprite(name, size, size, canvas =>
        {
            var body = Shape.Rect(-size / 2, -size / 2, size, size + lip, radius);
            canvas.SoftShadow(body, lip * 1.3f, lip * 1.5f, 0.42f);
            canvas.Outlined(body, Palette.RimShade, Edge, 4);

            var frame = Shape.Centered(size, size, radius);
            canvas.Fill(frame, Brush.Vertical(0xFFFFDFA0, Palette.Rim, 0xFFEBAC5E));
            canvas.RimLight(frame, 3, 0.75f);
            canvas.InnerShadow(frame, -2, 0xFFFFE2A8, 0.8f);

            var sheet = Shape.Centered(size - 2 * rim, size - 2 * rim, radius - rim);
            canvas.Outlined(sheet, Brush.Vertical(0xFFFFFCF2, Palette.Cream, 0xFFFDEDCC).Stops(0.2f, 0.5f, 0.8f), InnerEdge);
            canvas.InnerShadow(sheet, rim * 0.36f, Palette.RimShade, 0.2f);
        })
        { Bleed = lip * 6.5f, Border = new SKSize(radius + rim, radius + rim) };
    }

    private static Sprite Hollow(string name, SKColor top, SKColor bottom, SKColor? edge = null) => new(name, 120, 120, canvas =>
    {
        var hollow = Shape.Centered(120, 120, 24);
        canvas.Fill(hollow.Moved(0, 2.5f), Palette.White);
        canvas.Fill(hollow, Brush.Vertical(top, bottom).Stops(0.2f, 0.8f));
        canvas.InnerShadow(hollow, 3.5f, Palette.RimShade, 0.25f);
        if (edge is { } line)
            canvas.Stroke(hollow, line, 2.5f);
    })
    { Bleed = 4, Border = new SKSize(28, 28) };
}
