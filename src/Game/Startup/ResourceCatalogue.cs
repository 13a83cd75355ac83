/*
 * Hands one AssetCatalog to each area in turn, and each adds its own entries. Pages and scenes are
 * then opened by path alone, so an area missing here would compile and fail only when something of
 * its own is loaded. Register has to run before the first page opens, since the loading page is
 * itself an entry.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Aquarium.Scenery;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.WinAnimations;
using Tidepool.Game.Debug;
using Tidepool.Game.Home;
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Look.Sounds;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.MasterRoad;
using Tidepool.Game.Services;
using Tidepool.Game.Shell;

namespace Tidepool.Game.Startup;

/// <summary>Lists everything that the game loads by path, one line for each area.</summary>
public static class ResourceCatalogue
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(AlertToastPopup.PagePath, AlertToastLayout.Build);
        FontSets.Register(assets);
        SoundAssets.Register(assets);
        FishAssets.Register(assets);
        CardArtAssets.Register(assets);
        HomeAssets.Register(assets);
        BoardEffects.Register(assets);
        GameSettleAnim.Register(assets);
        // Passes on the backdrop painter that LaunchPage uses, so the services need not refer to
        // the aquarium's scenery.
        ServiceAssets.Register(assets, LoadingArt.Backdrop);
        ShellAssets.Register(assets);
        ShopAssets.Register(assets);
        MasterRoadPage.Register(assets);
        MapAssets.Register(assets);
        ClassicAssets.Register(assets);
        AdventureAssets.Register(assets);
        ChallengeAssets.Register(assets);
        DebugAssets.Register(assets);
        // Adds the loading page and the game scene.
        StartupAssets.Register(assets);
    }
}
