/*
 * Holds two effect definitions that the props share. Bubbles emits Seep as it stands and chooses
 * only the place, while Motes works on a copy of Specks with its own colours and sizes, so one
 * sea's choice does not reach another's.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>What the water carries: bubbles and specks.</summary>
public static class Drift
{
    private static readonly Sprite Speck = new("Speck", 12, 12, canvas => canvas.Glow(0, 0, 6, Palette.White));

    /// <summary>
    /// With 1.1 bubbles a second that live 5 to 8 seconds, about seven are up at a time.
    /// </summary>
    private static readonly ParticleEffect Seep = new()
    {
        Sprites = [SeaTrinkets.Bubble],
        Rate = 1.1f,
        StartsFull = true,
        Shape = EmitterShape.Rectangle,
        Life = (5, 8),
        Speed = (45, 70),
        Direction = (86, 94),
        Gravity = new Vector2(0, 7),
        Size = (0.25f, 0.6f),
        SizeOverLife = Ease.Through((0, 0.35f), (1, 1.15f)),
        Wobble = (4, 11),
        WobbleRate = (0.3f, 0.7f),
        OpacityOverLife = ParticleEffect.FadeInAndOut,
    };

    /// <summary>
    /// Colours and size are left out here because Motes fills them in for each use.
    /// </summary>
    private static readonly ParticleEffect Specks = new()
    {
        Sprites = [Speck],
        Rate = 9,
        StartsFull = true,
        Shape = EmitterShape.Rectangle,
        Life = (6, 11),
        Speed = (3, 12),
        Wobble = (3, 8),
        WobbleRate = (0.1f, 0.25f),
        OpacityOverLife = Ease.ThereAndBack,
    };

    /// <summary>A string of bubbles that rises from a spot.</summary>
    public static Prop Bubbles(float x, float y) => Prop.Emitting(Seep, x, y);

    /// <summary>Specks that hang in all the open water.</summary>
    public static Prop Motes(float size, params SKColor[] colors) =>
        Prop.Emitting(Specks with { Colors = colors, Size = (0.4f * size, size) }, 0, 560, Sea.Width, 940) with { IsFlourish = true };
}
