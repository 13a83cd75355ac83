/*
 * Registers the interlude's layout under its path, passing on the caller's painter for the sea.
 */
namespace Tidepool.Game.Services;

/// <summary>Lists the services' one page.</summary>
public static class ServiceAssets
{
    public static void Register(AssetCatalog assets, Action<Node> backdrop) =>
        assets.AddTemplate(VideoInterlude.PATH, root => VideoInterlude.Build(root, backdrop));
}
