/*
 * Ties a listener to the bridge that made it: the bridge offers each message, and the token passes
 * on those that match its placement and type.
 */
namespace Tidepool.Nivra.Ads;

/// <summary>One registration for ad messages. Disposing it ends the registration.</summary>
public sealed class AdCallbackToken(IAdsBridge bridge, string placement, BridgeAdType adType, Action<AdsCallbackMsg>? onAdCallback)
    : IDisposable
{
    public readonly BridgeAdType adType = adType;

    /// <summary>Empty for every placement.</summary>
    public readonly string placement = placement;
    public readonly Action<AdsCallbackMsg>? onAdCallback = onAdCallback;
    public readonly IAdsBridge bridge = bridge;
    /// <summary>
    /// AdsBaseBridge calls this once, in its first Update, so a token registered after that is not
    /// told.
    /// </summary>
    public Action? onSDKInitializedCallback;

    public void Dispose() => bridge.UnRegisterAdCallback(this);

    internal void Offer(AdsCallbackMsg message)
    {
        // Both filters must match: with placement "" and type RewardedVideo, videos of any
        // placement get through, but no banner does.
        if ((placement == "" || placement == message.placement) && (adType == BridgeAdType.Unknown || adType == message.adType))
            Log.Guard(() => onAdCallback?.Invoke(message));
    }
}
