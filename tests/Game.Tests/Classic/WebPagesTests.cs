/*
 * Reads the shipped terms and privacy pages from disk, without starting a game. One test checks
 * that each page parses and links to nothing but files beside it, the other that the privacy page
 * names each listed place where data is kept.
 */
using System.Xml.Linq;
using Tidepool.Game.Modes.Classic.Settings;
using Tidepool.Nivra.StandIns;

namespace Tidepool.Game.Tests.Classic;

/// <summary>The terms and privacy pages that ship with the game, which open while no host serves them.</summary>
public sealed class WebPagesTests
{
    private static string Folder => AssetFiles.PathOf(WebSettings.ShippedPages);

    [Theory]
    [InlineData("terms.html")]
    [InlineData("privacy.html")]
    public void A_page_is_well_formed_and_reaches_for_nothing_beyond_its_folder(string page)
    {
        // The load is itself the check for well-formedness, as it throws on broken markup.
        var document = XDocument.Load(Path.Combine(Folder, page));

        Assert.Equal("en", document.Root!.Attribute("lang")?.Value);
        Assert.NotEmpty(document.Descendants("title").Single().Value);
        var addresses = document.Descendants().SelectMany(element => element.Attributes()).Where(attribute => attribute.Name.LocalName is "href" or "src");
        Assert.All(addresses, address =>
        {
            // A colon would mean a scheme such as https: or mailto:, which leads out of the
            // folder.
            Assert.DoesNotContain(":", address.Value);
            // The whole address is taken as a file name, so one with a fragment, such as
            // terms.html#top, would fail.
            Assert.True(File.Exists(Path.Combine(Folder, address.Value)), $"{page} links to {address.Value}, which is not shipped.");
        });
        Assert.DoesNotContain("url(", File.ReadAllText(Path.Combine(Folder, "pages.css")));
    }

    [Fact]
    public void The_privacy_page_names_everything_that_the_game_keeps_and_where()
    {
        // Line breaks and runs of spaces become single spaces, so a phrase that wraps in the
        // source is still found.
        var text = string.Concat(XDocument.Load(Path.Combine(Folder, "privacy.html")).Descendants("main").Single().Value.Split((char[])['\n', ' '], StringSplitOptions.RemoveEmptyEntries).Select(word => word + " "));

        // Names taken from the code make this test fail when a file is renamed and the page does
        // not follow.
        string[] kept =
        [
            new DataSettings().dataRootPath, Preferences.FileName, "tidepool.log", "Services", LocalMainAnalytics.FileName,
            LocalSecondAnalytics.FileName, LocalAttribution.FileName, LocalMainAnalytics.RemoteConfigFileName,
            "~/.local/share/TidepoolSolitaire", @"%LOCALAPPDATA%\TidepoolSolitaire", "~/Library/Application Support/TidepoolSolitaire",
            "--data-dir", "Nothing leaves the machine",
        ];
        Assert.All(kept, name => Assert.Contains(name, text));
    }
}
