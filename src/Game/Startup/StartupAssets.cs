using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Startup;

/// <summary>Lists the loading page and the scene that it loads.</summary>
public static class StartupAssets
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(LaunchPage.PATH, LaunchPage.Build);
        assets.AddTemplate(GameConsts.GameScene, root => root.Add<GameSceneLauncher>());
    }
}
