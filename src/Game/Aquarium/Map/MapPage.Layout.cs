/*
 * Assembles the sea page's node tree and fills the fields that the rest of MapPage reads, among
 * them the map templates and the markers that bound the fish lanes.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Scenery;

namespace Tidepool.Game.Aquarium.Map;

public sealed partial class MapPage
{
    public static void Build(Node root)
    {
        var page = root.Stretch().Add(new MapPage { _deepScale = 0.06f, _deepColor = 0.88f });
        root.Add<AquariumBgController>();
        // ChangeBg looks a template up here by name when its aquarium is first shown.
        page._mapPrefabs = [.. Seas.All.Select(SeaWorldMap.TemplateOf)];
        page._fishContainer = root.Child("Fish").Stretch();

        // A fish swims at half the height of its lane's band.
        page._topYPos = root.Child("Top").At(0, 420);
        page._buttomYPos = root.Child("Bottom").At(0, -240);
        page._trail = new Template("Trail", FishEffects.Trail).Create(root);
        page.Configure(layer: E_PageLayer.BG, closesWithScene: false);
    }
}
