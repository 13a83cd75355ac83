/*
 * Keeps one canvas per layer, found or made by GetCanvas on first request and stored along with
 * the layer's page stack. Initialize runs CreateCanvases before CreateCamera, which needs the root
 * node and the filled canvas dictionary.
 */
namespace Tidepool.Framework.Pages;

public sealed partial class PageManager
{
    private readonly Dictionary<E_PageLayer, Canvas> _canvas = [];
    private Node _uiRoot = null!;
    private Camera _uiCamera = null!;

    public Dictionary<E_PageLayer, UICanvasStackComponent> CanvasStacks { get; } = [];

    /// <summary>Films every layer but the background, whose own camera can be given an off-screen target.</summary>
    public Camera UICamera => _uiCamera;

    public Canvas GetCanvas(E_PageLayer layer)
    {
        if (_canvas.TryGetValue(layer, out var known))
            return known;

        var name = PageUtility.GetCanvasName(layer);
        // A canvas already on the stage under the layer's name is taken over; CreateCanvas runs
        // only without one.
        var canvas = _stage.Root.AllBelow<Canvas>().Find(existing => existing.Node.Name == name) ?? PageUtility.CreateCanvas(layer);
        CanvasStacks[layer] = canvas.Node.Add(new UICanvasStackComponent(layer));
        return _canvas[layer] = canvas;
    }

    private void CreateCanvases()
    {
        _uiRoot = _stage.Root.Child("UIRoot").Stretch();
        foreach (var layer in Enum.GetValues<E_PageLayer>())
            GetCanvas(layer).Node.SetParent(_uiRoot);
        // Cached pages are themselves left active, so this switched-off canvas is what keeps them
        // out of sight.
        GetCanvas(E_PageLayer.Hidden).Node.IsActive = false;
    }

    private void CreateCamera()
    {
        _uiCamera = _uiRoot.Child("UICamera").Add<Camera>();
        _uiRoot.Opacity = _settings.CameraSeesPages ? 1 : 0;
        foreach (var canvas in _canvas.Values)
            canvas.Camera = _uiCamera;

        // Replaces the shared camera that the loop has just given this layer, so it has to come
        // after it.
        var background = GetCanvas(E_PageLayer.BG);
        background.Camera = _uiRoot.Child("BGCamera").Add<Camera>();
        background.Camera.Node.SendToBack();
        background.Node.SendToBack();
    }
}
