namespace Tidepool.Framework.Pages;

/// <summary>A screen or popup. It sits on a template's root, is opened by path through <see cref="Murro"/>, and closes itself.</summary>
public abstract partial class PageBase : Component
{
    private bool _isAwake;
    private bool _isClosing;
    private bool _isAppear;

    // Counts the openings of a cached page, so that what began in one of them does not act on the next.
    private int _opening;

    public bool IsClosed { get; private set; }

    /// <summary>Whether the close clip is playing.</summary>
    public bool IsClosing => _isClosing;

    /// <summary>Opened and not closed since, whether it is shown, paused or covered.</summary>
    public bool IsOpen => _opening > 0 && !IsClosed && !IsDestroyed;

    /// <summary>Whether no other page has covered this one.</summary>
    public bool IsAppear => _isAppear;

    public void Close()
    {
        if (!IsClosed)
            PageManager.Instance.ClosePage(this);
    }

    /// <summary>Plays the close clip, then closes.</summary>
    public async Task CloseAsync()
    {
        if (IsClosed || _isClosing)
            return;

        var opening = _opening;
        _isClosing = true;
        await PlayPageAnimationClip(CloseAni);
        if (opening != _opening)
            return;

        Close();
        if (opening == _opening)
            _isClosing = false;
    }

    public void CloseAsyncForget() => CloseAsync().Forget();

    /// <summary>Completes in the first frame that finds the page closed. Unlike the page's own waits, it outlives the page.</summary>
    public Task WaitForClose()
    {
        var hasEnded = WatchOpening();
        return Stage.Wait.Until(hasEnded);
    }

    /// <summary>Waits in game time, and fails as soon as the page closes.</summary>
    public async Task Delay(float seconds)
    {
        var hasEnded = WatchOpening();
        var end = Stage.Time + seconds;
        await Stage.Wait.Until(() => hasEnded() || Stage.Time >= end);
        if (hasEnded())
            throw new InvalidOperationException("Page Close Exception");
    }

    public void StopCoroutineAndReset(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    internal void OnCreate(object?[]? args)
    {
        _opening++;
        _isClosing = IsClosed = false;
        PlayPageAnimationClip(CreateAni).Forget();
        OnPageCreate(new Arguments(args));
    }

    internal void OnClose()
    {
        IsClosed = true;
        Log.Guard(OnPageClose);
    }

    internal void PausePopup()
    {
        if (IsClosed || _isClosing)
            return;

        Node.IsActive = false;
        Log.Guard(OnPopupPause);
    }

    internal void ResumePopup()
    {
        Node.IsActive = true;
        PlayPageAnimationClip(CreateAni).Forget();
        Log.Guard(OnPopupResume);
    }

    internal void SetAppearing(bool appears)
    {
        if (appears != IsAppear)
            Log.Guard(appears ? OnPageAppear : OnPageDisappear);
    }

    private Func<bool> WatchOpening()
    {
        var opening = Math.Max(_opening, 1);
        return () => IsClosed || IsDestroyed || _opening > opening;
    }
}
