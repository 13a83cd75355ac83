/*
 * Forwards loading and releasing to ResManagerBase.Instance, with NetResMgr exposed beside it but
 * used by none of the methods here. Loads come in synchronous and asynchronous forms, for one path
 * or several, typed or as plain objects.
 */
using Tidepool.Framework.Resources;

namespace Tidepool.Framework;

public static partial class Murro
{
    public static ResManagerBase ResMgr => ResManagerBase.Instance;

    public static NetResManager NetResMgr => NetResManager.Instance;

    public static object? LoadSync(string path) => ResMgr.LoadSync(path);

    /// <summary>
    /// Null is a possible result, so callers must check it.
    /// </summary>
    public static T? LoadSync<T>(string path)
        where T : class => ResMgr.LoadSync<T>(path);

    public static object[] LoadAllSync(string path) => ResMgr.LoadAllSync(path);

    public static T[] LoadAllSync<T>(string path)
        where T : class => ResMgr.LoadAllSync<T>(path);

    public static Task<object?> LoadAsync(string path, Action<object?>? callback = null) => ResMgr.LoadAsync(path, callback);

    /// <summary>
    /// The callback's declared type, Action&lt;T?&gt;, picks the generic overload and supplies T,
    /// even when the callback is null.
    /// </summary>
    public static Task<T?> LoadAsync<T>(string path, Action<T?>? callback = null)
        where T : class => ResMgr.LoadAsync(path, callback);

    public static Task<object?[]> LoadAllAsync(IEnumerable<string> paths, Action<object?[]>? callback = null) =>
        ResMgr.LoadAllAsync(paths, callback);

    /// <summary>
    /// Single elements may be null, so check each one.
    /// </summary>
    public static Task<T?[]> LoadAllAsync<T>(IEnumerable<string> paths, Action<T?[]>? callback = null)
        where T : class => ResMgr.LoadAllAsync(paths, callback);

    public static Task<Scene> LoadSceneAsync(
        string path, SceneMode loadSceneMode = SceneMode.Single, bool activateOnLoad = true, int priority = 100) =>
        ResMgr.LoadSceneAsync(path, loadSceneMode, activateOnLoad, priority);

    public static void Release(object obj) => ResMgr.Release(obj);
}
