/*
 * Logs events and user properties through a ServiceFile, and serves remote values in three steps.
 * FetchRemoteValues reads the file into _fetched, ActivateRemoteValues makes that the active set,
 * and GetRemoteValue looks there before it turns to the defaults. Fetched values stay invisible
 * until they are activated.
 */
using System.Text.Json;
using Tidepool.Nivra.Outside;
using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.StandIns;

/// <summary>Stands in for the main analytics service: events go to a file, and remote values come from one.</summary>
public class LocalMainAnalytics : IMainAnalytics
{
    public const string FileName = "main-analytics.jsonl";
    public const string RemoteConfigFileName = "remote-config.json";

    private readonly ServiceFile _file = new(FileName);
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string>? _fetched;
    private Dictionary<string, string> _active = [];

    /// <summary>No message can reach this machine, so the token is the same everywhere and opens nothing.</summary>
    public event EventHandler<string>? TokenReceived
    {
        // The handler is called during the subscription itself and is not stored, so it must be
        // ready to run before it is added, and removal has nothing to undo.
        add => value?.Invoke(this, "local-message-token");
        remove { }
    }

    public virtual Task<bool> CheckDependencies() => Task.FromResult(true);

    public void SetUserProperty(string name, string value) =>
        _file.Append("user", null, new Dictionary<string, string> { [name] = value });

    public void LogEvent(string name, Dictionary<string, object> parameters) => _file.Append("event", name, parameters);

    public Task SetRemoteDefaults(Dictionary<string, object> defaults)
    {
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => NivraUtils.TextOf(entry.Value));
        return Task.CompletedTask;
    }

    public virtual Task FetchRemoteValues(TimeSpan cacheExpiration)
    {
        // The file is read once per instance, whatever the cache expiration. A failed read leaves
        // an empty set, not null, so it is not tried again either.
        _fetched ??= ReadRemoteFile();
        return Task.CompletedTask;
    }

    public Task ActivateRemoteValues()
    {
        // Activating before a fetch keeps the current set.
        _active = _fetched ?? _active;
        return Task.CompletedTask;
    }

    public string? GetRemoteValue(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);

    private static Dictionary<string, string> ReadRemoteFile()
    {
        var path = ServiceFile.PathOf(RemoteConfigFileName);
        try
        {
            var values = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) : null;
            // Null entries are dropped so that the default shows through. Values become text: 1.50
            // stays "1.50", and true becomes "True", which bool.TryParse accepts.
            return (values ?? []).Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"{RemoteConfigFileName} is ignored: {failure.Message}");
            return [];
        }
    }
}
