namespace Tidepool.Desktop.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://pages.tidepool.example/terms.html", true)]
    [InlineData("market://details?id=com.tidepool.solitaire", true)]
    [InlineData("SHIPPED/terms.html", true)]
    [InlineData("SHIPPED/privacy.html", true)]
    [InlineData("SHIPPED/pages.css", false)]
    [InlineData("SHIPPED/missing.html", false)]
    [InlineData("SHIPPED/../settings/WebSettings.json", false)]
    [InlineData("SHIPPED/../../Tidepool", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("file://server/share/terms.html", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ms-settings:privacy", false)]
    public void The_opener_gets_web_addresses_store_pages_and_the_shipped_pages_alone(string address, bool mayOpen)
    {
        var link = address.StartsWith("SHIPPED/", StringComparison.Ordinal)
            ? new Uri(AssetFiles.PathOf("web") + address["SHIPPED".Length..])
            : new Uri(address);

        Assert.Equal(mayOpen, Device.MayOpen(link));
    }
}
