/*
 * Names the ad events once, so that publishers and handlers share the same text; the event bus
 * matches keys exactly, including case.
 */
namespace Tidepool.Framework.Events;

/// <summary>The keys of events about ads.</summary>
public static class EventDefine
{
    public const string OnWillShowRewardedAd = "OnWillShowRewardedAd";
    public const string OnWillShowInterAd = "OnWillShowInterAd";
    public const string OnWillShowBannerAd = "OnWillShowBannerAd";
    public const string OnFailedShowRewardedAd = "OnFailedShowRewardedAd";
    public const string OnRvClosed = "OnRvClosed";
    public const string OnRvRewarded = "OnRvRewarded";
}
