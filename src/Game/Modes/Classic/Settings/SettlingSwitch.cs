namespace Tidepool.Game.Modes.Classic.Settings;

/// <summary>Applies a switch once it has been left alone for a moment, so that a flurry of taps is one change.</summary>
internal sealed class SettlingSwitch
{
    private const float SettleSeconds = 0.25f;

    private readonly Toggle _toggle;
    private readonly Action<bool> _apply;
    private double? _due;

    public SettlingSwitch(Toggle toggle, bool isOn, Action<bool> apply)
    {
        (_toggle, _apply) = (toggle, apply);
        toggle.IsOn = isOn;
        toggle.Changed += _ => Unsettle();
        Unsettle();
    }

    /// <summary>Applies a change that is still waiting.</summary>
    public void Flush()
    {
        if (_due is null)
            return;

        _due = null;
        _apply(_toggle.IsOn);
    }

    private void Unsettle() => FlushAt(_due = Stage.Current.RealTime + SettleSeconds).Forget();

    private async Task FlushAt(double? due)
    {
        await Stage.Current.Wait.RealSeconds(SettleSeconds);
        if (_due == due)
            Flush();
    }
}
