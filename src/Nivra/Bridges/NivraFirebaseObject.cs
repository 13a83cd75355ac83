using Tidepool.Nivra.Outside;
using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.Bridges;

/// <summary>Starts the main analytics service, asks for the message token and the advertising id, and fetches remote values.</summary>
public sealed class NivraFirebaseObject : Component
{
    internal const string TokenProperty = "fcm_token";

    private const float RemoteReadSeconds = 5;

    private static readonly TimeSpan CacheExpiration = TimeSpan.FromMinutes(30);

    /// <summary>Told whether the service has started, and whether it has failed to.</summary>
    public Action<bool, bool>? OnInitialized;
    public Action<string>? OnMessageTokenRecived;

    private readonly IMainAnalytics _service = OutsideServices.Current.MainAnalytics;
    private readonly RemoteDefaults _remoteCfgs = [];
    private bool _isInitialized;
    private bool _isInitError;
    private bool _isRemoteCfgReady;

    public static NivraFirebaseObject Instance => PerStage<NivraFirebaseObject>.Value!;

    public void SetDefaultRemoteCfg(Dictionary<string, object> defaultCfgs)
    {
        _remoteCfgs.Register(defaultCfgs);
        FetchRemoteCfg().Forget();
    }

    /// <summary>Waits a few seconds at most for the fetch, and then makes do with the default.</summary>
    public async Task<string> GetRemoteConfigAsync(string key)
    {
        var deadline = Stage.RealTime + RemoteReadSeconds;
        await Wait.UnlessAlready(() => _isRemoteCfgReady || _isInitError || Stage.RealTime >= deadline);

        // The service has nothing under a key whose default is still on its way there.
        return (_isRemoteCfgReady ? _service.GetRemoteValue(key) : null) ?? _remoteCfgs.TextOf(key);
    }

    protected override void OnCreated() => PerStage<NivraFirebaseObject>.Value = this;

    protected override void OnStarted() => StartService().Forget();

    private async Task StartService()
    {
        _isInitialized = await _service.CheckDependencies();
        _isInitError = !_isInitialized;
        if (_isInitialized)
        {
            RequestToken();
            RequestADID().Forget();
        }

        OnInitialized?.Invoke(_isInitialized, _isInitError);
    }

    private void RequestToken() => _service.TokenReceived += OnTokenReceived;

    private void OnTokenReceived(object? sender, string token)
    {
        _service.SetUserProperty(TokenProperty, token);
        OnMessageTokenRecived?.Invoke(token);
    }

    private async Task RequestADID()
    {
        await Wait.Seconds(1);
        var (stage, analytics) = (Stage, OutsideServices.Current.SecondAnalytics);
        AdvertisingIdFetcher.RequestAdvertisingId(id => stage.Post(() => analytics.SetUserProperties(new() { ["advertising_id"] = id })));
    }

    private async Task FetchRemoteCfg()
    {
        await Wait.UnlessAlready(() => _isInitialized || _isInitError);
        if (_isInitError)
            return;

        await _service.SetRemoteDefaults(_remoteCfgs);

        // After a failed fetch the service still has its cached values and the defaults to offer.
        await _service.FetchRemoteValues(CacheExpiration)
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        await _service.ActivateRemoteValues();
        _isRemoteCfgReady = true;
    }
}
