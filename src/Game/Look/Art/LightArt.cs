/*
 * Paints rays, glows and small bits of light for prizes. Both ray sprites turn one thin wedge
 * around the origin and then lay a glow over the centre, where the wedges meet. Glow, Sparkle and
 * Confetti are single shapes.
 */
namespace Tidepool.Game.Look.Art;

/// <summary>Light to put behind and around a prize. The white pieces take any colour from their image.</summary>
public static class LightArt
{
    public static readonly Sprite Sunburst = new("Sunburst", 720, 720, canvas =>
    {
        // A wedge of 10 degrees every 20 gives 18 rays with gaps as wide. They end at 370, past
        // the 360 where the gradient reaches zero alpha, so no edge shows.
        var ray = Shape.Polygon((0, 0), Spot.Polar(-5, 370), Spot.Polar(5, 370));
        var fading = Brush.Radial((0, 0), 360, 0xB0C8FCFF, 0x0058D8FF).Fixed();
        for (var turn = 0; turn < 360; turn += 20)
            canvas.Fill(ray.Turned(turn), fading);
        canvas.Glow(0, 0, 320, 0xFF48D8F8, 0.7f);
        canvas.Glow(0, 0, 190, 0xFFFFFCE0, 0.95f);
    })
    { Detail = 0.75f };

    /// <summary>Golden rays, which also show on a cream panel.</summary>
    public static readonly Sprite GoldenRays = new("Golden rays", 320, 320, canvas =>
    {
        // Here 16 degrees every 30 gives 12 rays, which fade out at 160, half the sprite's size.
        var ray = Shape.Polygon((0, 0), Spot.Polar(-8, 166), Spot.Polar(8, 166));
        var fading = Brush.Radial((0, 0), 160, Palette.Gold, Palette.Gold.Faded(0)).Fixed();
        for (var turn = 0; turn < 360; turn += 30)
            canvas.Fill(ray.Turned(turn), fading);
        canvas.Glow(0, 0, 120, 0xFFFFF6B0);
    });

    public static readonly Sprite Glow = new("Glow", 200, 200, canvas => canvas.Glow(0, 0, 100, Palette.White)) { Detail = 0.5f };

    public static readonly Sprite Sparkle = new("Sparkle", 32, 32, canvas => canvas.Sparkle(0, 0, 16));

    public static readonly Sprite Confetti = new("Confetti", 16, 12, canvas => canvas.Fill("M-7 -3Q0 -6 7 -3V5Q0 2 -7 5Z", Palette.White));
}
