using Tidepool.Nivra.Outside;
using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.Bridges;

/// <summary>Carries events to the attribution service, every value as text, and holds them until it has started.</summary>
public sealed class AppFlyerEventBridge : EventBaseBridge
{
    private readonly IAttribution _service = OutsideServices.Current.Attribution;
    private readonly NivraAppFlyerObject _host;
    private bool _isInitialized;

    public AppFlyerEventBridge()
    {
        SetAFCustomData();
        _host = Stage.Current.Root.Child("AppsFlyerObject").Add<NivraAppFlyerObject>();
        _host.devKey = NivraSdk.Settings.AppFlyerKey;
        _host.OnInitialized += () => _isInitialized = true;
    }

    public override bool IsInitialized => _isInitialized;

    public override void LogEvent(string key, Dictionary<string, object> args) => Send(key, args).Forget();

    /// <summary>Lets the two services match their users. The keys do not say what they carry, but reports rely on them.</summary>
    public void SetAFCustomData()
    {
        var analytics = OutsideServices.Current.SecondAnalytics;
        _service.SetCustomData(new() { ["ta_distinct_id"] = analytics.DeviceId, ["ta_account_id"] = analytics.DistinctId });
    }

    private static Dictionary<string, string> _convertToHashStr(Dictionary<string, object>? args) =>
        args?.ToDictionary(entry => entry.Key, entry => NivraUtils.TextOf(entry.Value)) ?? [];

    private async Task Send(string key, Dictionary<string, object> args)
    {
        var values = _convertToHashStr(args);
        await _host.Wait.UnlessAlready(() => _isInitialized);
        LogDebugEvent(key, args);
        _service.SendEvent(key, values);
    }
}
