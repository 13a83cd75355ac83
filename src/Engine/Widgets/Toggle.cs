namespace Tidepool.Engine.Widgets;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised when the value changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised for every change, silent ones too: for whatever draws the toggle.</summary>
    public event Action<bool>? Redrawn;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, isSilent: false);
    }

    /// <summary>A node, such as a tick, that is active only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.IsActive = _isOn;
        }
    }

    /// <summary>Joining a group while on turns its other toggles off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    /// <summary>Changes the value without raising <see cref="Changed"/>, here or in the rest of the group.</summary>
    public void SetSilently(bool isOn) => Set(isOn, isSilent: true);

    public override void OnClick(PointerEvent pointer)
    {
        var mustStayOn = _isOn && Group is { AllowsNone: false };
        if (IsInteractable && !mustStayOn)
            IsOn = !_isOn;
        base.OnClick(pointer);
    }

    internal void Set(bool isOn, bool isSilent)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        Mark?.IsActive = isOn;
        Log.GuardEach(Redrawn, handler => handler(isOn));
        if (isOn)
            Group?.TurnOffAllBut(this, isSilent);
        if (!isSilent && _isOn == isOn)
            Log.GuardEach(Changed, handler => handler(isOn));
    }
}
