using System.Text.Json.Nodes;

namespace Tidepool.Tests;

/// <summary>Reads back what a stand-in for an outside service has received.</summary>
public static class ServiceRecords
{
    public static JsonNode[] Read(string dataFolder, string file)
    {
        var path = Path.Combine(dataFolder, "Services", file);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    public static string[] Names(this JsonNode[] records) => [.. records.Select(record => (string?)record["name"]).OfType<string>()];

    /// <summary>The properties of each event of a name, as JSON with single quotes.</summary>
    public static string[] Named(this JsonNode[] records, string? name) =>
    [
        .. records.Where(record => (string?)record["name"] == name)
            .Select(record => record["properties"]!.ToJsonString().Replace('"', '\'')),
    ];

    public static void WriteRemoteConfig(string dataFolder, string json)
    {
        var services = Directory.CreateDirectory(Path.Combine(dataFolder, "Services"));
        File.WriteAllText(Path.Combine(services.FullName, "remote-config.json"), json);
    }
}
