/*
 * Enters each reward window in the catalog it is given, as a path with the method that builds it.
 * Windows are opened by that path, as WinCoinsPopup.Open does, so a new one needs an entry here.
 */
namespace Tidepool.Game.Shell.Rewards;

/// <summary>Lists the windows that show what the player was granted.</summary>
public static class RewardAssets
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(CommonRewardPopup.PATH, CommonRewardPopup.Build);
        assets.AddTemplate(CommonAnimRewardPopup.PATH, CommonAnimRewardPopup.Build);
        assets.AddTemplate(WinCoinsPopup.PATH, WinCoinsPopup.Build);
        assets.AddTemplate(NewBoxRewardWindow.PATH, NewBoxRewardWindow.Build);
        assets.AddTemplate(BoxRewardWindow.PATH, BoxRewardWindow.Build);
        assets.AddTemplate(LevelUpPopup.PATH, LevelUpPopup.Build);
        assets.AddTemplate(RVRewardPopup.PATH, RVRewardPopup.Build);
    }
}
