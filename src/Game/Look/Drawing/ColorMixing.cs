namespace Tidepool.Game.Look.Drawing;

/// <summary>The lit and shaded tones of a colour.</summary>
public static class ColorMixing
{
    private static readonly SKColor Sunlight = 0xFFFFFDE8;
    private static readonly Vector3 WarmShade = new(0.42f, 0.08f, 0.16f);
    private static readonly Vector3 CoolShade = new(0.16f, 0.24f, 0.48f);

    extension(SKColor color)
    {
        public SKColor Mix(SKColor other, float share) => new(
            Between(color.Red, other.Red, share),
            Between(color.Green, other.Green, share),
            Between(color.Blue, other.Blue, share),
            Between(color.Alpha, other.Alpha, share));

        public SKColor Lighter(float share = 0.35f) => color.Mix(Sunlight.WithAlpha(color.Alpha), share);

        /// <summary>Warm colours sink towards wine and cool ones towards navy, so that no shadow turns grey.</summary>
        public SKColor Darker(float share = 0.3f)
        {
            var isWarm = color.Red > color.Blue + 20 && color.Red >= color.Green;
            var shade = new Vector3(color.Red, color.Green, color.Blue) * (isWarm ? WarmShade : CoolShade);
            return color.Mix(new SKColor((byte)shade.X, (byte)shade.Y, (byte)shade.Z, color.Alpha), share);
        }

        /// <summary>The tone in which a thing of this colour is outlined.</summary>
        public SKColor Outline() => color.Darker(0.7f);

        public SKColor Faded(float opacity) => color.WithAlpha(Between(0, color.Alpha, opacity));
    }

    private static byte Between(byte from, byte to, float share) => (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(share, 0, 1)));
}
