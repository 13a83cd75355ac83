namespace Tidepool.Game.Services;

/// <summary>Lists the services' one page.</summary>
public static class ServiceAssets
{
    public static void Register(AssetCatalog assets) => assets.AddTemplate(VideoInterlude.PATH, VideoInterlude.Build);
}
