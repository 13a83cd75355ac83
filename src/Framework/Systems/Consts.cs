namespace Tidepool.Framework.Systems;

/// <summary>The names of the ad placements.</summary>
public static class Consts
{
    public const string RewardedVideoPlacement = "RewardedVideo";
    public const string InterPlacement = "Inter_win";
}
