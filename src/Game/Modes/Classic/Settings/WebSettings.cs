namespace Tidepool.Game.Modes.Classic.Settings;

/// <summary>Where the game's web pages are.</summary>
public sealed class WebSettings : SettingsBase
{
    /// <summary>The folder in the assets that holds the pages that ship with the game.</summary>
    public const string ShippedPages = "web";

    public const string Terms = "terms.html";

    public const string Privacy = "privacy.html";

    /// <summary>Every page that the game opens; the opener refuses any other.</summary>
    public static readonly IReadOnlyList<string> Pages = [Terms, Privacy];

    /// <summary>The host that serves the pages. With none, the pages that ship with the game open instead.</summary>
    public string contentHost = "";

    public static void OpenPage(string page) => Stage.Current.Options.OpenLink(LinkTo(page));

    public static Uri LinkTo(string page) => Require<WebSettings>().contentHost.Trim() is { Length: > 0 } host
        ? new Uri($"https://{host}/{page}")
        : new Uri(AssetFiles.PathOf($"{ShippedPages}/{page}"));
}
