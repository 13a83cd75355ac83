/*
 * Makes the template of one sea: its scenery, the collider of the resting floor, and the
 * containers in which SeaWorldMap keeps its items.
 */
using Tidepool.Game.Aquarium.Scenery;

namespace Tidepool.Game.Aquarium.Map;

public sealed partial class SeaWorldMap
{
    // A dragged item would dwindle to nothing at this height above the bottom edge.
    private const float VanishingHeight = 2000;
    private const float RestingHeight = 580;

    public static Template TemplateOf(Sea sea) => new(sea.Name, root =>
    {
        var map = root.Sized(Stage.DesignSize.X, Stage.DesignSize.Y).Add<SeaWorldMap>();
        var scene = SeaView.Build(root.Child("Scene"), sea).Node;
        // Gathered while the containers are still empty, so a placed mermaid is in neither list;
        // she is switched off as an item instead.
        map.dynamicComponents = scene.AllBelow<ClipPlayer>();
        map.dynamicSpineComponents = scene.AllBelow<SkeletonView>();

        OnTheFloor(scene.Child("Floor"), RestingHeight).Add<BoxCollider>();
        map.mermaidFishPosTransform = scene.Child("MermaidPlace").At(205, -110);
        map.placeContainer = scene.Child("Placed").Stretch();
        map.moveContainer = OnTheFloor(scene.Child("Moving"), VanishingHeight);
    });

    /// <summary>
    /// Positions count from the middle, so at any height the node's bottom edge lies at -Sea.Height
    /// / 2.
    /// </summary>
    private static Node OnTheFloor(Node node, float height) => node.Sized(Sea.Width, height).At(0, (height - Sea.Height) / 2);
}
