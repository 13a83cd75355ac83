/*
 * Serves assets from the current stage's catalogue and tracks the asynchronous loads. LoadAsync
 * and LoadSceneAsync register a LoadHandle with the AAResHandler of the path's first segment, and
 * Release passes the same segments to that root to give handles back. A handle's Unload ends up
 * back here, where the asset leaves the catalogue unless LoadSync has asked for its path.
 */
namespace Tidepool.Framework.Resources;

/// <summary>Loads from the stage's asset catalogue and remembers each asynchronous load until it is released.</summary>
public sealed class AAResManager : ResManagerBase
{
    private readonly Dictionary<string, AAResHandler> rootHandlers = [];
    /// <summary>
    /// Synchronous loads get no handle, so nothing tells when their users are done. Unload
    /// therefore leaves these paths in the catalogue.
    /// </summary>
    private readonly HashSet<string> _keptForTheRun = [];

    private AAResManager()
    {
    }

    public IReadOnlyDictionary<string, AAResHandler> RootHandlers => rootHandlers;

    private static AssetCatalog Catalog => Stage.Current.Assets;

    public override void Initialize()
    {
    }

    public override T? LoadSync<T>(string path)
        where T : class
    {
        _keptForTheRun.Add(path);
        return Catalog.Load<T>(path);
    }

    public override T[] LoadAllSync<T>(string path) => [.. PathsIn(path).Select(LoadSync<T>).OfType<T>()];

    public override Task<T?> LoadAsync<T>(string path, Action<T?>? callback = null)
        where T : class
    {
        var result = new TaskCompletionSource<T?>();
        // Runs only as far as the wait for the next frame, so the handle is registered before the
        // asset is loaded. A load that then fails has its handle all the same.
        Deliver().Forget();
        Register(path);
        return result.Task;

        async Task Deliver()
        {
            await Stage.Current.Wait.NextFrame();
            var asset = LoadOrReport<T>(path);
            // Set before the callback runs, so a callback that throws cannot leave the task
            // pending.
            result.SetResult(asset);
            callback?.Invoke(asset);
        }
    }

    public override Task<Scene> LoadSceneAsync(string path, SceneMode loadSceneMode, bool activateOnLoad, int priority)
    {
        Register(path);
        return Stage.Current.Scenes.LoadAsync(path, loadSceneMode, activateOnLoad);
    }

    public override void Release(object obj)
    {
        if (obj is not string path)
        {
            MDebug.LogError("Error param is not string! 此模块只支持根据路径卸载资源");
            return;
        }

        // "UI/Icons/Star" reaches the root "UI" with Icons and Star; "UI" alone reaches it with an
        // empty span.
        var segments = path.Split('/');
        RootFor(segments[0]).Release(segments.AsSpan(1));
    }

    /// <summary>The paths that carry a label. An asset is labelled with each folder that it lies in.</summary>
    public async Task<string[]> AALoadLocationsAsync(string label)
    {
        await Stage.Current.Wait.NextFrame();
        return PathsIn(label);
    }

    /// <summary>Builds the template at a path under a parent. There is nothing to release afterwards.</summary>
    public async Task<Node?> AAInstantiateAsync(string path, Node parent)
    {
        await parent.Wait.NextFrame();
        return LoadOrReport<Template>(path)?.Create(parent);
    }

    /// <summary>
    /// The added slash lets "UI" match "UI/Star" but not "UIOld/Star". An empty folder matches
    /// every path.
    /// </summary>
    private static string[] PathsIn(string folder) =>
        [.. Catalog.Paths.Where(path => folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.Ordinal))];

    private static T? LoadOrReport<T>(string path)
        where T : class
    {
        try
        {
            if (Catalog.Load<T>(path) is { } asset)
                return asset;
            Log.Error($"There is no {typeof(T).Name} at \"{path}\".");
        }
        catch (Exception failure)
        {
            Log.Error($"\"{path}\" failed to load: {failure}");
        }

        return null;
    }

    private void Register(string path)
    {
        var segments = path.Split('/');
        // A path that is empty or begins with a slash has an empty first segment and is not
        // tracked.
        if (segments[0].Length > 0)
            RootFor(segments[0]).Add(segments.AsSpan(1), new LoadHandle(path, Unload));
    }

    private void Unload(string path)
    {
        if (!_keptForTheRun.Contains(path))
            Catalog.Unload(path);
    }

    private AAResHandler RootFor(string key) =>
        rootHandlers.TryGetValue(key, out var root) ? root : rootHandlers[key] = new AAResHandler(key);
}
