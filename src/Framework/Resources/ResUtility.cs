/*
 * Locates the download cache and deletes it whole, catalogue included, so that later lookups find
 * nothing.
 */
namespace Tidepool.Framework.Resources;

/// <summary>Housekeeping for the cache of downloads.</summary>
public static class ResUtility
{
    public static string NetResCacheRoot => Path.Combine(Stage.Current.DataFolder, SettingsBase.Require<ResSettings>().netResCachePath);

    public static void ClearNetResCache()
    {
        // Queued writes must land first, or they could put files back after the delete.
        Stage.Current.Files.Flush();
        if (!Directory.Exists(NetResCacheRoot))
        {
            MDebug.Log("{0} not exists", NetResCacheRoot);
            return;
        }

        Directory.Delete(NetResCacheRoot, recursive: true);
        MDebug.Log("Delete {0}", NetResCacheRoot);
    }
}
