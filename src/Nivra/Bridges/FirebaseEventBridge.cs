using Tidepool.Nivra.Outside;
using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.Bridges;

/// <summary>Carries events to the main analytics service. They are held while it starts, and dropped if it cannot.</summary>
public sealed class FirebaseEventBridge : EventBaseBridge
{
    private readonly NivraFirebaseObject _host;
    private bool _isInitialized;
    private bool _isInitError;

    public FirebaseEventBridge()
    {
        _host = Stage.Current.Root.Child("FirebaseObject").Add<NivraFirebaseObject>();
        _host.OnInitialized += (isInitialized, isInitError) => (_isInitialized, _isInitError) = (isInitialized, isInitError);
        _host.OnMessageTokenRecived += ConfigTokenData;
    }

    public override bool IsInitialized => _isInitialized;

    public override void LogEvent(string key, Dictionary<string, object> args) => Send(key, args).Forget();

    public void ConfigTokenData(string token)
    {
        // Whoever holds the token can send messages to this player, so it stays out of the log.
        Log.Info("NIVRASDK: Received Firebase Message Token: (withheld)");
        OutsideServices.Current.SecondAnalytics.SetUserProperties(new() { [NivraFirebaseObject.TokenProperty] = token });
    }

    private static object ParameterOf(object value) => value is double or long ? value : NivraUtils.TextOf(value);

    private async Task Send(string key, Dictionary<string, object> args)
    {
        var parameters = args.ToDictionary(entry => entry.Key, entry => ParameterOf(entry.Value));
        await _host.Wait.UnlessAlready(() => _isInitialized || _isInitError);
        if (_isInitialized)
            OutsideServices.Current.MainAnalytics.LogEvent(key, parameters);
    }
}
