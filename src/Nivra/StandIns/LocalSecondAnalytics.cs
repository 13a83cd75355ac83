/*
 * Writes events and user properties through a ServiceFile, and tracks the app's own moments as
 * ordinary events. Start listens for pauses, EnableAutoTrack chooses which moments count, and
 * AutoTrack turns those into calls of Track, which adds the dynamic properties.
 */
using Tidepool.Nivra.Outside;

namespace Tidepool.Nivra.StandIns;

/// <summary>Stands in for the second analytics service, and writes what it receives to a file.</summary>
public sealed class LocalSecondAnalytics : ISecondAnalytics
{
    public const string FileName = "second-analytics.jsonl";

    private readonly ServiceFile _file = new(FileName);
    private IDynamicProperties? _dynamic;
    private AppEvents _autoTracked;

    public string DeviceId => "local-device";

    public string DistinctId { get; private set; } = "local-player";

    /// <summary>
    /// Until EnableAutoTrack is called the chosen set is None, so pauses and resumes write nothing.
    /// </summary>
    public void Start(Node host, string? appId, string? serverUrl, TimeZoneInfo zone) =>
        host.Stage.PauseChanged += isPaused => AutoTrack(isPaused ? AppEvents.End : AppEvents.Start);

    public void EnableAutoTrack(AppEvents events)
    {
        // The choice is stored first because AutoTrack reads it. A missing file is taken as a
        // first run, which gives app_install and then app_start if both are chosen.
        _autoTracked = events;
        if (!_file.Exists)
            AutoTrack(AppEvents.Install);
        AutoTrack(AppEvents.Start);
    }

    public void Identify(string distinctId) => DistinctId = distinctId;

    public void SetDynamicProperties(IDynamicProperties provider) => _dynamic = provider;

    public void Track(string name, Dictionary<string, object> properties)
    {
        // Works on a copy, so the caller's dictionary stays as it was. TryAdd lets the event's own
        // value win over a dynamic one of the same key.
        var all = new Dictionary<string, object>(properties);
        foreach (var (key, value) in _dynamic?.GetDynamicSuperProperties() ?? [])
            all.TryAdd(key, value);
        _file.Append("event", name, all);
    }

    public void TrackFirst(string name) => _file.Append("first_event", name, null);

    public void SetUserProperties(Dictionary<string, object> properties) => _file.Append("user", null, properties);

    public void SetUserPropertiesOnce(Dictionary<string, object> properties) => _file.Append("user_once", null, properties);

    private void AutoTrack(AppEvents moment)
    {
        if (_autoTracked.HasFlag(moment))
            Track("app_" + moment.ToString().ToLowerInvariant(), []);
    }
}
