using Tidepool.Game.Home.Guide;
using Tidepool.Game.Home.Hub;
using Tidepool.Game.Home.LevelBox;
using Tidepool.Game.Home.LevelRoad;

namespace Tidepool.Game.Home;

/// <summary>Lists the home page and the pages that belong to it.</summary>
public static class HomeAssets
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(UIConsts.GameHomePage, GameHomePage.Build);
        assets.AddTemplate(UIConsts.FishUnlockPopup, FishUnlockPopup.Build);
        assets.AddTemplate(HomeNewUserGuidePage.PATH, HomeNewUserGuidePage.Build);
        assets.AddTemplate(HomeGameLevelBoxAnimPopup.PATH, HomeGameLevelBoxAnimPopup.Build);
        assets.AddTemplate(MorelevelsPopup.PATH, MorelevelsPopup.Build);
    }
}
