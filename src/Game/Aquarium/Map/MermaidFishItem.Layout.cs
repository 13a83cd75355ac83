/*
 * Builds the mermaid's node tree and describes her two particle bursts. Her shadow, dust and
 * glitter start inactive, and are switched on as she appears, swims in and lands.
 */
using Tidepool.Game.Aquarium.Scenery.Pieces;

namespace Tidepool.Game.Aquarium.Map;

public sealed partial class MermaidFishItem
{
    /// <summary>
    /// Shared by the shadow and the dust so that they lie at one height. At the root's scale of
    /// 0.55 it comes to 148.5 units below her.
    /// </summary>
    private const float FloorY = -270;

    private static readonly ParticleEffect Glitter = Effects.Sparks with
    {
        Burst = 30,
        Shape = EmitterShape.Disc(110),
        Life = (0.4f, 0.65f),
        Speed = (200, 600),
        Size = (1, 2.4f),
    };

    private static readonly ParticleEffect Dust = new()
    {
        Sprites = [LightArt.Glow],
        Colors = [Palette.Sand, Palette.Cream],
        Burst = 14,
        Duration = 0,
        Shape = EmitterShape.Disc(40),
        Life = (0.8f, 1.3f),
        Speed = (80, 260),
        Direction = (0, 180),
        Drag = 2.5f,
        Size = (0.4f, 0.9f),
    };

    public static void Build(Node root)
    {
        var item = root.Sized(260, 480).Scaled(0.55f).Add<MermaidFishItem>();
        root.Add<HitArea>();
        // It holds no item data until SeaWorldMap adopts her, and cannot be dragged before that.
        root.Add<SeaWorldItem>();
        item.fishShadowNote = root.Child("Shadow").Inactive().At(0, FloorY).Sized(280, 60);
        item.fishShadowNote.Image(LightArt.Glow).Color = Palette.Shadow.Faded(0.45f);
        item.fishNote = root.Child("Fish").Stretch().Add<Button>().Node;
        // OnCreated reads both fishNote and skeleton, so they must be filled before it runs.
        item.skeleton = item.fishNote.Add(new SkeletonView(Mermaid.Skeleton) { DefaultAnimation = Mermaid.Idle });
        item.dustNote = root.Child("Dust").Inactive().At(0, FloorY).Add(new ParticleEmitter(Dust)).Node;
        item.transitionNote = root.Child("Transition").Inactive().Add(new ParticleEmitter(Glitter)).Node;
    }
}
