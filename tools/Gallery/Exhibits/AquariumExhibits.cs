/*
 * Lists the pictures of the shop, the aquariums and the other seas. Shop and Aquariums go there by
 * a home page button, while MoveTo changes the aquarium system directly and hands the driver back
 * for further steps.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Aquarium.Shop.Selling;
using Tidepool.Playtest;

namespace Tidepool.Gallery.Exhibits;

/// <summary>The fish shop, the aquariums and their seas.</summary>
internal static class AquariumExhibits
{
    /// <summary>
    /// Indexes into AquariumList; the names add one, giving sea-2 to sea-5. This must stay above
    /// All, whose initializer reads it at once.
    /// </summary>
    private static readonly int[] OtherSeas = [1, 2, 3, 4];

    public static readonly Exhibit[] All =
    [
        new("shop", game => Shop(game)),
        new("shop-end", game => Shop(game).Scroll("FishWindow._listView2", 100)),
        new("shop-fish", game => Shop(game).Open(FishDetailPopup2.PATH, Veteran.Clownfish)),
        new("shop-locked-fish", game => Shop(game).Open(MoreGamesPopup.PATH, AquariumSystem.Instance.NormalFishCfgSortedEntries[^1].Id)),
        new("shop-more-coins", game => Shop(game).Open(MoreCoinsPopup.PATH)),
        new("aquariums", game => Aquariums(game)),
        new("aquariums-sell", game => Aquariums(game).Open(SellFishWindow.PATH, Veteran.Cove)),
        new("aquariums-sell-question", game => Aquariums(game).Open(SellFishAlertPopup.PATH, Veteran.Clownfish)),
        .. OtherSeas.Select(sea => new Exhibit($"sea-{sea + 1}", game => MoveTo(game, sea), Seconds: 20)),
        .. OtherSeas.Select(sea => new Exhibit($"sea-{sea + 1}-board", game => ClassicExhibits.Board(MoveTo(game, sea)), Seconds: 12)),
    ];

    private static Driver Shop(Driver game) => game.Through("GameHomePage.fishShopButton");

    private static Driver Aquariums(Driver game) => game.Through("GameHomePage.fishTankButton");

    private static Driver MoveTo(Driver game, int sea)
    {
        var aquariums = AquariumSystem.Instance;
        aquariums.ApplyingAquariumId.Value = aquariums.AquariumList[sea].id;
        // Each sea starts four fish further on and takes up to six, so neighbours share two: sea 1
        // gets entries 4 to 9, sea 2 gets 8 to 13.
        foreach (var fish in aquariums.NormalFishCfgSortedEntries.Skip(sea * 4).Take(6))
            aquariums.FreeBuyFish(fish.Id);
        return game;
    }
}
