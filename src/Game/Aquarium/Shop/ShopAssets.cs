/*
 * Pairs each shop page's path with the method that builds it, so that the page can be opened by
 * that path. Register has to run before any of these pages is opened, and a page added to the shop
 * needs its own line here.
 */
using Tidepool.Game.Aquarium.Shop.Choosing;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Aquarium.Shop.Selling;

namespace Tidepool.Game.Aquarium.Shop;

/// <summary>Lists the pages on which fish are bought and sold and aquariums are chosen.</summary>
public static class ShopAssets
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(FishWindow.PATH, FishWindow.Build);
        assets.AddTemplate(FishDetailPopup2.PATH, FishDetailPopup2.Build);
        assets.AddTemplate(MoreGamesPopup.PATH, MoreGamesPopup.Build);
        assets.AddTemplate(MoreCoinsPopup.PATH, MoreCoinsPopup.Build);
        assets.AddTemplate(NewAquariumWindow.PATH, NewAquariumWindow.Build);
        assets.AddTemplate(SellFishWindow.PATH, SellFishWindow.Build);
        assets.AddTemplate(SellFishAlertPopup.PATH, SellFishAlertPopup.Build);
        assets.AddTemplate(GiftChestWindow.PATH, GiftChestWindow.Build);
        assets.AddTemplate(RewardPopup.PATH, RewardPopup.Build);
    }
}
