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
    /// pages, and the game's own terms and privacy pages where they ship, each by its plain address.
    /// </summary>
    internal static bool MayOpen(Uri link) => MayOpen(link, AssetFiles.PathOf(WebSettings.ShippedPages));

    internal static bool MayOpen(Uri link, string shippedFolder)
    {
        if (link is { IsAbsoluteUri: true, Scheme: "http" or "https" or "market" })
            return true;

        // The address must be the one the game makes for the page: one with a query or a fragment, in another folder or reached
        // through a link is refused, and so is a page that is itself a link.
        return link is { IsAbsoluteUri: true, IsFile: true, IsUnc: false } && WebSettings.Pages
            .Select(page => Path.Join(Path.GetFullPath(shippedFolder), page))
            .Any(page => link.AbsoluteUri == new Uri(page).AbsoluteUri && File.Exists(page)
                && File.ResolveLinkTarget(page, returnFinalTarget: false) is null);
    }

    private sealed class SystemClock : WallClock
    {
        public override DateTime UtcNow => DateTime.UtcNow;

        public override TimeZoneInfo Zone => TimeZoneInfo.Local;
    }
}
