namespace Tidepool.Framework.Pages;

public sealed partial class PageManager
{
    private InputRouter? _uiEventSystem;

    /// <summary>What brings the pointer to the pages: the stage's own router, taken up when the first scene loads.</summary>
    public InputRouter? UIEventSystem => _uiEventSystem;

    private void OnSceneLoaded(Scene scene)
    {
        _uiEventSystem ??= _stage.Input;
        AdoptScenePages().Forget();
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (!_settings.isClearUIOnSceneUnload)
            return;

        foreach (var path in _pages.Keys.ToList())
            ClosePages(path, isSceneUnload: true);
    }

    /// <summary>Opens the pages that scenes bring with them, directly under one of their topmost canvases.</summary>
    private async Task AdoptScenePages()
    {
        await _stage.Wait.NextFrame();
        var placed = _stage.Scenes.All
            .SelectMany(scene => scene.Root.Children)
            .Where(top => top.Get<Canvas>() is not null)
            .SelectMany(canvas => canvas.Children)
            .Select(node => node.Get<PageBase>())
            .OfType<PageBase>()
            .Where(page => page.Node.IsShown)
            .ToList();
        foreach (var page in placed)
            Log.Guard(() => Adopt(page));
    }

    private void Adopt(PageBase page)
    {
        page.Node.SetParent(GetCanvas(page.UILayer).Node);
        Enlist(_pages, page);
        Announce(page, []);
        foreach (var inner in page.Node.AllBelow<PageBase>().FindAll(inner => inner.Node.IsShown && !inner.IsOpen))
            Announce(inner, []);
    }
}
