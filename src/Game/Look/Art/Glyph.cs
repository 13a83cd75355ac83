namespace Tidepool.Game.Look.Art;

/// <summary>A symbol that takes its outline from the colour it stands on. A sprite converts to one and keeps its own colours.</summary>
public sealed class Glyph
{
    private const float Size = 56;
    private const float OutlineWidth = 4;

    private readonly Func<SKColor, Sprite> _spriteOn;

    /// <summary>A white symbol within 25 units of the origin, made of a solid part, lines, and details painted over both.</summary>
    public Glyph(string name, Shape? solid = null, Shape? lines = null, float lineWidth = 5, Action<SKCanvas, SKColor>? details = null)
    {
        _spriteOn = ground => SpriteCache.Keep(new Sprite($"{name} on {ground}", Size, Size, canvas =>
        {
            using (canvas.At(0, 2))
                Trace(canvas, ground.Darker(0.62f), OutlineWidth);
            Trace(canvas, ground.Darker(0.62f), OutlineWidth);
            Trace(canvas, Palette.White, 0);
            details?.Invoke(canvas, ground);
        })
        { Bleed = 5 });

        void Trace(SKCanvas canvas, SKColor color, float swell)
        {
            if (solid is not null)
                canvas.Outlined(solid, color, color, 1.5f + swell);
            if (lines is not null)
                canvas.Stroke(lines, color, lineWidth + swell);
        }
    }

    private Glyph(Sprite sprite) => _spriteOn = _ => sprite;

    public static implicit operator Glyph(Sprite sprite) => new(sprite);

    public Sprite On(SKColor ground) => _spriteOn(ground);
}
