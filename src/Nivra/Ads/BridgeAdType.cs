namespace Tidepool.Nivra.Ads;

/// <summary>The kinds of ad. In a registration, <see cref="Unknown"/> stands for all of them.</summary>
public enum BridgeAdType
{
    Banner,
    Interstitial,
    RewardedVideo,
    Native,
    OfferWall,
    Unknown,
}
