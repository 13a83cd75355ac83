using System.Globalization;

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

    // The system's opener would just as readily run a file or another program's scheme.
    private static void OpenLink(Uri link)
    {
        if (link is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "market" })
            Log.Warning($"Refused to open '{link}', which is neither a web address nor a store page.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open '{link}': {SDL_GetError()}");
    }

    private sealed class SystemClock : WallClock
    {
        public override DateTime UtcNow => DateTime.UtcNow;

        public override TimeZoneInfo Zone => TimeZoneInfo.Local;
    }
}
