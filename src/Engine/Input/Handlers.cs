namespace Tidepool.Engine.Input;

/// <summary>What a handler learns of the pointer. Positions are canvas units from the middle of the window.</summary>
/// <param name="Hit">The graphic that the press, or the wheel, landed on.</param>
/// <param name="Delta">The movement since the previous event.</param>
public readonly record struct PointerEvent(Graphic Hit, Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>
/// Hears the pointer go down on its node or below it, and then come up again wherever that is. A handler that makes the pressed
/// graphic stop taking input as it hears the press hears the release at once, and the press goes on to what lay beneath it.
/// </summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press and a release on its node or below it, with no drag in between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer move while it is held, once it has left the spot where it went down.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="steps">Notches of the wheel; positive is down the list.</param>
    void OnWheel(float steps);
}
