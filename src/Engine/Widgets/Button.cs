namespace Tidepool.Engine.Widgets;

/// <summary>Makes its node's rectangle clickable, along with whatever takes input below it.</summary>
public class Button : HitArea, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raised in place of <see cref="Clicked"/> while the button is not interactable.</summary>
    public event Action? Refused;

    public event Action<bool>? InteractableChanged;

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public virtual void OnClick(PointerEvent pointer) => Log.GuardEach(IsInteractable ? Clicked : Refused, handler => handler());
}
