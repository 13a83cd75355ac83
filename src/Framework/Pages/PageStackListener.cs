namespace Tidepool.Framework.Pages;

/// <summary>Hides the page that a new page covers, and shows it again when that page closes.</summary>
public sealed class PageStackListener(PageManager manager)
{
    private static readonly E_PageLayer[] LayersFromTop = [E_PageLayer.Popup, E_PageLayer.Window, E_PageLayer.Default];

    private PageBase? TopPage => LayersFromTop.Select(layer => manager.CanvasStacks[layer].TopPage).FirstOrDefault(page => page is not null);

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

        ShowTopPage(false, because: page);
        manager.CanvasStacks[page.UILayer].Push(page);
        page.SetAppearing(true);
    }

    private void OnPageClose(PageBase page)
    {
        if (!LayersFromTop.Contains(page.UILayer))
            return;

        manager.CanvasStacks[page.UILayer].Pop(page);
        page.SetAppearing(false);
        ShowTopPage(true, because: page);
    }

    private void ShowTopPage(bool shown, PageBase because)
    {
        if (because.isBackgroundTransparent || TopPage is not { isActiveEnable: true } top)
            return;

        top.Node.IsActive = shown;
        top.SetAppearing(shown);
    }
}
