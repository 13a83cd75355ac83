/*
 * Gives canvases the names by which PageManager.GetCanvas looks for them before it asks for a new
 * one.
 */
namespace Tidepool.Framework.Pages;

/// <summary>Names and makes the canvases of the layers.</summary>
public static class PageUtility
{
    public static string GetCanvasName(E_PageLayer layer) => $"Canvas_{layer}";

    public static Canvas CreateCanvas(E_PageLayer layer)
    {
        var settings = Murro.GetSettings<PageSettings>() ?? throw new InvalidOperationException("Not Init");
        var node = Stage.Current.Root.Child(GetCanvasName(layer)).Stretch();
        node.Add(new ScreenFit(settings.targetScreenSize));
        // With a step of 200, Default gets 0 and Popup 400; BG, though 5 in the enum, gets -200.
        return node.Add(new Canvas { Order = settings.orderSpace * (layer == E_PageLayer.BG ? -1 : (int)layer) });
    }
}
