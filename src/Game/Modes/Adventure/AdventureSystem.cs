using System.Globalization;
using Tidepool.Game.Aquarium;
using Tidepool.Game.Shell;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Adventure;

/// <summary>Keeps which fish have their levels unlocked, which of those are won, and which story boxes are paid.</summary>
public sealed class AdventureSystem : GameSystemBase<AdventureSystem>
{
    public AdventureLevelData cacheData = null!;

    // Both hold the record's own objects.
    private readonly Dictionary<int, AdventureFishData> _hashFishData = [];
    private readonly Dictionary<int, LevelStatus> _hashLevelStatus = [];
    private AdventureCfg _cfg = null!;

    /// <summary>The digits of the fish's id followed by those of the level's, wrapping when they are too many.</summary>
    public static int CalHashLevel(int fishId, int adventureId) =>
        unchecked(adventureId.ToString(CultureInfo.InvariantCulture).Aggregate(fishId, (shifted, _) => shifted * 10) + adventureId);

    public bool FishIsUnlock(int fishId) => GetFishData(fishId) is { levelStatus.Count: > 0 };

    public AdventureFishData? GetFishData(int fishId) => _hashFishData.GetValueOrDefault(fishId);

    public bool FishRewardIsReceived(int fishId) => GetFishData(fishId) is { hadReceiveReward: true };

    /// <summary>Every fish that has a story, locked or not.</summary>
    public List<FishCfgEntry> GetCurrentAdventureFishes() => [.. Murro.GetCfg<FishCfg>().EntryList.Where(fish => !fish.SpecialFish)];

    /// <summary>What a level shows as its share of the story box.</summary>
    public int RewardOf(int adventureId) => _cfg.GetEntryByKey(adventureId)?.Reward ?? 0;

    /// <summary>Unlocks the levels of a fish, for good.</summary>
    public void AddFish(int fishId, bool isBuy)
    {
        if (_hashFishData.ContainsKey(fishId))
            return;

        var fish = new AdventureFishData { fishID = fishId, isNewLevel = isBuy, levelStatus = UnplayedLevels(fishId) };
        Index(fish);
        cacheData.fishDatas.Add(fish);
        cacheData.newLevelUnlock = isBuy;
        cacheData.Save();
        Murro.PublishEvent(AdventureEvent.OnAdventureLevelUnlock);
    }

    protected override void OnSystemInit()
    {
        _cfg = Murro.GetCfg<AdventureCfg>();
        cacheData = Murro.LoadData<AdventureLevelData>();
        foreach (var fish in cacheData.fishDatas)
        {
            if (fish.levelStatus.Count == 0 || fish.levelStatus.Exists(status => _cfg.GetEntryByKey(status.level) is null))
            {
                fish.levelStatus = UnplayedLevels(fish.fishID)
                    .ConvertAll(unplayed => fish.levelStatus.Find(saved => saved.level == unplayed.level) ?? unplayed);
            }

            Index(fish);
        }

        // Only purchases are heard of as they happen; gifts are caught up with here.
        foreach (var fish in Murro.LoadData<NewAquariumSystemData>().FishDic.Values.Where(fish => fish.Count > 0))
            AddFish(fish.Id, isBuy: false);

        Murro.RegisterEvent(GameEvent.OnBuyFish, args => AddFish(args.Get<int>(0), isBuy: true), this);
        Murro.RegisterEvent(AdventureEvent.OnAdventureLevelClick, args => Change(FishOf(args), fish => fish.isNewLevel = false), this);
        Murro.RegisterEvent(AdventureEvent.OnAdventureLevelFinished, args => Change(LevelOf(args), level => level.isFinish = true), this);
        Murro.RegisterEvent(
            AdventureEvent.OnAdventureRewardReceived, args => Change(FishOf(args), fish => fish.hadReceiveReward = true), this);
        Murro.RegisterEvent(AdventureEvent.OnAdventureEntranceClick, _ => Change(cacheData, data => data.newLevelUnlock = false), this);
    }

    protected override void OnSystemUnInit() => Murro.UnregisterAll(this);

    private static List<LevelStatus> UnplayedLevels(int fishId) =>
        [.. (Murro.GetCfg<FishCfg>().GetEntryByKey(fishId)?.Adventure ?? []).Select(id => new LevelStatus { level = id })];

    private void Index(AdventureFishData fish)
    {
        _hashFishData[fish.fishID] = fish;
        foreach (var status in fish.levelStatus)
            _hashLevelStatus[CalHashLevel(fish.fishID, status.level)] = status;
    }

    private AdventureFishData? FishOf(Arguments args) => GetFishData(args.Get<int>(0));

    private LevelStatus? LevelOf(Arguments args) => _hashLevelStatus.GetValueOrDefault(CalHashLevel(args.Get<int>(1), args.Get<int>(0)));

    private void Change<T>(T? part, Action<T> change)
        where T : class
    {
        if (part is null)
            return;

        change(part);
        cacheData.Save();
    }
}
