using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Playtest;

namespace Tidepool.Gallery.Exhibits;

/// <summary>The fish shop, the aquariums and their seas.</summary>
internal static class AquariumExhibits
{
    private const int SeaCount = 5;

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
        .. Enumerable.Range(1, SeaCount - 1).Select(sea => new Exhibit($"sea-{sea + 1}", _ => MoveTo(sea), Seconds: 15)),
    ];

    private static Driver Shop(Driver game) => game.Through("GameHomePage.fishShopButton");

    private static Driver Aquariums(Driver game) => game.Through("GameHomePage.fishTankButton");

    private static void MoveTo(int sea)
    {
        var aquariums = AquariumSystem.Instance;
        aquariums.ApplyingAquariumId.Value = aquariums.AquariumList[sea].id;
        foreach (var fish in aquariums.NormalFishCfgSortedEntries.Skip(sea * 4).Take(6))
            aquariums.FreeBuyFish(fish.Id);
    }
}
