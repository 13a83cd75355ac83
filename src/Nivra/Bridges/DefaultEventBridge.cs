namespace Tidepool.Nivra.Bridges;

/// <summary>Takes the place of an analytics service that a build does without: its events go nowhere.</summary>
public sealed class DefaultEventBridge : EventBaseBridge
{
    public override bool IsInitialized => true;

    public override void LogEvent(string key, Dictionary<string, object> args)
    {
    }
}
