namespace Tidepool.Engine.Input;

public sealed partial class InputRouter
{
    /// <summary>How far, in canvas units, a held pointer may wander and still click.</summary>
    public const float DragThreshold = 12;

    private Vector2 _pressPosition;

    // Chosen at the press, so that they hear the end of the gesture even if they are moved or hidden on the way.
    private Component[] _pressHandlers = [];
    private Component[] _dragHandlers = [];
    private Node? _clickTarget;
    private bool _isDragging;

    private bool HasWandered => Vector2.Distance(Position, _pressPosition) > DragThreshold;

    private PointerEvent Event(Vector2 delta = default) => new(Pressed!, Position, _pressPosition, delta);

    private void GoDown(Vector2 pixel)
    {
        GoUp(mayClick: false);
        Position = _pressPosition = _stage.FromPixels(pixel);
        IsHeld = WentDown = true;
        var graphics = _stage.CollectGraphics();
        var hit = graphics.HitTest(Position);
        var beneath = hit is null ? null : graphics.HitTestBeneath(Position, hit);
        PressOn(hit);

        // A veil that stops taking input as it hears the press lifts for it: the press ends there, and goes on to what the player
        // saw beneath it, even if that has moved in the meantime.
        if (hit is { TakesInput: false } && beneath is { TakesInput: true, IsRunning: true })
        {
            Call<IPressHandler>(_pressHandlers, handler => handler.OnRelease(Event()));
            PressOn(beneath);
        }
    }

    private void PressOn(Graphic? graphic)
    {
        Pressed = graphic;
        var node = graphic?.Node;
        if (Focus is Component focused && node?.IsWithin(focused.Node) != true)
            Focus = null;

        _clickTarget = HandlerOf<IClickHandler>(node);
        _dragHandlers = HandlersOn<IDragHandler>(HandlerOf<IDragHandler>(node));
        _pressHandlers = HandlersOn<IPressHandler>(HandlerOf<IPressHandler>(node));
        Call<IPressHandler>(_pressHandlers, handler => handler.OnPress(Event()));
    }

    private void MoveTo(Vector2 pixel)
    {
        var previous = Position;
        Position = _stage.FromPixels(pixel);
        if (!IsHeld || _dragHandlers.Length == 0 || Position == previous)
            return;

        if (!_isDragging && HasWandered)
        {
            _isDragging = true;
            Call<IDragHandler>(_dragHandlers, handler => handler.OnDragBegin(Event()));
        }

        if (_isDragging)
            Call<IDragHandler>(_dragHandlers, handler => handler.OnDrag(Event(Position - previous)));
    }

    private void GoUp(bool mayClick)
    {
        if (!IsHeld)
            return;

        var wasDragging = _isDragging;
        var isClick = mayClick && !wasDragging && IsOverClickTarget();
        IsHeld = _isDragging = false;
        Call<IPressHandler>(_pressHandlers, handler => handler.OnRelease(Event()));
        if (isClick)
            Send<IClickHandler>(_clickTarget, handler => handler.OnClick(Event()));
        if (wasDragging)
            Call<IDragHandler>(_dragHandlers, handler => handler.OnDragEnd(Event()));
    }

    // A button that shrinks away from under a still pointer, or a fish that swims on, has been clicked all the same.
    private bool IsOverClickTarget() =>
        _clickTarget is not null
        && HandlerOf<IClickHandler>(_stage.CollectGraphics().HitTest(Position, HasWandered ? null : Pressed)?.Node) == _clickTarget;
}
