using Tidepool.Nivra.Outside;

namespace Tidepool.Nivra.Bridges;

/// <summary>Starts the second analytics service, which takes events from the first moment on and with their values as they are.</summary>
public sealed class ThinkingEventBridge : EventBaseBridge
{
    private readonly ISecondAnalytics _service = OutsideServices.Current.SecondAnalytics;
    private readonly bool _isInitialized;

    public ThinkingEventBridge()
    {
        var host = Stage.Current.Root.Child("ThinkingEventBridge");
        _service.Start(host, NivraSdk.Settings.ThinkingAPPID, NivraSdk.Settings.ThinkingServerURL, host.Stage.Clock.Zone);
        _service.EnableAutoTrack(AppEvents.Start | AppEvents.End | AppEvents.Install);
        _isInitialized = true;
    }

    public override bool IsInitialized => _isInitialized;

    public override void LogEvent(string key, Dictionary<string, object> args)
    {
        LogDebugEvent(key, args);
        _service.Track(key, new Dictionary<string, object>(args));
    }
}
