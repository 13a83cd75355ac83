namespace Tidepool.Nivra.Outside;

/// <summary>The main analytics service, which also offers push messages and remote configuration.</summary>
public interface IMainAnalytics
{
    /// <summary>Raised on the frame loop with the token by which messages reach this device.</summary>
    event EventHandler<string>? TokenReceived;

    /// <summary>Whether the service can run on this device.</summary>
    Task<bool> CheckDependencies();

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Each a text, a 64-bit integer or a double.</param>
    void LogEvent(string name, Dictionary<string, object> parameters);

    Task SetRemoteDefaults(Dictionary<string, object> defaults);

    Task FetchRemoteValues(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force.</summary>
    Task ActivateRemoteValues();

    /// <summary>The value in force, or the default; none for a key with neither.</summary>
    string? GetRemoteValue(string key);
}
