/*
 * Builds two short effects from particles and a clip that starts by itself. Collected is offered
 * as a template for callers to use directly, while Register puts the wand's spell in the catalog
 * under OperateMagic's path. Both builders end in the shared Play, so showing the root is enough
 * to run the animation.
 */
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Look.Cards;

namespace Tidepool.Game.Cards.Board;

/// <summary>The sparkle of a collected card and the wave of the wand. Whoever shows one removes it.</summary>
public static class BoardEffects
{
    public static readonly Template Collected = new("Collected", BuildCollected);

    /// <summary>
    /// The wand reuses these settings through a with expression that overrides some of them, so a
    /// change to the others alters both effects.
    /// </summary>
    private static readonly ParticleEffect Sparks = new()
    {
        Sprites = [LightArt.Sparkle],
        Colors = [Palette.White, 0xFFFFE070, Palette.Gold],
        Burst = 14,
        Shape = EmitterShape.Ring(48),
        Life = (0.45f, 0.8f),
        Speed = (60, 170),
        Size = (0.5f, 1.1f),
        Spin = (-160, 160),
        Drag = 2.5f,
        SizeOverLife = Ease.Through((0, 0.3f), (0.2f, 1), (1, 0.1f)),
    };

    private static readonly ParticleEffect Bubbles = new()
    {
        Sprites = [SeaTrinkets.Bubble],
        Burst = 6,
        Shape = EmitterShape.Disc(50),
        Life = (0.6f, 0.9f),
        Speed = (50, 110),
        Direction = (60, 120),
        Size = (0.25f, 0.5f),
        OpacityOverLife = ParticleEffect.FadeInAndOut,
    };

    public static void Register(AssetCatalog assets) => assets.AddTemplate(OperateMagic.VFXPath, BuildSpell);

    private static void BuildCollected(Node root)
    {
        var halo = root.Child("Halo").Image(TableArt.Halo).Node;
        root.Add(new ParticleEmitter(Bubbles));
        root.Child("Sparks").Add(new ParticleEmitter(Sparks));
        // Within 0.4 seconds the halo grows from 1 to 1.2 and fades out completely.
        Play(root, new Clip("Flash").Scale(halo, 0, 0.4f, 1, 1.2f).Fade(halo, 0, 0.4f, 1, 0, Ease.InQuad));
    }

    // Only the top strip of a buried card shows, so that is what the wand taps.
    private static void BuildSpell(Node root)
    {
        var halo = root.Child("Halo").Image(TableArt.Halo).Node;
        // Sits 12 units below the card's upper edge, within the strip that stays visible.
        var tip = root.Child("Tip").At(0, CardArt.Height / 2 - 12);
        var glow = tip.Child("Glow").Sized(190, 190).Image(LightArt.GoldenRays).Node;
        // Pivoted at its lower left corner, so that it swings about its handle.
        var wand = tip.Child("Wand").Pivoted(Anchor.BottomLeft).At(-74, -78).Icon(Icons.Wand, 110).Node;
        tip.Child("Sparks").Add(new ParticleEmitter(Sparks with { Burst = 22, Delay = 0.3f, Life = (0.25f, 0.4f), Speed = (160, 380) }));
        // The keys are shares of each track's length. The wand is at 45 degrees after 0.35 * 0.5 =
        // 0.175 seconds and swings through to -6.75 degrees at 0.3, just when the delayed sparks
        // burst; the glow starts to grow at 0.4 * 0.7 = 0.28. A change to one of these times needs
        // the others adjusted too. The halo ends at 0.6 opacity and stays visible until the effect
        // is removed.
        Play(root, new Clip("Wave")
            .Track(0, 0.7f, share => wand.Opacity = share, ParticleEffect.FadeInAndOut)
            .Track(0, 0.5f, turn => wand.Rotation = 45 * turn, Ease.Through((0, 0.5f), (0.35f, 1), (0.6f, -0.15f), (1, 0)))
            .Track(0, 0.7f, share => glow.Scaled(share), Ease.Through((0, 0), (0.4f, 0), (0.65f, 1), (1, 0)))
            .Track(0, 0.7f, share => halo.Opacity = share, Ease.Through((0, 0), (0.4f, 0), (0.55f, 1), (1, 0.6f))));
    }

    private static void Play(Node root, Clip clip) => root.Add(new ClipPlayer(clip) { PlaysWhenShown = true });
}
