/*
 * Builds the particle emitters for three small sea effects and hangs them on a node that the
 * caller hands over. Bubbles and Stars play once and ask for the node to be removed, while Trail
 * adds two emitters to a child node and sets no removal. The settings are copied from one another,
 * so a change to BubbleBurst or Glitter also reaches the effects built on it.
 */
namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>The bubbles of a tapped fish, a burst of stars, and the glittering wake of a fish on its way into the sea.</summary>
public static class FishEffects
{
    public const string BubblePath = "Common/EffectParticle/BubbleParticle";
    public const string StarPath = "Common/EffectParticle/StarParticle";

    // The sea map shows a trail a hundred times enlarged.
    private const float TrailScale = 0.01f;

    private static readonly ParticleEffect BubbleBurst = new()
    {
        Sprites = [SeaTrinkets.Bubble],
        Burst = 9,
        Rate = 14,
        Duration = 0.4f,
        Shape = EmitterShape.Disc(36),
        Life = (0.9f, 1.7f),
        Speed = (50, 170),
        Direction = (0, 180),
        Drag = 2,
        Gravity = new Vector2(0, 230),
        Size = (0.25f, 0.8f),
        Wobble = (2, 7),
        WobbleRate = (1, 2),
        SizeOverLife = Ease.Through((0, 0.2f), (0.15f, 1), (0.9f, 1.1f), (1, 1.4f)),
    };

    /// <summary>
    /// Has to stay above GlitterBurst, StarBurst and GlitterWake, because static fields are set in
    /// the order they are written and those three copy this one.
    /// </summary>
    private static readonly ParticleEffect Glitter = new()
    {
        Sprites = [LightArt.Sparkle],
        Colors = [Palette.White, 0xFFFFF2A8, Palette.Gold],
        Life = (0.5f, 1.1f),
        Size = (0.4f, 1),
        Spin = (-90, 90),
        SizeOverLife = Ease.ThereAndBack,
    };

    private static readonly ParticleEffect GlitterBurst = Glitter with { Burst = 14, Speed = (200, 460), Drag = 3 };

    private static readonly ParticleEffect StarBurst = GlitterBurst with
    {
        Sprites = [Icons.Star],
        Colors = [Palette.White],
        Burst = 7,
        Size = (0.25f, 0.45f),
        Spin = (-200, 200),
    };

    private static readonly ParticleEffect GlitterWake = Glitter with
    {
        Rate = 24,
        LeavesTrail = true,
        Shape = EmitterShape.Disc(60),
        Speed = (5, 30),
    };

    /// <summary>
    /// Life, size, drag and wobble come from BubbleBurst. The opening burst is switched off and the
    /// 0.4 seconds become endless, since a wake has no set end.
    /// </summary>
    private static readonly ParticleEffect BubbleWake = BubbleBurst with
    {
        Burst = 0,
        Rate = 9,
        Duration = float.PositiveInfinity,
        LeavesTrail = true,
        Speed = (10, 40),
        Gravity = new Vector2(0, 110),
    };

    public static void Bubbles(Node root) => root.Add(new ParticleEmitter(BubbleBurst) { RemovesNode = true });

    public static void Stars(Node root)
    {
        root.Add(new ParticleEmitter(GlitterBurst));
        // Both emitters sit on the same node, so only one of them carries RemovesNode.
        root.Add(new ParticleEmitter(StarBurst) { RemovesNode = true });
    }

    /// <summary>Furnishes a trail whose root is meant to be scaled by 100.</summary>
    public static void Trail(Node root)
    {
        // Undoes the enlargement of the root: 100 times 0.01 is 1, so the sizes and speeds above
        // hold as written.
        var wake = root.Child("Wake").Scaled(TrailScale);
        wake.Add(new ParticleEmitter(BubbleWake));
        wake.Add(new ParticleEmitter(GlitterWake));
    }
}
