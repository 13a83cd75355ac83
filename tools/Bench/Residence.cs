namespace Tidepool.Bench;

/// <summary>What a process's resident memory is made of, where the system tells it.</summary>
internal static class Residence
{
    private static readonly (string Field, string Name)[] Parts = [("RssAnon", "own"), ("RssFile", "files"), ("RssShmem", "shared")];

    /// <summary>Its own pages (heaps and pixels), the files it maps (code and fonts), and shared pages (compiled code).</summary>
    public static string Of(int processId)
    {
        var status = $"/proc/{processId}/status";
        if (!File.Exists(status))
            return "no breakdown on this system";

        var fields = File.ReadLines(status).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1].Trim());
        return string.Join(", ", Parts.Where(part => fields.ContainsKey(part.Field))
            .Select(part => $"{part.Name} {double.Parse(fields[part.Field].Split(' ')[0]) / 1024:0} MB"));
    }
}
