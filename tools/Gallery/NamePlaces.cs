/*
 * Pairs each label that shows a fish's name with the way to it and the text expected there.
 * NamePlace.Try calls the way, checks that the label already shows some fish's text, and then puts
 * every fish through it. The helpers therefore have to end on a standing page with a fish in the
 * label.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Aquarium.Shop.Selling;
using Tidepool.Game.Tables;
using Tidepool.Playtest;
using Tidepool.Playtest.Targets;

namespace Tidepool.Gallery;

/// <summary>Every label that shows a fish's name. A page that gains one needs a line here.</summary>
public static class NamePlaces
{
    /// <summary>
    /// Entries without a key expect the bare name. Those with one expect a sentence filled with the
    /// name and one more value: the unlock level, the price or the aquarium's name. A wrong key or
    /// value matches no fish, and Try throws.
    /// </summary>
    public static IReadOnlyList<NamePlace> All { get; } =
    [
        new("shop-prize", game => PrizeCell(game)),
        new("shop-fish", game => Opened(Shop(game), FishDetailPopup2.PATH, "fishText")),
        new("shop-locked-fish", game => Opened(Shop(game), MoreGamesPopup.PATH, "_descText"), "MoreGames.Desc", fish => fish.UnlockLevel),
        new("aquariums-sell-question", game => Opened(Aquariums(game), SellFishAlertPopup.PATH, "_question"), "SellFishAlert.Desc",
            fish => fish.Price),
        new("reward-fish", game => NewFish(game)),
        new("reward-gift", game => GiftChest(game), "Buy Fish Desc", _ => I18n.__(AppliedSea.NameKey)),
        new("challenge-calendar", game => LabelAt(game.Through("GameHomePage.dailyChallengeButton"), "DailyChallengeWindow._fishName")),
        new("adventure-list", game => LabelAt(Adventure(game), "AdventureGridItem._name")),
        new("adventure-story", game => LabelAt(Adventure(game).Through("AdventureGridItem.handleBtn"), "AdventureStoryChoosePopup._title")),
    ];

    /// <summary>
    /// Read each time a text is built, so the name is that of the aquarium applied at that moment.
    /// </summary>
    private static AquariumCfgEntry AppliedSea => Murro.GetCfg<AquariumCfg>().GetEntryByKey(AquariumSystem.Instance.ApplyingAquariumId.Value)!;

    private static Driver Shop(Driver game) => game.Through("GameHomePage.fishShopButton");

    private static Driver Aquariums(Driver game) => game.Through("GameHomePage.fishTankButton");

    private static Driver Adventure(Driver game) => game.Through("GameHomePage.adventureButton");

    /// <summary>
    /// Adds no wait of its own, so callers must have the page open first.
    /// </summary>
    private static Label LabelAt(Driver game, string target) => ((Target)target).Find(game.Stage).Node!.Require<Label>();

    /// <summary>The label in a field of a page that opens with a fish's id.</summary>
    private static Label Opened(Driver game, string path, string field) =>
        LabelAt(game, $"{game.Open(path, Veteran.Clownfish).GetType().Name}.{field}");

    // Only a prize shows its name in the shop, and the veteran has won none: the first cell is given one.
    private static Label PrizeCell(Driver game)
    {
        var cell = Shop(game).All<FishItem>()[0];
        // First throws if the dictionary holds no special fish.
        var prize = AquariumSystem.Instance.FishDic.Values.First(fish => fish.CfgEntry.SpecialFish);
        cell.Fish = prize;
        return LabelAt(game, "FishItem._fishNameLbl");
    }

    private static Label NewFish(Driver game)
    {
        RewardPopup.ShowRewardPopup(Veteran.Clownfish);
        // The popup is started by a static call, not by the driver, so its page is awaited before
        // the label is sought.
        game.WaitForPage(RewardPopup.PATH);
        return LabelAt(game, "RewardPopup._nameText");
    }

    private static Label GiftChest(Driver game)
    {
        game.Open(GiftChestWindow.PATH);
        // The label may appear later than the 1.2 seconds that Through allows after the tap, so it
        // is awaited by itself.
        game.Through("GiftChestWindow._buyButton").WaitUntil(() => game.IsShown("GiftChestWindow._descText"));
        return LabelAt(game, "GiftChestWindow._descText");
    }
}
