/*
 * Gives the asset catalogue a builder for each page path, then one for each pipe network under
 * that network's resource path. AdventurePage later loads its level scene by path, so a page or
 * network that is not listed here has no builder to be found by.
 */
using Tidepool.Game.Modes.Adventure.FishList;
using Tidepool.Game.Modes.Adventure.Pipes;
using Tidepool.Game.Modes.Adventure.Popups;

namespace Tidepool.Game.Modes.Adventure;

/// <summary>Lists the adventure's pages, and a scene for each pipe network.</summary>
public static class AdventureAssets
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(AdventureListPage.PATH, AdventureListPage.Build);
        assets.AddTemplate(AdventurePage.PATH, AdventurePage.Build);
        assets.AddTemplate(AdventureStoryChoosePopup.PATH, AdventureStoryChoosePopup.Build);
        assets.AddTemplate(AdventureSuccessPopup.PATH, AdventureSuccessPopup.Build);
        assets.AddTemplate(AdventureFailedPopup.PATH, AdventureFailedPopup.Build);
        assets.AddTemplate(AdventurePausePopup.PATH, AdventurePausePopup.Build);
        assets.AddTemplate(AdventureTutorialPopup.PATH, AdventureTutorialPopup.Build);
        assets.AddTemplate(AdventureNotOpenPopup.PATH, AdventureNotOpenPopup.Build);
        // The lambda runs when a scene is built, and foreach gives it a fresh variable each turn,
        // so it keeps its own network.
        foreach (var network in PipeNetwork.All)
            assets.AddTemplate(network.ResourcePath, root => AdventureLevel.Build(root, network));
    }
}
