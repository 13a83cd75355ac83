namespace Tidepool.Nivra.Bridges;

/// <summary>Carries events to one analytics service.</summary>
public interface IEventBridge
{
    bool IsInitialized { get; }

    /// <summary>Sends the public fields of a record as the parameters.</summary>
    void LogEvent(string key, object? obj);

    void LogEvent(string key, Dictionary<string, object> args);
}
