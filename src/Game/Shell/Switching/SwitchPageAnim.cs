namespace Tidepool.Game.Shell.Switching;

/// <summary>Passes on the moment at which the curtain covers the whole window.</summary>
public sealed class SwitchPageAnim : Component
{
    public Action? AnimPlayCenterEvent;

    public void AnimationPlayCenter() => AnimPlayCenterEvent?.Invoke();
}
