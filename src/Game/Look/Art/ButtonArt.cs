/*
 * Draws button faces and the sockets around them as sprites kept in SpriteCache. Wide, Round and
 * Tile differ in corner radius and border but share Draw, which paints from back to front: shadow,
 * lip, face, light, gloss. Lip sets how far a button hangs below its bounds, and drawing, bleed
 * and socket all take it from there, so they stay in step.
 */
namespace Tidepool.Game.Look.Art;

/// <summary>Glossy button faces in any colour and size. The lip that a face stands on hangs below its bounds.</summary>
public static class ButtonArt
{
    private const float ShadowReach = 22;
    private const float SocketRim = 9;

    /// <summary>
    /// The corner radius is 0.42 of the height and the border 0.5, so the round ends lie inside the
    /// border. Math.Min stops the side borders from overlapping on a narrow button.
    /// </summary>
    public static Sprite Wide(SKColor color, float width, float height) => SpriteCache.Keep(
        new Sprite($"Wide button {color} {width}x{height}", width, height, canvas => Draw(canvas, color, width, height, height * 0.42f))
        {
            Bleed = Lip(height) + ShadowReach,
            Border = new SKSize(Math.Min(height * 0.5f, width / 2), height / 2),
        });

    public static Sprite Round(SKColor color, float size) => Compact(color, size, size, size / 2);

    public static Sprite Tile(SKColor color, float width, float height) => Compact(color, width, height, height / 3);

    /// <summary>The sandy ring in which a round button or a tile of this size sits on the dock.</summary>
    public static Sprite Socket(float width, float height, float radius) => SpriteCache.Keep(
        new Sprite($"Socket {width}x{height} {radius}", width, height, canvas =>
        {
            // A 100 by 100 button has a lip of 9, so its ring is 120 by 125. Moved down by half
            // the lip, it shows 8 above the face and 8 below the lip.
            var (outerWidth, outerHeight) = (width + 2 * SocketRim + 2, height + 2 * SocketRim + Lip(height) - 2);
            var ring = Shape.Centered(outerWidth, outerHeight, radius + SocketRim + 1).Moved(0, Lip(height) / 2);
            canvas.SoftShadow(ring, 2, 3, 0.25f, Palette.Cocoa);
            canvas.Outlined(ring, Brush.Vertical(0xFFFFEBC0, Palette.Rim), Palette.RimLine);
        })
        { Bleed = 32 });

    private static Sprite Compact(SKColor color, float width, float height, float radius) => SpriteCache.Keep(
        new Sprite($"Button {color} {width}x{height} {radius}", width, height, canvas => Draw(canvas, color, width, height, radius))
        {
            Bleed = Lip(height) + ShadowReach,
        });

    /// <summary>
    /// Nine hundredths of the height in whole units, but at least 4: a height of 90 gives 8, and 30
    /// gives 4.
    /// </summary>
    private static float Lip(float height) => Math.Max(4, MathF.Round(height * 0.09f));

    private static void Draw(SKCanvas canvas, SKColor color, float width, float height, float radius)
    {
        var (left, top) = (-width / 2, -height / 2);
        var body = Shape.Rect(left, top, width, height + Lip(height), radius);
        canvas.SoftShadow(body, Lip(height) * 0.7f, 4, 0.32f);
        canvas.Outlined(body, color.Darker(0.4f), color.Outline(), 4);

        var face = Shape.Centered(width, height, radius);
        canvas.Fill(face, Brush.Vertical(color.Lighter(0.36f), color, color.Darker(0.06f)));
        // The clip keeps the glow, centred on the lower edge, from spilling onto the lip.
        using (canvas.Inside(face))
            canvas.Glow(0, height / 2, width * 0.55f, color.Lighter(0.5f), 0.6f, height * 0.38f);
        canvas.RimLight(face, 2.5f, 0.65f);
        canvas.InnerShadow(face, -2, color.Lighter(0.4f), 0.6f);

        var gloss = Brush.Vertical(Palette.White.Faded(0.44f), Palette.White.Faded(0.05f));
        // Faces near to square get an oval gloss and no glint. At a height of 60 the limit is a
        // width of 78.
        if (width <= height * 1.3f)
        {
            canvas.Fill(Shape.Ellipse(0, top + height * 0.27f, width * 0.35f, height * 0.2f), gloss);
            return;
        }

        canvas.Fill(Shape.Rect(left + height * 0.15f, top + height * 0.08f, width - height * 0.3f, height * 0.4f, radius * 0.75f), gloss);
        canvas.Glint(left + height * 0.31f, top + height * 0.2f, height * 0.11f, height * 0.055f);
    }
}
