/*
 * Paints the wide strip of coast behind the pipes, from back to front: sky and sea, then the cliff
 * on the left, then the sand with the surf at its foot. Each layer covers the lower edge of the
 * one before, so the order of the three calls matters. Irregular placing comes from Jitter, a pure
 * function of position, so the picture is the same each time it is drawn. Boulder is shared with
 * the pool's art.
 */
namespace Tidepool.Game.Modes.Adventure.Art;

/// <summary>The shore at low tide that the pipes are fixed to, wide enough for any window.</summary>
public static class ShoreArt
{
    public const float Height = 366;

    /// <summary>
    /// The strip is 1760 + 1040 = 2800 wide. Loops that start at Left move their whole pattern when
    /// it changes, since Jitter is seeded by x.
    /// </summary>
    private const float Left = -1040;
    private const float Right = 1760;
    private const float Horizon = 196;

    private static readonly SKColor Stone = 0xFFE8B47C;

    /// <summary>Drawn from the top left corner of the play area.</summary>
    public static readonly Sprite Shore = new("Shore", new SKRect(Left, 0, Right, Height), canvas =>
    {
        Sky(canvas);
        Cliff(canvas);
        Beach(canvas);
    })
    { Bleed = 24 };

    /// <summary>A steady number from -1 to 1, to keep a row of things from looking ruled.</summary>
    internal static float Jitter(float seed) => MathF.Sin(seed * 12.9898f);

    /// <summary>
    /// Seven corners, 360 / 7 or about 51 degrees apart, each at 0.9 to 1.1 of the given size.
    /// Width and height are therefore half-extents, and the same position gives the same stone.
    /// </summary>
    internal static Shape Boulder(float x, float y, float width, float height) => Shape.Blob(
        Enumerable.Range(0, 7).Select(corner => Spot.Polar(corner * 360f / 7, 1 + 0.1f * Jitter(x + y + corner)))
            .Select(spot => new Spot(x + spot.X * width, y + spot.Y * height)));

    /// <summary>
    /// Samples the crest every 7 units, 2800 / 7 + 1 = 401 points from Left to Right, then closes
    /// the shape along the bottom. The two sines add up to at most 1.4 times the height, so the
    /// beach's 326 with height 4 stays within 5.6 of its level.
    /// </summary>
    private static Shape Ridge(float level, float height, float pitch, float phase, float bottom) => Shape.Polygon(
    [
        .. Enumerable.Range(0, (int)(Right - Left) / 7 + 1).Select(step => Left + 7 * step)
            .Select(x => new Spot(x, level + height * (MathF.Sin(x * pitch + phase) + 0.4f * MathF.Sin(x * pitch * 2.3f)))),
        (Right, bottom),
        (Left, bottom),
    ]);

    private static void Sky(SKCanvas canvas)
    {
        // Reaches 2 below the horizon, where the sea is painted over it, so no gap shows between
        // them.
        canvas.Fill(Shape.Rect(Left, -2, Right - Left, Horizon + 4), Brush.Vertical(0xFF62C4F4, 0xFFBCECF8, 0xFFFFF4D0));
        canvas.Glow(900, 70, 150, 0xFFFFF8C8);
        canvas.Fill(Shape.Circle(900, 70, 34), 0xFFFFFCE0);
        foreach (var (x, y) in (Spot[])[(570, 168), (790, 130), (1080, 70), (1300, 140), (1600, 90)])
        {
            var cloud = Shape.Rect(-56, 0, 112, 20, 10) + Shape.Circle(-20, 0, 19) + Shape.Circle(12, -6, 25);
            canvas.Fill(cloud.Moved(x, y), Brush.Vertical(Palette.White, 0xFFE4F4FC), 0.9f);
        }

        canvas.Fill(Shape.Rect(Left, Horizon, Right - Left, Height - Horizon), Brush.Vertical(0xFF2CA4DC, 0xFF7CE4E0));
        // Starts at 520 because the cliff covers the water further left. The dashes lie between
        // 196 + 52 - 44 = 204 and 292.
        for (var x = 520f; x < Right; x += 47)
            canvas.Stroke(Shape.Line((0, 0), (24, 0)).Moved(x, Horizon + 52 + 44 * Jitter(x)), Palette.White, 2, 0.5f);
    }

    private static void Cliff(SKCanvas canvas)
    {
        // The left side lies 900 beyond the strip, which keeps the outline there out of the
        // picture.
        var face = Shape.RoundedPolygon(
            0.2f, (Left - 900, -90), (470, -90), (512, 30), (500, 84), (534, 150), (522, 230), (570, 370), (Left - 900, 370));
        canvas.Form(face, Stone, 2.5f, 0, 0, Brush.Vertical(0xFFF8D8A0, Stone, 0xFFD49464), markings: () =>
        {
            for (var row = 0; row < 7; row++)
            {
                // Odd rows start 62 further on, half the pitch of 124, so the joints of
                // neighbouring rows do not line up. Rows 4 to 6 are mixed towards a darker stone.
                for (var x = Left + row % 2 * 62; x < 600; x += 124)
                {
                    var slab = Shape.Centered(116, 46, 18).Turned(2.5f * Jitter(x + row)).Moved(x + 5 * Jitter(x * row), 12 + 52 * row);
                    canvas.Fill(slab.Moved(0, 3), 0xFFB06C44, 0.22f);
                    canvas.Fill(slab, Brush.Lit(Stone.Mix(row > 3 ? 0xFFD89868 : 0xFFF6D098, 0.6f + 0.4f * Jitter(x - row))), 0.85f);
                }
            }

            for (var x = Left; x < 560; x += 53)
                Barnacle(canvas, x, 200 + 120 * Jitter(x * 5), 4 + 1.5f * Jitter(x));
        });
        for (var x = Left; x < 490; x += 26)
            canvas.Form(Boulder(x, -2, 21, 13 + 5 * Jitter(x)), 0xFF62BC54, 1.5f, 4, 0);
    }

    private static void Barnacle(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Outlined(Shape.Circle(x, y, radius), 0xFFFFF0D8, 0xFFB88458, 1);
        canvas.Fill(Shape.Circle(x, y, radius / 2.6f), 0xFFA87450);
    }

    private static void Beach(SKCanvas canvas)
    {
        canvas.Form(Ridge(326, 4, 0.02f, 1, Height), Palette.Sand, 1, 0, 3, line: 0xFFC89860);
        for (var x = Left + 30; x < Right; x += 173)
        {
            canvas.Place(SeaTrinkets.Shell(Jitter(x) > 0 ? 0xFFFFA8B8 : 0xFFC8B0F0), x, 338, 0.26f, 24 * Jitter(x));
            canvas.Form(Shape.Star(5, 10, 4.5f).Turned(x).Moved(x + 84, 338), Palette.Coral, 1, 2, 1);
        }

        // White foam first, then water 6 lower, so that the foam is left as a thin band along the
        // edge. The water fades to nothing at 366 + 22 = 388, past the sprite's bottom but inside
        // its bleed of 24.
        canvas.Fill(Ridge(354, 2.5f, 0.06f, 0, Height), Palette.White);
        canvas.Fill(Ridge(360, 2.5f, 0.06f, 0.5f, Height + 22), Brush.Vertical(0xFF8CE8EC, 0xFF48BCDC, 0x002080B0).Stops(0, 0.4f, 1));
    }
}
