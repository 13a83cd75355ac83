using R3;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium;

public sealed partial class AquariumSystem
{
    private readonly Subject<Unit> _fishSold = new();

    public Observable<Unit> FishSold => _fishSold;

    /// <summary>Grants fish. One is placed if there is room; any others stay in the box.</summary>
    public void AddFish(int fishId, int count, FishGetType getType)
    {
        if (count < 1 || KnownFish(fishId) is not { } fish)
            return;

        fish.AddFish(count, getType);
        var home = fish.CfgEntry.AquariumId != 0 ? fish.CfgEntry.AquariumId : ApplyingAquariumId.Value;
        var hasRoom = KnownAquarium(home) is { fishCount: < MaxAquariumFishCount };
        if (hasRoom || fish.CfgEntry.SpecialFish)
            PutOutFish(fish, hasRoom ? home : ApplyingAquariumId.Value, isFromBox: false, count: 1, isAutoSave: true);

        if (getType != FishGetType.Shop)
            _systemData.chestCount++;
        GameLogEventManager.Instance.LogFishGet(fishId, getType);
        Save();
        Murro.PublishEvent(GameEvent.OnAddFish, fishId, 1, hasRoom);
        CheckAqUnlock();
    }

    /// <summary>Moves fish from the box into an aquarium, and answers how many there were to move.</summary>
    public int PutOutFish(Fish fish, int aquariumId, bool isFromBox, int count, bool isAutoSave)
    {
        if (KnownFish(fish.Id) is null || KnownAquarium(aquariumId) is not { } aquarium)
            return 0;

        var moved = fish.PutOutFish(aquariumId, count);
        aquarium.Count(fish, moved);
        if (isAutoSave)
            Save();
        Murro.PublishEvent(GameEvent.OnPutOutFish, fish, isFromBox);
        return moved;
    }

    /// <summary>Buys one fish if the coins suffice. Lowering the coins on display is left to the caller.</summary>
    public bool BuyFish(int fishId)
    {
        var profile = GameSystem.Instance;
        if (KnownFish(fishId)?.GetFishPrice() is not { } price || profile.GetItemInfo(ItemType.coin)!.count < price)
            return false;

        // The fish and its price reach the disk together.
        using var act = DataBase.AllOrNothing();
        AddFish(fishId, 1, FishGetType.Shop);
        profile.AddItemCount(ItemType.coin, -price, ItemChangedReason.buy_fish);
        AnnouncePurchase(fishId);
        return true;
    }

    public void FreeBuyFish(int fishId)
    {
        if (KnownFish(fishId) is null)
            return;

        AddFish(fishId, 1, FishGetType.Shop);
        AnnouncePurchase(fishId);
    }

    /// <summary>Takes fish out of an aquarium for good, if that many swim in it. The caller pays for them when this answers true.</summary>
    public bool SellFish(int fishId, int aquariumId, int count)
    {
        if (KnownFish(fishId) is not { } fish || KnownAquarium(aquariumId) is not { } aquarium)
            return false;

        if (count < 1 || count > fish.AquariumFishDic.GetValueOrDefault(aquariumId))
        {
            MDebug.LogWarning("Aquarium {0} has not got {1} of fish {2} to sell.", aquariumId, count, fishId);
            return false;
        }

        fish.SellFish(aquariumId, count);
        aquarium.Count(fish, -count);
        Save();
        _fishSold.OnNext(Unit.Default);
        return true;
    }

    /// <summary>Grants the tutorial's fish, which is placed even in a full aquarium, and answers its id.</summary>
    public int OpenTutorialGiftChest()
    {
        using var act = DataBase.AllOrNothing();
        var fish = FishDic[GiftChestFishId];
        var boxed = fish.BoxCount;
        AddFish(GiftChestFishId, 1, FishGetType.RewardBox);

        // Only a copy left in the box goes out: a second announcement would have the gauge forget where it stood.
        if (fish.BoxCount > boxed)
            PutOutFish(fish, ApplyingAquariumId.Value, isFromBox: false, count: 1, isAutoSave: true);
        return GiftChestFishId;
    }

    private void AnnouncePurchase(int fishId)
    {
        Murro.PublishEvent(GameEvent.OnBuyFish, fishId, 1);
        Save();
    }
}
