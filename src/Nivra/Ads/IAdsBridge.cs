namespace Tidepool.Nivra.Ads;

/// <summary>Loads and shows ads, and tells of what happens to them.</summary>
public interface IAdsBridge
{
    bool IsInitialized { get; }

    /// <summary>Whether ads are loaded at the start and after each show without being asked for.</summary>
    bool AdsIsAutoLoad { get; set; }

    void InitAds();

    void SDkInitialized();

    void LoadAllAds();

    /// <summary>Announces a show and begins it. A full-screen ad is awaited to its end; any other answers at once.</summary>
    Task<BridgeAdState> TryShowAdAsync(string placement, BridgeAdType adType, string chanceName);

    /// <summary>Begins a show unannounced, and awaits its end whatever its kind.</summary>
    Task<BridgeAdState> ShowAdAsync(string placement, BridgeAdType adType, string chanceName);

    bool IsAdsReady(string placement, BridgeAdType adType);

    void LoadAd(string placement, BridgeAdType adType);

    void CloseAd(string placement, BridgeAdType adType);

    /// <summary>Takes effect with the next frame, except that an ad which is ready says so at once.</summary>
    AdCallbackToken RegisterAdCallback(string placement, BridgeAdType adType, Action<AdsCallbackMsg>? onAdCallback);

    void UnRegisterAdCallback(AdCallbackToken token);

    /// <summary>Delivers the messages that have come in since the last frame.</summary>
    void Update();
}
