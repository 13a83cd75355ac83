/*
 * Offers three views for filming by flipping two independent switches: which pages of the listed
 * layers are active, and whether the map page shows its picture or a lime backdrop. OnPageCreate
 * looks up the map page and keeps its nodes, so that page must already be open. Reset sets both
 * switches back.
 */
using Tidepool.Game.Aquarium.Map;

namespace Tidepool.Game.Debug.Capture;

/// <summary>For filming: shows the sea without the interface, or the interface on a green screen.</summary>
public sealed class ADGameDebugPage : PageBase
{
    private const string BackdropName = "Color";

    private static readonly E_PageLayer[] Layers = [E_PageLayer.Default, E_PageLayer.Popup, E_PageLayer.Top, E_PageLayer.Window];

    private Button justShowBGBtn = null!;
    private Button clearBGBtn = null!;
    private Button resetBtn = null!;
    private Button closeBtn = null!;
    private MapUIPage _mapUIPage = null!;
    private Node _mapUIRawImg = null!;
    private Node _mapUIBGImg = null!;

    public static void Build(Node root)
    {
        var page = root.Add<ADGameDebugPage>();
        (var rows, page.closeBtn) = page.ToolPanel("录屏", rows: 3);
        page.justShowBGBtn = rows.ButtonRow("Only the sea", "只显示背景");
        page.clearBGBtn = rows.ButtonRow("Green screen", "绿幕", Palette.Buy);
        page.resetBtn = rows.ButtonRow("Show everything", "重置", Palette.Primary);
    }

    protected override void OnPageCreate(Arguments args)
    {
        justShowBGBtn.AddButtonClick(OnJustShowBGClickEvent, this);
        clearBGBtn.AddButtonClick(OnClearBGClickEvent, this);
        resetBtn.AddButtonClick(OnResetClickEvent, this);
        closeBtn.AddButtonClick(CloseAsyncForget, this);

        _mapUIPage = (MapUIPage)Murro.FindPage(MapUIPage.PATH)!;
        // The map picture is found by its position, so it has to stay the first child of the map
        // page.
        _mapUIRawImg = _mapUIPage.Node.Children[0];
        // The backdrop belongs to the map page and can outlast this one, so a later opening finds
        // it by name instead of adding a second.
        _mapUIBGImg = _mapUIPage.Node.Find(BackdropName)
            ?? _mapUIPage.Node.Child(BackdropName).Stretch().Inactive().Add(new Wash { Color = SKColors.Lime }).Node;
    }

    private static void ShowInterface(bool isShown)
    {
        foreach (var page in Layers.SelectMany(layer => Murro.GetCanvas(layer).Node.Children).ToList())
            page.IsActive = isShown;
    }

    private void OnJustShowBGClickEvent()
    {
        ShowInterface(false);
        // Hiding the layers may have hidden the map page as well, so it is switched on again
        // afterwards.
        _mapUIPage.Node.IsActive = true;
    }

    private void OnClearBGClickEvent() => (_mapUIRawImg.IsActive, _mapUIBGImg.IsActive) = (false, true);

    private void OnResetClickEvent()
    {
        // This activates all pages in those layers, even one that was inactive before filming
        // began.
        ShowInterface(true);
        (_mapUIRawImg.IsActive, _mapUIBGImg.IsActive) = (true, false);
    }
}
