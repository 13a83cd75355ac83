namespace Tidepool.Engine.Widgets;

/// <summary>Toggles of which at most one is on. The old choice hears of its turning off before the new one of its turning on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click may turn the chosen toggle off. Code always may.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => _toggles.Find(static toggle => toggle.IsOn && !toggle.IsDestroyed);

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            TurnOffAllBut(toggle, isSilent: false);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOffAllBut(Toggle? kept, bool isSilent)
    {
        _toggles.RemoveAll(static toggle => toggle.IsDestroyed);
        foreach (var toggle in _toggles.FindAll(toggle => toggle != kept))
            toggle.Set(false, isSilent);
    }
}
