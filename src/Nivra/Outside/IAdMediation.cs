using Tidepool.Nivra.Ads;

namespace Tidepool.Nivra.Outside;

/// <summary>The service that serves ads by ad unit. It raises its events on the frame loop, never from within a call.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    event Action<MediationEvent>? Reported;

    void Initialize(string? sdkKey);

    /// <summary>Asks for a video or an interstitial.</summary>
    void Load(BridgeAdType adType, string adUnitId);

    bool IsReady(BridgeAdType adType, string adUnitId);

    void Show(BridgeAdType adType, string adUnitId, string? placement = null);

    void CreateBanner(string adUnitId, Vector2 anchor, SKColorF background);

    void HideBanner(string adUnitId);
}
