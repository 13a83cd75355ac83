namespace Tidepool.Game.Look;

/// <summary>The particle effects that several screens share.</summary>
public static class Effects
{
    /// <summary>Bubbles that drift up all over the emitter's rectangle.</summary>
    public static readonly ParticleEffect RisingBubbles = new()
    {
        Sprites = [SeaTrinkets.Bubble],
        Rate = 5,
        StartsFull = true,
        Shape = EmitterShape.Rectangle,
        Life = (1.5f, 2.5f),
        Speed = (40, 90),
        Direction = 90,
        Size = (0.3f, 1.1f),
        Wobble = (3, 9),
        WobbleRate = (0.5f, 1),
        OpacityOverLife = ParticleEffect.FadeInAndOut,
    };

    /// <summary>A puff of golden sparks, where a reward lands.</summary>
    public static readonly ParticleEffect Sparks = new()
    {
        Sprites = [LightArt.Sparkle],
        Colors = [Palette.White, 0xFFFFF0A0, Palette.Gold],
        Burst = 8,
        Duration = 0,
        Shape = EmitterShape.Ring(18),
        Life = (0.3f, 0.55f),
        Speed = (90, 200),
        Drag = 4,
        Size = (0.5f, 1),
        Spin = (-120, 120),
    };
}
