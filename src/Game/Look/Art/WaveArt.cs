namespace Tidepool.Game.Look.Art;

/// <summary>The foaming edge of the wave that washes over the window between two screens.</summary>
public static class WaveArt
{
    private const float Width = 2800;
    private const float Height = 190;

    /// <summary>The colour along the crest's lower edge, for the water behind it to go on in.</summary>
    public static readonly SKColor Water = Palette.MidWater;

    public static readonly Sprite Crest = new("Wave crest", SKRect.Create(Width, Height), canvas =>
    {
        canvas.Fill(Swell(34, 22, 430, 0.7f), Palette.Surface, 0.55f);
        for (var x = 0; x < Width; x += 23)
            canvas.Fill(Shape.Circle(x, 66 + Rise(x, 20, 340, 0), 15 + 6 * MathF.Sin(x * 1.7f)), Palette.White);
        canvas.Fill(Swell(66, 20, 340, 0), Palette.White);
        canvas.Fill(Swell(88, 20, 340, 0.05f), Brush.Vertical(Palette.Surface, Palette.Shallows, Water).Stops(0, 0.45f, 0.95f));
        for (var x = 30; x < Width; x += 71)
            canvas.Place(SeaTrinkets.Bubble, x, 132 + 20 * MathF.Sin(x), 0.4f + 0.18f * MathF.Sin(x * 2.3f));
    })
    { IsQuick = true, IsSlow = true };

    private static float Rise(float x, float height, float length, float phase) => height * float.SinPi(2 * x / length + phase);

    private static Shape Swell(float level, float height, float length, float phase) => Shape.Polygon(
    [
        .. Enumerable.Range(0, (int)Width / 8 + 1).Select(step => new Spot(step * 8, level + Rise(step * 8, height, length, phase))),
        (Width, Height),
        (0, Height),
    ]);
}
