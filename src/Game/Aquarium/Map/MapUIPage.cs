/*
 * Has the background layer filmed into a surface, shows that surface through a RippleEffect, and
 * sends pointer events on to the background nodes. OnPress records the nodes under the pointer,
 * and PassEvent then calls those together with whatever lies under the pointer at the time of each
 * event. The record outlives the release and is replaced at the next press.
 */
using Tidepool.Game.Aquarium.Map.Ripples;

namespace Tidepool.Game.Aquarium.Map;

/// <summary>Shows the filmed sea through water that ripples, and hands the pointer on to what swims behind it.</summary>
public sealed class MapUIPage : PageBase, IPressHandler, IClickHandler, IDragHandler
{
    public const string PATH = "Maps/UIPrefabs/MapUIPage";

    private SurfaceView _bgImage = null!;
    private RippleEffect _effect = null!;

    // What was pressed hears the whole gesture, or a quick hand would lose what it is dragging.
    private Node[] _pressed = [];

    public static MapUIPage? Instance => PerStage<MapUIPage>.Value;

    public static void Build(Node root)
    {
        var page = root.Stretch().Add<MapUIPage>();
        page._bgImage = root.Child("Sea").Stretch().Add(new SurfaceView { TakesInput = true });
        page._effect = page._bgImage.Node.Add<RippleEffect>();
        page.Configure(layer: E_PageLayer.Default, transparent: true, hidesWhenCovered: false, closesWithScene: false);
    }

    public void OnPress(PointerEvent pointer)
    {
        // RippleEffect adds drops while this is set and the pointer is held, so only a gesture
        // that began on this page stirs the water.
        _effect.CanTouch = true;
        _pressed = [.. Behind(pointer)];
        PassEvent<IPressHandler>(pointer, handler => handler.OnPress(pointer));
    }

    public void OnRelease(PointerEvent pointer)
    {
        PassEvent<IPressHandler>(pointer, handler => handler.OnRelease(pointer));
        _effect.CanTouch = false;
    }

    public void OnClick(PointerEvent pointer) => PassEvent<IClickHandler>(pointer, handler => handler.OnClick(pointer));

    public void OnDragBegin(PointerEvent pointer) => PassEvent<IDragHandler>(pointer, handler => handler.OnDragBegin(pointer));

    public void OnDrag(PointerEvent pointer) => PassEvent<IDragHandler>(pointer, handler => handler.OnDrag(pointer));

    /// <summary>
    /// Not passed on: SeaWorldItem finishes its drag in OnRelease, which does reach it.
    /// </summary>
    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnPageCreate(Arguments args)
    {
        PerStage<MapUIPage>.Value = this;
        _bgImage.Surface = Own(new Surface(Stage.PixelSize.Width, Stage.PixelSize.Height));
        // The background camera draws into the surface that the ripples then bend.
        Murro.GetCanvas(E_PageLayer.BG).Camera!.Target = _bgImage.Surface;
    }

    private void PassEvent<THandler>(PointerEvent pointer, Action<THandler> call)
    {
        // Union drops duplicates, so a node that was pressed and is still under the pointer is
        // called once.
        foreach (var node in _pressed.Union(Behind(pointer)))
            InputRouter.Send(node, call);
    }

    private IEnumerable<Node> Behind(PointerEvent pointer)
    {
        var sea = Murro.GetCanvas(E_PageLayer.BG).Node;
        // Keeping to nodes within the background canvas leaves out the pages in front, this one
        // included.
        return Stage.CollectGraphics().HitAll(pointer.Position).Select(hit => hit.Node).Where(node => node.IsWithin(sea));
    }
}
