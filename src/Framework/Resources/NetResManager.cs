/*
 * Fetches files over HTTP and keeps them in NetResCache under their address. LoadTexture and
 * LoadAssetBundleAsync try the cache before the network, LoadAssetBundle stops at the cache, and
 * DownloadAssetBundle goes straight to the network. Downloads all pass through Download, which
 * turns an HTTP failure into null, so callers test for null instead of catching.
 */
namespace Tidepool.Framework.Resources;

/// <summary>Downloads pictures and bundles, and keeps them for later runs. A download that fails is logged and gives none.</summary>
public sealed class NetResManager : ManagerBase<NetResManager>
{
    private const string TextureFolder = "Textures";
    private const string BundleFolder = "AssetBundle";
    private const int JpegQuality = 90;
    private const int ChunkBytes = 64 * 1024;

    private NetResManager()
    {
    }

    public override void Initialize()
    {
    }

    /// <summary>
    /// Without cache, the lookup and the store are both skipped.
    /// </summary>
    public async Task<SKImage?> LoadTexture(string url, bool cache = true)
    {
        if (cache && NetResCache.Find(TextureFolder, url) is { } cached)
            return SKImage.FromEncodedData(cached);

        var image = await Download(url, onProgress: null) is { Length: > 0 } content ? SKImage.FromEncodedData(content) : null;
        // The cache gets a JPEG encoding and not the downloaded bytes, so a picture read from it
        // later can differ slightly from the one returned here. A picture that could not be
        // decoded stores nothing.
        using var jpeg = cache ? image?.Encode(SKEncodedImageFormat.Jpeg, JpegQuality) : null;
        if (jpeg is not null)
            NetResCache.Store(TextureFolder, url, jpeg.ToArray());
        return image;
    }

    /// <summary>The cached bundle of an address, or none.</summary>
    public AssetBundle? LoadAssetBundle(string url) => NetResCache.Find(BundleFolder, url) is { } cached ? new AssetBundle(cached) : null;

    public async Task<AssetBundle?> LoadAssetBundleAsync(string url) => LoadAssetBundle(url) ?? await DownloadAssetBundle(url);

    public async Task<AssetBundle?> DownloadAssetBundle(string url, Action<float>? onProgress = null, bool cache = true)
    {
        if (await Download(url, onProgress) is not { } content)
            return null;

        try
        {
            // Opened before it is stored: the archive's constructor throws InvalidDataException
            // for content that is no zip, which keeps such content out of the cache.
            var bundle = new AssetBundle(content);
            if (cache)
                NetResCache.Store(BundleFolder, url, content);
            return bundle;
        }
        catch (InvalidDataException)
        {
            MDebug.LogError("{0} is not an asset bundle", url);
            return null;
        }
    }

    private static async Task<byte[]?> Download(string url, Action<float>? onProgress)
    {
        try
        {
            // Returns once the headers are in, so that the body can be read in chunks with
            // progress between them.
            using var response = await Stage.Current.Shared<HttpClient>().GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
            await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync();
            using var content = new MemoryStream();
            var chunk = new byte[ChunkBytes];
            while (await body.ReadAsync(chunk) is > 0 and var count)
            {
                content.Write(chunk, 0, count);
                // With 50,000 of 200,000 bytes read this reports 0.25. The full length is left to
                // the call after the loop, which is the only report when the server gives no
                // length.
                if (response.Content.Headers.ContentLength is { } total && content.Length < total)
                    onProgress?.Invoke((float)content.Length / total);
            }

            onProgress?.Invoke(1);
            return content.ToArray();
        }
        catch (Exception failure) when (HttpFailure.Is(failure))
        {
            MDebug.LogError("Get HttpError {0} url = {1}", failure.Message, url);
            return null;
        }
    }
}
