using Tidepool.Game.Aquarium.Scenery;

namespace Tidepool.Game.Aquarium.Map;

/// <summary>Lists the two pages of the sea and what they load.</summary>
public static class MapAssets
{
    public const string AtlasPath = "Aquarium/Atlas/Map";
    public const string MermaidPath = "Maps/Items/Mermaid";

    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(MapPage.PATH, MapPage.Build);
        assets.AddTemplate(MapUIPage.PATH, MapUIPage.Build);
        assets.AddTemplate(MermaidPath, MermaidFishItem.Build);
        assets.Add(AtlasPath, () => Seas.Thumbnails);
    }
}
