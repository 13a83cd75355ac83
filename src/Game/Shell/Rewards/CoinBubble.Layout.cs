/*
 * Builds the bubble's nodes and the burst it leaves behind. Build wires the nodes into a new
 * CoinBubble's fields, so Init only has to fill in the icon, the amount and the video mark. The
 * root takes the drift, while the Float child carries the bobbing and the entrance.
 */
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

public sealed partial class CoinBubble
{
    public static readonly Template Prefab = new(nameof(CoinBubble), Build);

    private static readonly ParticleEffect Spray = Effects.Sparks with
    {
        Sprites = [SeaTrinkets.Bubble],
        Colors = [Palette.White],
        Burst = 16,
        Shape = EmitterShape.Ring(46),
        Life = (0.5f, 1.1f),
        Speed = (120, 320),
        Gravity = new Vector2(0, 260),
        Size = (0.25f, 0.75f),
    };

    // The drift pulls the root's anchors apart, so all that shows keeps a size of its own in the middle.
    private static void Build(Node root)
    {
        var afloat = root.Child("Float").Bobbing(26, 3.4f);
        // The entrance scales Float and Burst later shrinks the root, so the two tweens never work
        // on the same node.
        afloat.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        var body = afloat.Child("Body").Sized(136, 136);
        body.Child("Glow").Sized(200, 200).Image(LightArt.Glow).Color = 0x90FFF0A0;
        var icon = body.Child("Icon").At(0, 10).Icon(null, 70);
        body.Child("Skin").Stretch().Image(SeaTrinkets.Bubble);
        body.Child("Twinkles").Stretch().Add(new ParticleEmitter(RewardLook.Twinkles with { Rate = 2.5f, Size = (0.4f, 0.8f) }));
        // Init indexes itemIcons by the number of the ItemType, so the sprites must stay in enum
        // order from 0 up to Magic.
        root.Add(new CoinBubble
        {
            icon = icon,
            btn = body.Add<Button>(),
            amountText = body.Child("Amount").At(0, -42).Sized(116, 44).Label(TextStyles.Value.Golden()),
            rvIcon = BuildVideoMark(body.Child("Video").At(50, 48)),
            vfx = new Template("Burst", BuildBurst),
            itemIcons = [.. Enumerable.Range(0, (int)ItemType.Magic + 1).Select(kind => ((ItemType)kind).IconIn(ItemIcons.Atlas))],
        });
    }

    private static Image BuildVideoMark(Node node)
    {
        node.Child("Glyph").Icon(Glyphs.Video.On(Palette.Video), 34);
        return node.Image(ButtonArt.Round(Palette.Video, 48));
    }

    /// <summary>
    /// Burst creates this beside the bubble, under the same parent, so the spray does not shrink
    /// with it.
    /// </summary>
    private static void BuildBurst(Node root)
    {
        root.Add(new ParticleEmitter(Spray));
        root.Add(new ParticleEmitter(Effects.Sparks));
    }
}
