/*
 * Forwards ads, events, remote values and store calls to the bridges that Initialize has put in
 * the private slots. An event fans out to the attribution and Firebase bridges, and to the
 * thinking bridge when the caller asks for it. Remote values arrive as text, and the typed getters
 * here parse them.
 */
using System.Globalization;
using Tidepool.Nivra.Ads;
using Tidepool.Nivra.Outside;

namespace Tidepool.Nivra;

/// <summary>Holds one bridge for each outside service, and hands every call of <see cref="NivraSdk"/> to the one that owns it.</summary>
public sealed partial class SdkBridge : Component, IUpdatable
{
    public NivraSettings Settings { get; private set; } = null!;

    /// <summary>
    /// The pattern answers false while the slot is still null, so this can be asked at any moment
    /// of the start.
    /// </summary>
    public bool IsAdsInitialized => _adsBridge is { IsInitialized: true };

    public bool IsEventInitialized => _eventBridge is { IsInitialized: true };

    public bool IsUtilsBridgeInitialized => _utilsBridge is { IsInitialized: true };

    public bool IsFirebaseInitialized => _firebaseEventBridge is { IsInitialized: true };

    /// <summary>
    /// The component joins its node before its bridges are created, hence the null check.
    /// </summary>
    public void Update(float seconds) => _adsBridge?.Update();

    public void InitAds() => _adsBridge.InitAds();

    public bool IsAdsAutoLoadToggle() => _adsBridge.AdsIsAutoLoad;

    /// <summary>
    /// Opening also starts a load of all ads at once, while closing just clears the flag.
    /// </summary>
    public void OpenAdsLoadToggle()
    {
        _adsBridge.AdsIsAutoLoad = true;
        _adsBridge.LoadAllAds();
    }

    public void CloseAdsLoadToggle() => _adsBridge.AdsIsAutoLoad = false;

    public void LoadAd(string placement, BridgeAdType adType) => _adsBridge.LoadAd(placement, adType);

    public bool IsAdsReady(string placement, BridgeAdType adType) => _adsBridge.IsAdsReady(placement, adType);

    public void CloseAd(string placement, BridgeAdType adType) => _adsBridge.CloseAd(placement, adType);

    public AdCallbackToken RegisterAdCallback(string placement, BridgeAdType adType, Action<AdsCallbackMsg>? onAdCallback) =>
        _adsBridge.RegisterAdCallback(placement, adType, onAdCallback);

    public void UnregisterAdCallback(AdCallbackToken token) => _adsBridge.UnRegisterAdCallback(token);

    public Task<BridgeAdState> TryShowAdAsync(string placement, BridgeAdType adType, string chanceName) =>
        _adsBridge.TryShowAdAsync(placement, adType, chanceName);

    public void LogEvent(string key, object? obj, bool IsSendThinking)
    {
        if (IsSendThinking)
            _thinkingEventBridge.LogEvent(key, obj);
        _eventBridge.LogEvent(key, obj);
        _firebaseEventBridge.LogEvent(key, obj);
    }

    /// <summary>
    /// A null dictionary becomes an empty one. The bridges receive the same instance one after
    /// another, so a change made by one would be seen by the next.
    /// </summary>
    public void LogEvent(string key, Dictionary<string, object>? dic, bool IsSendThinking)
    {
        dic ??= [];
        if (IsSendThinking)
            _thinkingEventBridge.LogEvent(key, dic);
        _eventBridge.LogEvent(key, dic);
        _firebaseEventBridge.LogEvent(key, dic);
    }

    /// <summary>Silent, like all of the SDK's own diagnostics.</summary>
    public void DevLog(string eventName, Dictionary<string, object>? param)
    {
    }

    /// <summary>
    /// Goes straight to the service and not through the thinking bridge, so it works the same
    /// whichever bridge fills that slot.
    /// </summary>
    public void setUserProperty(Dictionary<string, object> dic) => OutsideServices.Current.SecondAnalytics.SetUserProperties(dic);

    public void LevelUp(int level) =>
        LogEvent("nivra_bi_level_x", new() { ["value"] = level, ["nivra_type"] = "level" }, IsSendThinking: false);

    public void SetDefaultRemoteCfg(Dictionary<string, object> defaultRemoteCfgs) => _utilsBridge.SetDefaultRemoteCfg(defaultRemoteCfgs);

    public Task<string> GetRemoteConfigAsync(string key) => _utilsBridge.GetRemoteConfigAsync(key);

    /// <summary>
    /// The invariant culture reads "1.5" alike on devices that write a decimal comma. Text that is
    /// no number gives 0, and so does "1,000", as thousands separators are not accepted; a caller
    /// cannot tell these from a real 0.
    /// </summary>
    public async Task<float> GetNumberRemoteConfigAsync(string key) =>
        float.TryParse(await GetRemoteConfigAsync(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// Accepts "true" and "false" in either case; other text, "1" included, counts as false.
    /// </summary>
    public async Task<bool> GetBoolRemoteConfigAsync(string key) => bool.TryParse(await GetRemoteConfigAsync(key), out var isOn) && isOn;

    public void RateStars() => _utilsBridge.RateStars();

    public Task<string> GetChannel() => _utilsBridge.GetChannel();
}
