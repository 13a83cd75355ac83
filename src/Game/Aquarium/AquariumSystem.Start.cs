/*
 * Prepares the aquarium data at start-up: it loads the save and the tables, completes the records,
 * opens aquariums that are due, and then subscribes to the chosen aquarium and the player's level.
 * The order matters, since the unlock check and the lookup of the chosen aquarium rely on the
 * records InitSystemData has completed. Later changes arrive through the two subscriptions, and
 * each handler saves what it changed.
 */
using R3;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium;

public sealed partial class AquariumSystem
{
    protected override void OnSystemInit()
    {
        _systemData = Murro.LoadData<NewAquariumSystemData>();
        _cfg = Murro.GetCfg<AquariumCfg>();
        _fishCfg = Murro.GetCfg<FishCfg>();
        InitSystemData();
        CheckAqUnlock();

        // Set before subscribing, because an R3 property hands its current value to a new
        // subscriber, which would overwrite the saved id before it was read. An id that is not
        // known falls back to the default.
        ApplyingAquariumId.Value = KnownAquarium(_systemData.applyingAquariumId)?.id ?? DefaultAquariumId;
        AddDisposeable(ApplyingAquariumId.Subscribe(aquariumId =>
        {
            _systemData.applyingAquariumId = aquariumId;
            Save();
        }));
        AddDisposeable(GameSystem.Instance.Level.Subscribe(OnLevelChange2UnlockFish));

        NormalFishCfgSortedEntries.Clear();
        NormalFishCfgSortedEntries.AddRange(
            _fishCfg.EntryList.Where(row => row is { AquariumId: 0, SpecialFish: false }).OrderBy(row => row.UnlockLevel));
    }

    /// <summary>Gives every row of the tables its record, and counts up the fineness, which is not saved.</summary>
    private void InitSystemData()
    {
        foreach (var row in _cfg.EntryList)
        {
            if (GetAquarium(row.Id) is not { } aquarium)
                _systemData.AddAquarium(new Aquarium(row.Id, level: 1));
            else if (aquarium.level == 0)
                aquarium.level = 1;
        }

        foreach (var row in _fishCfg.EntryList)
        {
            _systemData.AddFishData(new Fish(row.Id));
            // This adds to the running sum, so a second pass over the same records would count the
            // fineness twice. Three fish of fineness 5 add 15.
            foreach (var (aquariumId, count) in FishDic[row.Id].AquariumFishDic)
                KnownAquarium(aquariumId)?.TotalFineness += row.Fineness * count;
        }

        // A sea that counted fewer fish than it holds would go below zero as they are sold.
        foreach (var sea in AquariumList)
            sea.fishCount = Math.Max(sea.fishCount, FishDic.Values.Sum(fish => fish.AquariumFishDic.GetValueOrDefault(sea.id)));

        Save();
    }

    private void CheckAqUnlock()
    {
        foreach (var aquarium in AquariumList)
        {
            // Aquariums whose row is gone are passed over, and the isUnlocked test keeps an unlock
            // from being logged at every launch.
            if (aquarium is { isUnlocked: false, CfgEntry: not null } && GetAquariumUnlockNNeedFishCount(aquarium.id) <= 0)
            {
                aquarium.isUnlocked = true;
                GameLogEventManager.Instance.LogAquariumUnlock(aquarium.id);
            }
        }

        Save();
    }

    private void OnLevelChange2UnlockFish(int level)
    {
        foreach (var row in _fishCfg.EntryList)
        {
            // Rows match on the exact level, so this relies on levels being reported one by one. A
            // repeated level does not unlock or log a fish again.
            if (row.UnlockLevel == level && GetFish(row.Id) is { IsUnlock: false } fish)
                fish.Unlock();
        }

        Save();
    }
}
