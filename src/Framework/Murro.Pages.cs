/*
 * Opens and finds pages through PageManager.Instance, which is read on each call. Opening varies
 * in three ways: awaited, forgotten or synchronous; on its own or under a parent node; and from a
 * path or a template. Templates are accepted only by the synchronous methods.
 */
namespace Tidepool.Framework;

public static partial class Murro
{
    public static PageManager PageMgr => PageManager.Instance;

    public static Camera UICamera => PageMgr.UICamera;

    /// <summary>
    /// May be null, unlike the camera above, so callers must check it.
    /// </summary>
    public static InputRouter? UIEventSystem => PageMgr.UIEventSystem;

    public static Canvas GetCanvas(E_PageLayer layer) => PageMgr.GetCanvas(layer);

    public static PageBase? FindPage(string path) => PageMgr.FindPage(path);

    /// <summary>
    /// Everything after the path goes to the page as arguments. A node passed here is therefore an
    /// argument too, not a parent; use OpenChildPageAsync for that.
    /// </summary>
    public static Task OpenPageAsync(string path, params object?[] args) => PageMgr.OpenPageAsync(path, args);

    public static Task<T> OpenPageAsync<T>(string path, params object?[] args)
        where T : PageBase => PageMgr.OpenPageAsync<T>(path, args);

    /// <summary>
    /// The parent has no default, so null must be written out before any page arguments.
    /// </summary>
    public static Task OpenChildPageAsync(string path, Node? parent, params object?[] args) =>
        PageMgr.OpenChildPageAsync(path, parent, args);

    public static Task<T> OpenChildPageAsync<T>(string path, Node? parent, params object?[] args)
        where T : PageBase => PageMgr.OpenChildPageAsync<T>(path, parent, args);

    /// <summary>
    /// Returns no task, so use OpenPageAsync when later steps depend on the page being open.
    /// </summary>
    public static void OpenPageAsyncForget(string path, params object?[] args) => PageMgr.OpenPageAsyncForget(path, args);

    public static void OpenChildPageAsyncForget(string path, Node? parent, params object?[] args) =>
        PageMgr.OpeChildPageAsyncForget(path, parent, args);

    /// <summary>
    /// Goes through the generic overload with PageBase, so both forms share one path into the
    /// manager.
    /// </summary>
    public static PageBase OpenPageSync(string path, params object?[] args) => OpenPageSync<PageBase>(path, args);

    public static T OpenPageSync<T>(string path, params object?[] args)
        where T : PageBase => PageMgr.OpenPageSync<T>(path, args);

    public static PageBase OpenPageSync(Template template, params object?[] args) => OpenPageSync<PageBase>(template, args);

    public static T OpenPageSync<T>(Template template, params object?[] args)
        where T : PageBase => PageMgr.OpenPageSync<T>(template, args);

    public static PageBase OpenChildPageSync(string path, Node? parent, params object?[] args) =>
        OpenChildPageSync<PageBase>(path, parent, args);

    public static T OpenChildPageSync<T>(string path, Node? parent, params object?[] args)
        where T : PageBase => PageMgr.OpenChildPageSync<T>(path, parent, args);

    public static PageBase OpenChildPageSync(Template template, Node? parent, params object?[] args) =>
        OpenChildPageSync<PageBase>(template, parent, args);

    public static T OpenChildPageSync<T>(Template template, Node? parent, params object?[] args)
        where T : PageBase => PageMgr.OpenChildPageSync<T>(template, parent, args);
}
