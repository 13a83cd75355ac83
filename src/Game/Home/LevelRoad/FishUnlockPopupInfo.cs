using Tidepool.Game.Aquarium;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.LevelRoad;

/// <summary>A stretch of the road from one fish to the next, and where on it the player stood.</summary>
public sealed class FishUnlockPopupInfo(FishCfgEntry? lastFish, FishCfgEntry nextFish, int viewExp, int viewLevel)
{
    private readonly FishCfgEntry? _lastFish = lastFish;

    public FishCfgEntry NextFish { get; } = nextFish;

    public int ViewExp { get; } = viewExp;

    public int ViewLevel { get; } = viewLevel;

    public int LastFishLevel => _lastFish?.UnlockLevel ?? 1;

    public int NextFishLevel => NextFish.UnlockLevel;

    /// <summary>The last ordinary fish that a level has unlocked, and the first that it has not.</summary>
    public static (FishCfgEntry? Last, FishCfgEntry? Next) FishAround(int level)
    {
        var road = AquariumSystem.Instance.NormalFishCfgSortedEntries;
        return (road.FindLast(fish => fish.UnlockLevel <= level), road.Find(fish => fish.UnlockLevel > level));
    }
}
