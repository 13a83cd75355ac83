namespace Tidepool.Nivra.Outside;

/// <summary>The moments of an app's life that the second analytics service can track by itself.</summary>
[Flags]
public enum AppEvents
{
    None = 0,
    Start = 1,
    End = 2,
    Install = 32,
}

/// <summary>Is asked, at every event, for properties to add to it.</summary>
public interface IDynamicProperties
{
    Dictionary<string, object> GetDynamicSuperProperties();
}

/// <summary>The second analytics service, which keeps events and a profile of each user.</summary>
public interface ISecondAnalytics
{
    string DeviceId { get; }

    string DistinctId { get; }

    /// <param name="host">A node that lasts for the run, for the service to hang its own work on.</param>
    void Start(Node host, string? appId, string? serverUrl, TimeZoneInfo zone);

    void EnableAutoTrack(AppEvents events);

    void Identify(string distinctId);

    void SetDynamicProperties(IDynamicProperties provider);

    void Track(string name, Dictionary<string, object> properties);

    /// <summary>Tracks an event that counts only the first time that a device sends it.</summary>
    void TrackFirst(string name);

    void SetUserProperties(Dictionary<string, object> properties);

    /// <summary>Sets those of the properties that the user has not got yet.</summary>
    void SetUserPropertiesOnce(Dictionary<string, object> properties);
}
