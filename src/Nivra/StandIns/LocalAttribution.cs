/*
 * Appends custom data, events and log lines to a ServiceFile, and plays the service's side of the
 * conversation with the receiver. Initialize must hand over the receiver before the answer posted
 * by Start runs, or nobody hears it.
 */
using System.Text.Json;
using Tidepool.Nivra.Outside;

namespace Tidepool.Nivra.StandIns;

/// <summary>Stands in for the attribution service: it writes what it receives to a file, and knows of no campaign.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly ServiceFile _file = new(FileName);
    private IAttributionReceiver? _receiver;

    public bool IsDebug { get; set; }

    public void SetCustomData(Dictionary<string, string> data) => _file.Append("custom_data", null, data);

    public void Initialize(string? developerKey, string? appId, IAttributionReceiver receiver) => _receiver = receiver;

    public void Start() => Stage.Current.Post(() => _receiver?.onConversionDataSuccess("{}"));

    public void SendEvent(string name, Dictionary<string, string> values) => _file.Append("event", name, values);

    public Dictionary<string, object> Parse(string answer)
    {
        try
        {
            // Strings are unwrapped and other values stay JsonElement: {"a":"x","n":1} gives the
            // string x and a JsonElement holding 1. The JSON text null gives no entries.
            return (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(answer) ?? []).ToDictionary(
                entry => entry.Key,
                entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.ToString() : (object)entry.Value);
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void WriteLog(string tag, string text) => _file.Append("log", tag, text);
}
