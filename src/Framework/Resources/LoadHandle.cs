namespace Tidepool.Framework.Resources;

/// <summary>One asynchronous load's hold on an asset. The asset is unloaded with the last handle of its path.</summary>
public sealed class LoadHandle(string path, Action<string> unload)
{
    internal void Unload() => unload(path);
}
