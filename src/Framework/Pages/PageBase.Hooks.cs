namespace Tidepool.Framework.Pages;

public abstract partial class PageBase
{
    /// <summary>Called once, when the page's nodes come onto the stage.</summary>
    protected virtual void OnPageAwake() { }

    /// <summary>Called once, after the first <see cref="OnPageCreate"/> and before the first update.</summary>
    protected virtual void OnPageStart() { }

    protected virtual void OnPageDestroy() { }

    /// <summary>Called on every opening, also when a cached page is used again.</summary>
    protected virtual void OnPageCreate(Arguments args) { }

    protected virtual void OnPageClose() { }

    /// <summary>Called when the popup stacked above this one has closed.</summary>
    protected virtual void OnPopupResume() { }

    /// <summary>Called when a popup was stacked above this one.</summary>
    protected virtual void OnPopupPause() { }

    /// <summary>Called on opening, and when a covering page has closed. An override calls the base.</summary>
    protected virtual void OnPageAppear() => _isAppear = true;

    /// <summary>Called on closing, and when another page covers this one. An override calls the base.</summary>
    protected virtual void OnPageDisappear() => _isAppear = false;

    protected sealed override void OnCreated()
    {
        _isAwake = true;
        OnPageAwake();
    }

    protected sealed override void OnStarted() => OnPageStart();

    protected sealed override void OnDestroyed()
    {
        PageManager.Instance?.Forget(this);
        OnPageDestroy();
    }
}
