/*
 * Checks how assets are loaded and released by path, and how downloads are kept for later runs.
 * Loads are counted for each path, a handler such as RootA is active while something below it is
 * held, and synchronous loads are kept apart from that count. Download tests wait with
 * FinishOutsideWork while the server is asked, and with Finish once the result is stored.
 */
using System.IO.Compression;
using Tidepool.Framework.Resources;

namespace Tidepool.Framework.Tests.Resources;

public sealed class ResourceTests : IDisposable
{
    private static readonly Type[] Managers = [typeof(NetResManager), typeof(AAResManager)];

    private readonly TestStage _test = new TestStage().BootOnly(Managers);

    public ResourceTests()
    {
        // The loader builds a new Uri each time it runs, so comparing references shows whether an
        // asset was kept or loaded again.
        foreach (var path in new[] { "A/B/C", "A/B/D" })
            _test.Stage.Assets.Add(path, () => new Uri(path, UriKind.Relative));
    }

    private static AAResHandler RootA => ((AAResManager)Murro.ResMgr).RootHandlers["A"];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_load_ends_on_the_next_frame_for_its_awaiter_and_then_for_its_callback()
    {
        _test.Stage.Enter();
        List<string> heard = [];
        Await().Forget();
        // Nothing arrives in the frame of the request, even though the asset is there.
        Assert.Empty(heard);

        _test.Step();

        Assert.Equal(["awaited A/B/C", "called A/B/C"], heard);

        async Task Await() => heard.Add($"awaited {await Murro.LoadAsync<Uri>("A/B/C", asset => heard.Add($"called {asset}"))}");
    }

    [Fact]
    public void Missing_and_broken_assets_are_reported_and_give_none()
    {
        _test.Stage.Assets.Add("Broken", () => throw new FormatException());

        var loads = Murro.LoadAllAsync<Uri>(["Missing", "A/B/D", "Broken"]);
        _test.Step();

        Assert.True(loads.IsCompleted);
        // Results keep the order of the paths, with null for a failed one, so an index still
        // matches its path.
        Assert.Equal([null, "A/B/D", null], loads.Result.Select(asset => asset?.ToString()));
        Assert.Equal(2, _test.TakeErrors().Length);
    }

    [Fact]
    public void An_asset_stays_until_each_of_its_loads_is_released()
    {
        // Naming the path twice counts as two loads, so the first release below frees nothing.
        var first = _test.Finish(Murro.LoadAllAsync(["A/B/C", "A/B/C"]))[0];

        Murro.Release("A/B/C");
        Assert.Same(first, _test.Stage.Assets.Load<Uri>("A/B/C"));

        Murro.Release("A/B/C");
        Assert.NotSame(first, _test.Stage.Assets.Load<Uri>("A/B/C"));
        Assert.False(RootA.IsActive);
    }

    [Fact]
    public void Releasing_a_folder_releases_all_below_it_but_spares_what_was_loaded_synchronously()
    {
        var kept = Murro.LoadSync("A/B/D");
        var released = _test.Finish(Murro.LoadAllAsync(["A/B/C", "A/B/D"]))[0];

        // Releasing a path that was never loaded changes nothing.
        Murro.Release("A/Never");
        Assert.True(RootA.IsActive);
        Murro.Release("A/B");

        // The handler goes inactive although kept is still held, because the synchronous load of
        // A/B/D does not count here.
        Assert.False(RootA.IsActive);
        Assert.NotSame(released, Murro.LoadSync("A/B/C"));
        Assert.Same(kept, Murro.LoadSync("A/B/D"));
    }

    /// <summary>
    /// The addresses are a relative one, one without a host and one with a scheme other than HTTP.
    /// Each must give null and one error instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("shell.png")]
    [InlineData("http://")]
    [InlineData("ftp://localhost/shell.png")]
    public void An_address_that_cannot_be_asked_is_a_failed_download(string url)
    {
        Assert.Null(_test.FinishOutsideWork(Murro.NetResMgr.LoadTexture(url)));
        Assert.Contains("Get HttpError", Assert.Single(_test.TakeErrors()));
    }

    [Fact]
    public void Good_downloads_serve_later_runs_and_bad_ones_are_not_kept()
    {
        using var picture = new SKBitmap(3, 2);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        var zip = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken. ToArray still works on the stream that the archive closes.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
            archive.CreateEntry("shell");
        // The replies are used in this order: a refusal, then a picture, then two bytes that are
        // no archive, then a real archive. Textures and bundles use the same address, yet the
        // stored picture does not answer the bundle request.
        using var server = new CannedServer((404, []), (200, png.ToArray()), (200, [1, 2]), (200, zip.ToArray()));

        Assert.Null(_test.FinishOutsideWork(Murro.NetResMgr.LoadTexture(server.Url)));
        _test.FinishOutsideWork(Murro.NetResMgr.LoadTexture(server.Url));
        Assert.Null(_test.FinishOutsideWork(Murro.NetResMgr.LoadAssetBundleAsync(server.Url)));
        _test.FinishOutsideWork(Murro.NetResMgr.LoadAssetBundleAsync(server.Url));
        Assert.Equal(2, _test.TakeErrors().Length);
        // After the restart nothing is left in memory, so the picture and the bundle must come
        // from what the first run stored.
        _test.Restart();
        _test.BootOnly(Managers);

        Assert.Equal(3, _test.Finish(Murro.NetResMgr.LoadTexture(server.Url))?.Width);
        Assert.NotNull(Murro.NetResMgr.LoadAssetBundle(server.Url)?.Open("shell"));
        ResUtility.ClearNetResCache();
        // The synchronous call looks only at stored downloads, so it finds nothing once they are
        // cleared.
        Assert.Null(Murro.NetResMgr.LoadAssetBundle(server.Url));
    }
}
