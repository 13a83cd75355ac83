/*
 * Shows the home page, the popups over it and the theme shop, by tapping, by opening a path or by
 * calling a popup's own show method. Themes is shared by the four shop exhibits, which differ in
 * the tab they choose.
 */
using Tidepool.Game.Home.DailyTasks;
using Tidepool.Game.Home.LevelBox;
using Tidepool.Game.Home.SkinShop;
using Tidepool.Game.Modes.MasterRoad;
using Tidepool.Game.Shell;
using Tidepool.Playtest;

namespace Tidepool.Gallery.Exhibits;

/// <summary>The home page and what opens from it.</summary>
internal static class HomeExhibits
{
    /// <summary>
    /// The two entries from Opening.Launch use PastWelcome to meet the home page with empty saves,
    /// not the veteran's. Toasts and the ready chest are viewed after a second and a half at most,
    /// as they are started without being awaited and Seconds picks the moment.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        new("home", _ => { }, Seconds: 68),
        new("home-gauge", game => game.PastWelcome().Through("AquariumFinenessProgress._rewardButton"), From: Opening.Launch),
        new("home-settings", game => game.Through("GameHomePage.settingButton")),
        new("home-languages", game => game.Through("GameHomePage.settingButton", "SettingsPopup._btnLanguage")),
        new("home-level-road", game => game.Through("GameHomePage.expButton")),
        new("home-tasks", game => game.Open(DailyTaskPopup.PATH)),
        new("home-sign-in", game => game.Through("SignInEntrace._button")),
        new("home-chest-locked", game => game.Open(MorelevelsPopup.PATH)),
        new("home-chest-ready", _ => HomeGameLevelBoxAnimPopup.ShowAnim().Forget(), Seconds: 0.8),
        new("home-locked", game => game.PastWelcome().Through("GameHomePage.dailyChallengeButton"), From: Opening.Launch),
        new("home-master-road", game => game.Open(MasterRoadPage.PATH)),
        new("home-toast", _ => ToastPopup.Show("Coming Soon"), Seconds: 0.6),
        new("home-toast-unsaved", _ => ToastPopup.Show("ShortInfo.SaveFailed", holdSeconds: 4), Seconds: 1.5),
        new("themes-faces", game => Themes(game, tab: 0)),
        new("themes-wins", game => Themes(game, tab: 1)),
        new("themes-backs", game => Themes(game, tab: 2)),
        new("themes-question", game => Themes(game, tab: 1).Through("CardAnimItem#1.animIcon")),
    ];

    private static Driver Themes(Driver game, int tab)
    {
        game.Through("GameHomePage.skinShopButton");
        // Toggles are found by position below the first title component, so tab must follow their
        // order there: 0 for faces, 1 for wins, 2 for backs.
        game.Tap(game.All<SkinShopTitleComponent>()[0].Node.AllBelow<Toggle>()[tab]);
        return game.After(0.5);
    }
}
