using R3;

namespace Tidepool.Framework.Localization.Components;

/// <summary>Follows <see cref="Murro.Language"/>, the language of tables and art, which is apart from that of the texts.</summary>
public abstract class LanguageObserver : Component
{
    protected abstract void OnObserverAwake();

    protected abstract void OnLanguageChanged(GameLanguage language);

    protected sealed override void OnCreated()
    {
        OnObserverAwake();
        Murro.Language.Subscribe(OnLanguageChanged).AddTo(this);
    }
}
