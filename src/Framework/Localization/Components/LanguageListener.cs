namespace Tidepool.Framework.Localization.Components;

/// <summary>A component that writes its texts when it starts, and again whenever the game's language changes.</summary>
public abstract class LanguageListener : Component
{
    public abstract void Localize();

    protected override void OnStarted()
    {
        Localize();
        LocalizationManager.LocalizationChanged += Localize;
    }

    protected override void OnDestroyed() => LocalizationManager.LocalizationChanged -= Localize;
}
