using R3;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium;

/// <summary>Owns the player's fish and aquariums. It is the one place where a fish changes hands.</summary>
public sealed partial class AquariumSystem : GameSystemBase<AquariumSystem>
{
    public const int MaxAquariumFishCount = 20;
    public const int DefaultAquariumId = 100001;
    public const int GiftChestFishId = 110001;

    /// <summary>The aquarium that the sea shows and that new fish go to. Setting it saves the choice.</summary>
    // More of one fish than anyone could buy, and few enough for sums and prices to fit an int.
    private const int MostCopies = 9_999;

    public readonly ReactiveProperty<int> ApplyingAquariumId = new();

    /// <summary>The fish that can be bought for any aquarium, in the order in which they unlock.</summary>
    public readonly List<FishCfgEntry> NormalFishCfgSortedEntries = [];

    private NewAquariumSystemData _systemData = null!;
    private AquariumCfg _cfg = null!;
    private FishCfg _fishCfg = null!;

    public IReadOnlyDictionary<int, Fish> FishDic => _systemData.FishDic;

    public IReadOnlyList<Aquarium> AquariumList => _systemData.AquariumList;

    public int ChestCount => _systemData.chestCount;

    public int TotalFinenessRewardLevel => AquariumList.Sum(aquarium => aquarium.finenessRewardLevel);

    public Aquarium ApplyAquarium => GetAquarium(ApplyingAquariumId.Value)!;

    public Aquarium? GetAquarium(int aquariumId)
    {
        foreach (var aquarium in _systemData.aquariumList)
        {
            if (aquarium.id == aquariumId)
                return aquarium;
        }

        return null;
    }

    public Fish? GetFish(int fishId) => FishDic.GetValueOrDefault(fishId);

    public List<int> GetOwnedFishIds() => [.. _systemData.FishList.Where(fish => fish.Count > 0).Select(fish => fish.Id)];

    /// <summary>Whether the shop offers a kind of fish that the player has none of.</summary>
    public bool HaveNewUnlockFish() => _systemData.FishList.Any(fish =>
        fish is { Count: 0, CfgEntry.SpecialFish: false } && fish.CfgEntry.UnlockLevel <= GameSystem.Instance.Level.CurrentValue);

    /// <summary>How many more fish, of any kind, open an aquarium. Zero or less means enough.</summary>
    public int GetAquariumUnlockNNeedFishCount(int aquariumId) => KnownAquarium(aquariumId)?.CfgEntry is { } row
        ? row.UnlockFishCount - _systemData.FishList.Sum(fish => fish.Count)
        : int.MaxValue;

    public bool IsAquariumUnlock(int aquariumId) => KnownAquarium(aquariumId) is { isUnlocked: true };

    public void Save()
    {
        LogEventUtility.LogUserSet();
        _systemData.Save();
    }

    private Aquarium? KnownAquarium(int aquariumId)
    {
        if (GetAquarium(aquariumId) is { CfgEntry: not null } aquarium)
            return aquarium;

        MDebug.LogWarning("There is no aquarium {0}.", aquariumId);
        return null;
    }

    private Fish? KnownFish(int fishId)
    {
        if (GetFish(fishId) is { HasRow: true } fish)
            return fish;

        MDebug.LogWarning("There is no fish {0}.", fishId);
        return null;
    }
}
