/*
 * Ties the path of the home page, and of each page, popup and card that goes with it, to the
 * static Build method that lays it out. Register has to run before one of these paths is opened,
 * as the path is all that an opener passes on.
 */
using Tidepool.Game.Home.Achievements;
using Tidepool.Game.Home.DailyTasks;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Home.Hub;
using Tidepool.Game.Home.LevelBox;
using Tidepool.Game.Home.LevelRoad;
using Tidepool.Game.Home.Locked;
using Tidepool.Game.Home.SignIn;
using Tidepool.Game.Home.SkinShop;
using Tidepool.Game.Home.Win;
using Tidepool.Game.Shell.Skins;

namespace Tidepool.Game.Home;

/// <summary>Lists the home page and the pages that belong to it.</summary>
public static class HomeAssets
{
    public static void Register(AssetCatalog assets)
    {
        // The Build method is handed over, not called; when to run it is left to the catalog.
        assets.AddTemplate(UIConsts.GameHomePage, GameHomePage.Build);
        assets.AddTemplate(UIConsts.FishUnlockPopup, FishUnlockPopup.Build);
        assets.AddTemplate(UIConsts.CompleteWindow2, CompleteWindow2.Build);
        // The page opens itself by this same constant, so the two sides cannot drift apart. A new
        // page needs its own line here.
        assets.AddTemplate(HomeNewUserGuidePage.PATH, HomeNewUserGuidePage.Build);
        assets.AddTemplate(HomeGameLevelBoxAnimPopup.PATH, HomeGameLevelBoxAnimPopup.Build);
        assets.AddTemplate(AchievementWindow.PATH, AchievementWindow.Build);
        assets.AddTemplate(AchievementToastPopup.PATH, AchievementToastPopup.Build);
        assets.AddTemplate(MorelevelsPopup.PATH, MorelevelsPopup.Build);
        assets.AddTemplate(DailyTaskPopup.PATH, DailyTaskPopup.Build);
        assets.AddTemplate(SignInPopup.PATH, SignInPopup.Build);
        assets.AddTemplate(SkinShopWindow.PATH, SkinShopWindow.Build);
        assets.AddTemplate(SkinShopConst.CardFacePrefab, CardFaceItem.Build);
        assets.AddTemplate(SkinShopConst.CardAnimPrefab, CardAnimItem.Build);
        assets.AddTemplate(SkinShopConst.CardBackPrefab, CardBackItem.Build);
        assets.AddTemplate(SystemLockedWindow.PATH, SystemLockedWindow.Build);
        assets.AddTemplate(MermaidFishRewardPopup.PATH, MermaidFishRewardPopup.Build);
    }
}
