namespace Tidepool.Framework.Pages;

/// <summary>Hides the page that a new page covers, and shows it again when that page closes.</summary>
public sealed class PageStackListener(PageManager manager)
{
    private static readonly E_PageLayer[] LayersFromTop = [E_PageLayer.Popup, E_PageLayer.Window, E_PageLayer.Default];

    private IEnumerable<PageBase> PagesFromTop => LayersFromTop.SelectMany(layer => Enumerable.Reverse(manager.CanvasStacks[layer].pages));

    public void BindingAction()
    {
        manager.OnPageCreateAction += OnPageCreate;
        manager.OnPageCloseAction += OnPageClose;
    }

    public void UnBindingAction()
    {
        manager.OnPageCreateAction -= OnPageCreate;
        manager.OnPageCloseAction -= OnPageClose;
    }

    private void OnPageCreate(PageBase page)
    {
        if (!LayersFromTop.Contains(page.UILayer))
            return;

        if (!page.isBackgroundTransparent && PagesFromTop.FirstOrDefault() is { } top)
            SetShown(top, false);
        manager.CanvasStacks[page.UILayer].Push(page);
        page.SetAppearing(true);
    }

    private void OnPageClose(PageBase page)
    {
        if (!LayersFromTop.Contains(page.UILayer))
            return;

        manager.CanvasStacks[page.UILayer].Pop(page);
        page.SetAppearing(false);
        if (!page.isBackgroundTransparent)
            Uncover();
    }

    // Looks down through transparent pages, or a screen closed beneath a popup would leave the one it covered hidden for good.
    private void Uncover()
    {
        foreach (var page in PagesFromTop.ToList())
        {
            if (page.IsOpen && !manager.IsPaused(page))
                SetShown(page, true);
            if (!page.isBackgroundTransparent)
                return;
        }
    }

    private static void SetShown(PageBase page, bool shown)
    {
        if (!page.isActiveEnable)
            return;

        page.Node.IsActive = shown;
        page.SetAppearing(shown);
    }
}
