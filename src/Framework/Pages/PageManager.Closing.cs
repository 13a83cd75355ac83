namespace Tidepool.Framework.Pages;

public sealed partial class PageManager
{
    // The hooks of a closing page's children run before it is marked closed, and may ask to close it again.
    private readonly HashSet<PageBase> _leaving = [];

    /// <summary>Closes a page and the pages inside it, whether they are shown, paused or covered.</summary>
    public void ClosePage(PageBase page)
    {
        if (page.IsClosed || page.IsDestroyed || !_leaving.Add(page))
            return;

        Unlist(_pages, page);
        LeavePopupStack(page);
        foreach (var inner in Enumerable.Reverse(page.Node.AllBelow<PageBase>()))
        {
            if (inner != page && !inner.IsOpen && !inner.Node.IsShown)
                continue;

            inner.OnClose();
            Log.GuardEach(OnPageCloseAction, handler => handler(inner));
        }

        _leaving.Remove(page);
        PutAway(page);
    }

    /// <summary>Closes the open pages of a path, newest first.</summary>
    public void ClosePages(string path, bool isSceneUnload = false)
    {
        foreach (var page in Enumerable.Reverse(_pages.GetValueOrDefault(path) ?? []).ToList())
        {
            if (!isSceneUnload || page.isCloseOnSceneUnload)
                ClosePage(page);
        }
    }

    private void LeavePopupStack(PageBase page)
    {
        var wasTop = _popupStack.LastOrDefault() == page;
        _popupStack.Remove(page);
        if (wasTop)
            _popupStack.LastOrDefault()?.ResumePopup();
    }

    private void PutAway(PageBase page)
    {
        if (page.isCached)
        {
            Enlist(_cache, page);
            page.Node.SetParent(GetCanvas(E_PageLayer.Hidden).Node);
            page.Node.IsActive = true;
            return;
        }

        if (page.IsAutoRelease)
            Murro.Release(page.Node.Name);
        page.Node.Destroy();
    }
}
