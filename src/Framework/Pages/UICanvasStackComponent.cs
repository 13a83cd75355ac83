/*
 * Filled and emptied by PageStackListener, which reads the list from its end to find the page on
 * top.
 */
namespace Tidepool.Framework.Pages;

/// <summary>The open pages of one layer, oldest first.</summary>
public sealed class UICanvasStackComponent(E_PageLayer layer) : Component
{
    public readonly E_PageLayer layer = layer;
    public readonly List<PageBase> pages = [];

    public PageBase? TopPage => pages.LastOrDefault();

    public int ChildCount => pages.Count;

    public void Push(PageBase page)
    {
        if (page.UILayer == layer)
            pages.Add(page);
    }

    public void Pop(PageBase page)
    {
        // Removing an absent page does nothing, so Forget may repeat the Pop done on closing.
        if (page.UILayer == layer)
            pages.Remove(page);
    }
}
