/*
 * Opens pages by path or from a template, at once or after an asynchronous load. The openers all
 * lead to Open, with a page from the cache if there is one, so a template is loaded and built only
 * when the cache has none. Open then places the page, records it in the shared lists and announces
 * it through its own hooks and OnPageCreateAction. ClosePage later undoes those records.
 */
namespace Tidepool.Framework.Pages;

public sealed partial class PageManager
{
    public Task OpenPageAsync(string path, params object?[] args) => OpenPageAsync<PageBase>(path, args);

    public Task<T> OpenPageAsync<T>(string path, params object?[] args)
        where T : PageBase => OpenChildPageAsync<T>(path, parent: null, args);

    public Task OpenChildPageAsync(string path, Node? parent, params object?[] args) => OpenChildPageAsync<PageBase>(path, parent, args);

    /// <summary>Opens a page under a parent, or with none on its layer. The result is null only if the template holds no page.</summary>
    public async Task<T> OpenChildPageAsync<T>(string path, Node? parent, params object?[] args)
        where T : PageBase => Open(TakeCached<T>(path) ?? Build<T>(path, await Murro.LoadAsync<Template>(path)), parent, args);

    public void OpenPageAsyncForget(string path, params object?[] args) => OpenPageAsync(path, args).Forget();

    public void OpeChildPageAsyncForget(string path, Node? parent, params object?[] args) =>
        OpenChildPageAsync(path, parent, args).Forget();

    public T OpenPageSync<T>(string path, params object?[] args)
        where T : PageBase => OpenChildPageSync<T>(path, parent: null, args);

    public T OpenPageSync<T>(Template template, params object?[] args)
        where T : PageBase => OpenChildPageSync<T>(template, parent: null, args);

    public T OpenChildPageSync<T>(string path, Node? parent, params object?[] args)
        where T : PageBase => Open(TakeCached<T>(path) ?? Build<T>(path, Murro.LoadSync<Template>(path)), parent, args);

    /// <summary>Opens a page from a template in hand. The template's name stands for its path.</summary>
    public T OpenChildPageSync<T>(Template template, Node? parent, params object?[] args)
        where T : PageBase => Open(TakeCached<T>(template.Name) ?? Build<T>(template.Name, template), parent, args);

    /// <summary>Loads the templates of some pages, one after another.</summary>
    public async Task PreloadUI(IEnumerable<string> paths)
    {
        // A load that throws ends the loop, and the paths after it are not loaded.
        foreach (var path in paths)
            await Murro.LoadAsync<Template>(path);
    }

    private static T? Build<T>(string path, Template? template)
        where T : PageBase
    {
        var root = (template ?? throw new InvalidOperationException($"There is no page template {path}.")).Build();
        // The node's name is the key under which the page is listed, cached, closed and released,
        // so it must equal the path.
        root.Name = path;
        var page = root.Get<PageBase>();
        if (page is not T)
            root.Destroy();
        // Without a page this gives null; a page of another type makes the cast throw, after its
        // root was destroyed.
        return (T?)page;
    }

    private T? TakeCached<T>(string path)
        where T : PageBase
    {
        // Takes the page that has waited longest. The cast comes before Unlist, so a page of the
        // wrong type throws and stays cached.
        var page = (T?)_cache.GetValueOrDefault(path)?.FirstOrDefault();
        if (page is not null)
            Unlist(_cache, page);
        return page;
    }

    private T Open<T>(T? page, Node? parent, object?[]? args)
        where T : PageBase
    {
        if (page is null)
            return null!;

        // Runs before the new page is listed, or the page would close itself along with the older
        // ones of its path.
        if (parent is null && page.isSingleton)
            ClosePages(page.Node.Name);
        page.Node.SetParent(parent ?? GetCanvas(page.UILayer).Node);
        // Moving under a destroyed parent can destroy the page too, so it is checked before any
        // list holds it.
        if (page.IsDestroyed)
            throw new OperationCanceledException($"The parent of {page.Node.Name} is gone.");

        // Child pages stay unlisted: ClosePages does not find them, and they close with the page
        // that contains them.
        if (parent is null)
            Enlist(_pages, page);
        if (parent is null && page.IsStacked)
            _popupStack.Add(page);
        // With the stack [A, B], where B was just added, A is paused; a single popup matches
        // nothing.
        if (page.IsStacked && _popupStack is [.., var below, _])
            below.PausePopup();
        Announce(page, args);
        return page;
    }

    private void Announce(PageBase page, object?[]? args)
    {
        // Marks the page open and runs OnPageCreate before the handlers, so that hook comes ahead
        // of the OnPageAppear that PageStackListener triggers.
        page.OnCreate(args);

        // A page that closed itself at once must not cover the one below, which nothing would show again.
        if (!page.IsClosed)
            Log.GuardEach(OnPageCreateAction, handler => handler(page));
    }
}
