namespace Tidepool.Game.Aquarium.Map;

/// <summary>Fixed figures of the sea.</summary>
public static class AquariumConsts
{
    /// <summary>The number of lanes, each of which carries one fish at a time.</summary>
    public const int MaxScreenFishCount = 6;
}
