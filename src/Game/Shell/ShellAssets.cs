/*
 * Enters the shared pages in the catalog, each as a path with its build method, and leaves the
 * reward windows to RewardAssets. GameUtils, for one, opens the curtain by the path entered here.
 */
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Languages;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Shell;

/// <summary>Lists the pages that every part of the game may open.</summary>
public static class ShellAssets
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(SwitchPage.PATH, SwitchPage.Build);
        assets.AddTemplate(AnimPlayer.PATH, AnimPlayer.Build);
        assets.AddTemplate(ToastPopup.PATH, ToastPopup.Build);
        assets.AddTemplate(LanguagePopup.PATH, LanguagePopup.Build);
        RewardAssets.Register(assets);
    }
}
