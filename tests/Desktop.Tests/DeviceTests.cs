/*
 * Checks which addresses Device.MayOpen lets through to the system's opener. Each case runs
 * against a temporary folder that the constructor fills with pages and symbolic links and Dispose
 * removes. A last test asks the same of the pages that really ship, with no folder given.
 */
namespace Tidepool.Desktop.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tidepool-web-");

    public DeviceTests()
    {
        // The shipped pages, a page beside them that the game never opens, a folder that links elsewhere, and a link to the folder.
        var shipped = _folder.CreateSubdirectory("web");
        foreach (var page in (string[])["terms.html", "privacy.html", "help.html", "pages.css"])
            File.WriteAllText(Path.Join(shipped.FullName, page), "<html></html>");
        var elsewhere = _folder.CreateSubdirectory("elsewhere");
        File.WriteAllText(Path.Join(elsewhere.FullName, "terms.html"), "<html></html>");
        // Both links lead to files named terms.html, one from inside the web folder and one
        // through another name for it. A check of the file name alone, or of the file's existence,
        // would let them pass.
        Directory.CreateSymbolicLink(Path.Join(shipped.FullName, "more"), elsewhere.FullName);
        Directory.CreateSymbolicLink(Path.Join(_folder.FullName, "linked"), shipped.FullName);
    }

    /// <summary>
    /// The recursive delete removes the links themselves and does not follow them.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [LinuxTheory]
    [InlineData("https://pages.tidepool.example/terms.html", true)]
    [InlineData("market://details?id=com.tidepool.solitaire", true)]
    [InlineData("web/terms.html", true)]
    [InlineData("web/privacy.html", true)]
    [InlineData("web/help.html", false)]
    [InlineData("web/pages.css", false)]
    [InlineData("web/missing.html", false)]
    [InlineData("web/terms.html?lang=de", false)]
    [InlineData("web/privacy.html#contact", false)]
    [InlineData("web/more/terms.html", false)]
    [InlineData("linked/terms.html", false)]
    [InlineData("web/../elsewhere/terms.html", false)]
    [InlineData("web/../../terms.html", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("file://server/share/terms.html", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ms-settings:privacy", false)]
    public void The_opener_gets_web_addresses_store_pages_and_the_two_shipped_pages_alone(string address, bool mayOpen)
    {
        var link = address.Contains(':', StringComparison.Ordinal) ? new Uri(address) : new Uri($"file://{_folder.FullName}/{address}");

        Assert.Equal(mayOpen, Device.MayOpen(link, Path.Join(_folder.FullName, "web")));
    }

    /// <summary>
    /// Uses the default folder of MayOpen, so this fails if the asset path and that default ever
    /// part ways.
    /// </summary>
    [Fact]
    public void The_pages_that_ship_with_the_game_may_be_opened() =>
        Assert.All(["terms.html", "privacy.html"], page => Assert.True(Device.MayOpen(new Uri(AssetFiles.PathOf($"web/{page}")))));
}
