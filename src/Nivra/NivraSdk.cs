using Tidepool.Nivra.Ads;

namespace Tidepool.Nivra;

/// <summary>The game's one door to ads, analytics, remote values and the store.</summary>
public static class NivraSdk
{
    /// <summary>The run's host of the bridges. A run that has not started the SDK yet starts it by asking.</summary>
    public static SdkBridge sdkBridge => PerStage<SdkBridge>.Value ?? SdkBridge.Initialize();

    public static NivraSettings Settings => PerStage<NivraSettings>.Value ??= NivraSettings.Load();

    public static void OpenAdsLoadToggle() => sdkBridge.OpenAdsLoadToggle();

    public static bool IsAdsAutoLoadToggle() => sdkBridge.IsAdsAutoLoadToggle();

    public static void CloseAdsLoadToggle() => sdkBridge.CloseAdsLoadToggle();

    public static void LoadAd(string placement, BridgeAdType adType) => sdkBridge.LoadAd(placement, adType);

    public static bool IsAdsReady(string placement, BridgeAdType adType) => sdkBridge.IsAdsReady(placement, adType);

    public static Task<BridgeAdState> TryShowAdAsync(string placement, BridgeAdType adType, string chanceName) =>
        sdkBridge.TryShowAdAsync(placement, adType, chanceName);

    public static void CloseAd(string placement, BridgeAdType adType) => sdkBridge.CloseAd(placement, adType);

    public static AdCallbackToken RegisterAdCallback(string placement, BridgeAdType adType, Action<AdsCallbackMsg>? onAdCallback) =>
        sdkBridge.RegisterAdCallback(placement, adType, onAdCallback);

    public static AdCallbackToken RegisterAdCallback(BridgeAdType adType, Action<AdsCallbackMsg>? onAdCallback) =>
        RegisterAdCallback("", adType, onAdCallback);

    public static AdCallbackToken RegisterAdCallback(string placement, Action<AdsCallbackMsg>? onAdCallback) =>
        RegisterAdCallback(placement, BridgeAdType.Unknown, onAdCallback);

    public static AdCallbackToken RegisterAdCallback(Action<AdsCallbackMsg>? onAdCallback) =>
        RegisterAdCallback("", BridgeAdType.Unknown, onAdCallback);

    public static void UnregisterAdCallback(AdCallbackToken token) => sdkBridge.UnregisterAdCallback(token);

    /// <summary>Sends an event whose parameters are the public fields of a record.</summary>
    /// <param name="IsSendThinking">Whether the second analytics service gets it too.</param>
    public static void LogEvent(string key, object? obj, bool IsSendThinking) => sdkBridge.LogEvent(key, obj, IsSendThinking);

    /// <param name="IsSendThinking">Whether the second analytics service gets it too.</param>
    public static void LogEvent(string key, Dictionary<string, object>? dic, bool IsSendThinking) =>
        sdkBridge.LogEvent(key, dic, IsSendThinking);

    public static void setUserProperty(Dictionary<string, object> dic) => sdkBridge.setUserProperty(dic);

    public static Task<string> GetChannel() => sdkBridge.GetChannel();

    public static void SetDefaultRemoteCfg(Dictionary<string, object> defaultRemoteCfgs) =>
        sdkBridge.SetDefaultRemoteCfg(defaultRemoteCfgs);

    public static Task<string> GetRemoteConfigAsync(string key) => sdkBridge.GetRemoteConfigAsync(key);

    public static Task<float> GetNumberRemoteConfigAsync(string key) => sdkBridge.GetNumberRemoteConfigAsync(key);

    public static Task<bool> GetBoolRemoteConfigAsync(string key) => sdkBridge.GetBoolRemoteConfigAsync(key);

    public static void RateStars() => sdkBridge.RateStars();
}
