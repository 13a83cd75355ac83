namespace Tidepool.Game.Modes.Classic.Settings;

/// <summary>Where the game's web pages are.</summary>
public sealed class WebSettings : SettingsBase
{
    public string contentHost = "";

    public static void OpenPage(string path) =>
        Stage.Current.Options.OpenLink(new Uri($"https://{Require<WebSettings>().contentHost}/{path}"));
}
