namespace Tidepool.Framework.Resources;

/// <summary>Fetches the game's assets by path.</summary>
public abstract class ResManagerBase : ManagerBase<ResManagerBase>
{
    public virtual object? LoadSync(string path) => LoadSync<object>(path);

    public abstract T? LoadSync<T>(string path)
        where T : class;

    public virtual object[] LoadAllSync(string path) => LoadAllSync<object>(path);

    public abstract T[] LoadAllSync<T>(string path)
        where T : class;

    public virtual Task<object?[]> LoadAllAsync(IEnumerable<string> paths, Action<object?[]>? callback = null) =>
        LoadAllAsync<object>(paths, callback);

    public virtual async Task<T?[]> LoadAllAsync<T>(IEnumerable<string> paths, Action<T?[]>? callback = null)
        where T : class
    {
        var assets = await Task.WhenAll(paths.Select(path => LoadAsync<T>(path)));
        callback?.Invoke(assets);
        return assets;
    }

    public virtual Task<object?> LoadAsync(string path, Action<object?>? callback = null) => LoadAsync<object>(path, callback);

    /// <summary>Completes on the next frame, with none when the load failed, and then calls the callback.</summary>
    public abstract Task<T?> LoadAsync<T>(string path, Action<T?>? callback = null)
        where T : class;

    /// <summary>Every load is done within a frame, so the priority changes nothing.</summary>
    public abstract Task<Scene> LoadSceneAsync(string path, SceneMode loadSceneMode, bool activateOnLoad, int priority);

    /// <summary>Gives back one asynchronous load of a path, or every load below it when the path is a folder.</summary>
    public abstract void Release(object obj);
}
