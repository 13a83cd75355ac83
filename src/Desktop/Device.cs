using System.Globalization;
using Tidepool.Game.Modes.Classic.Settings;

namespace Tidepool.Desktop;

/// <summary>What a stage takes from the real machine: its clock, language, chance and browser.</summary>
internal static class Device
{
    public static StageOptions OptionsFor(string dataFolder, SKSizeI pixels) => new()
    {
        DataFolder = dataFolder,
        Clock = new SystemClock(),
        Seed = Random.Shared.Next(),
        PixelSize = pixels,
        Culture = CultureInfo.CurrentCulture is { Name: not "" } culture ? culture : CultureInfo.GetCultureInfo("en-US"),
        PaintsInRealTime = true,
        ArtWorkers = new ArtWorkers(),
        OpenLink = OpenLink,
    };

    private static void OpenLink(Uri link)
    {
        if (!MayOpen(link))
            Log.Warning($"Refused to open '{link}', which is neither a web address, a store page nor a page that ships with the game.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open '{link}': {SDL_GetError()}");
    }

    /// <summary>
    /// The system's opener would just as readily run a file or another program's scheme, so it gets only web addresses, store
    /// pages, and the pages in the game's own folder of them.
    /// </summary>
    internal static bool MayOpen(Uri link)
    {
        if (link is { IsAbsoluteUri: true, Scheme: "http" or "https" or "market" })
            return true;
        if (link is not { IsAbsoluteUri: true, IsFile: true, IsUnc: false })
            return false;
        var shipped = Path.GetFullPath(AssetFiles.PathOf(WebSettings.ShippedPages)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(link.LocalPath);
        return path.StartsWith(shipped, StringComparison.Ordinal) && Path.GetExtension(path) == ".html" && File.Exists(path)
            && File.ResolveLinkTarget(path, returnFinalTarget: false) is null;
    }

    private sealed class SystemClock : WallClock
    {
        public override DateTime UtcNow => DateTime.UtcNow;

        public override TimeZoneInfo Zone => TimeZoneInfo.Local;
    }
}
