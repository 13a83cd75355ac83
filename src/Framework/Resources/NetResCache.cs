using System.Text.Json;

namespace Tidepool.Framework.Resources;

/// <summary>Downloads kept in the data folder, each named with the hash of its address and listed in a catalogue.</summary>
internal static class NetResCache
{
    private static FileWriter Files => Stage.Current.Files;

    private static string CataloguePath => Path.Combine(ResUtility.NetResCacheRoot, "catlog.json");

    public static byte[]? Find(string folder, string url)
    {
        var name = SecurityUtils.GetMd5Hash(url);
        return ReadCatalogue().files.Contains(name) ? Files.ReadBytes(Path.Combine(ResUtility.NetResCacheRoot, folder, name)) : null;
    }

    public static void Store(string folder, string url, byte[] content)
    {
        var name = SecurityUtils.GetMd5Hash(url);
        Files.Write(Path.Combine(ResUtility.NetResCacheRoot, folder, name), content);
        var catalogue = ReadCatalogue();
        if (catalogue.files.Contains(name))
            return;

        catalogue.files.Add(name);
        Files.Write(CataloguePath, RecordJson.Write(catalogue));
    }

    private static CacheFile ReadCatalogue()
    {
        try
        {
            return RecordJson.Read<CacheFile>(Files.ReadText(CataloguePath) ?? "{}");
        }
        catch (JsonException)
        {
            // All that it listed can be downloaded again.
            return new CacheFile();
        }
    }

    private sealed class CacheFile
    {
        public List<string> files = [];
    }
}
