using System.IO.Compression;

namespace Tidepool.Framework.Resources;

/// <summary>Downloaded files that travel together, as a zip archive.</summary>
public sealed class AssetBundle(byte[] content) : IDisposable
{
    private readonly ZipArchive _archive = new(new MemoryStream(content));

    /// <summary>Opens a file of the bundle; none when it has no such file.</summary>
    public Stream? Open(string name) => _archive.GetEntry(name)?.Open();

    public void Dispose() => _archive.Dispose();
}
