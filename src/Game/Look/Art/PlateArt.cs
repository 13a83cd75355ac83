namespace Tidepool.Game.Look.Art;

/// <summary>The dark plates that carry white text over the sea, and the bars that fill them.</summary>
public static class PlateArt
{
    /// <summary>The width of the sandy rim around a counter or a bar.</summary>
    public const float Rim = 4;

    /// <summary>A see-through plate that stretches to any size.</summary>
    public static readonly Sprite Glass = GlassWith("Glass", Brush.Vertical(0x99D8FFFF, 0x339FE8FF), 2);

    public static readonly Sprite GoldenGlass = GlassWith("Golden glass", Brush.Vertical(0xFFFFF0A0, Palette.Primary), 3);

    /// <summary>A rimmed pill of any width: the plate of a counter and the track of a bar.</summary>
    public static Sprite Counter(float height) => SpriteCache.Keep(new Sprite($"Counter {height}", 3 * height, height, canvas =>
    {
        var plate = Shape.Centered(3 * height, height, height);
        canvas.SoftShadow(plate, 2, 2, 0.3f);
        canvas.Outlined(plate, Brush.Vertical(0xFFFFF6DC, Palette.Rim), Palette.RimLine, 1.5f);
        canvas.Fill(Shape.Centered(3 * height - 2 * Rim, height - 2 * Rim, height), Brush.Vertical(0xFF092C55, 0xFF17548C));
    })
    { Bleed = 9, Border = new SKSize(height / 2 + 2, height / 2) });

    /// <summary>The striped filling of a full bar.</summary>
    public static Sprite Filling(SKColor color, float width, float height) => SpriteCache.Keep(
        new Sprite($"Filling {color} {width}x{height}", SKRect.Create(width, height), canvas =>
            canvas.Form(Shape.Rect(0, 0, width, height, height), color, outline: 0, shade: height / 9, light: 0, markings: () =>
            {
                var stripe = Shape.Polygon((0, height), (height * 0.6f, 0), (height * 0.6f + 9, 0), (9, height));
                for (var x = -height; x < width; x += 22)
                    canvas.Fill(stripe.Moved(x, 0), Palette.White, 0.17f);
                canvas.Fill(Shape.Rect(height / 4, height * 0.09f, width - height / 2, height * 0.26f, height), Palette.White, 0.5f);
            })));

    private static Sprite GlassWith(string name, Brush edge, float edgeWidth) => new(name, 120, 72, canvas =>
        canvas.Outlined(Shape.Centered(120, 72, 26), Brush.Vertical(0xA808305E, 0x940C4A82), edge, edgeWidth))
    { Bleed = 3, Border = new SKSize(28, 28) };
}
