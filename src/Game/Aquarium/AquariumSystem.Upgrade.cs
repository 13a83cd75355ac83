/*
 * Converts saved aquarium data: it rewrites the unlock flags, pays coins for boxed fish and
 * upgrades every fish. Gold is summed from the loaded box counts before Upgrade touches the fish,
 * and the coins are saved before the aquarium data.
 */
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Aquarium;

public sealed partial class AquariumSystem
{
    private const int PayForUnpricedFish = 1000;

    /// <summary>Older versions let the player keep fish in the box. Those are paid out in coins.</summary>
    protected override void OnDataUpgrade()
    {
        var data = Murro.LoadData<NewAquariumSystemData>();
        foreach (var aquarium in data.AquariumList)
            aquarium.isUnlocked = !aquarium.isLocked;

        var playerLevel = Murro.LoadData<GameData>().level;
        var gold = data.FishList.Sum(PayForBox);
        foreach (var fish in data.FishList)
            fish.Upgrade(playerLevel);

        OnDataUpgradeAddGold(gold);
        data.Save(isNow: true);
    }

    private static int PayForBox(Fish fish)
    {
        if (!fish.HasRow)
            return PayForUnpricedFish;

        // Three boxed fish priced 250 pay 750, three priced 0 pay 3000, and an empty box pays
        // nothing.
        var price = fish.CfgEntry.Price;
        return fish.BoxCount * (price == 0 ? PayForUnpricedFish : price);
    }

    private static void OnDataUpgradeAddGold(int gold)
    {
        var profile = Murro.LoadData<GameData>();
        profile.ItemOrNew(ItemType.coin).count += gold;
        profile.Save(isNow: true);
    }
}
