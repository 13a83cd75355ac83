namespace Tidepool.Framework.Pages;

public abstract partial class PageBase
{
    protected ClipPlayer? _pageAnimation;
    protected bool _useAnimation;
    protected Clip? _createAni;
    protected Clip? _closeAni;

    /// <summary>Played on opening and on resuming.</summary>
    public Clip? CreateAni => _createAni;

    /// <summary>Played by <see cref="CloseAsync"/> before the page closes.</summary>
    public Clip? CloseAni => _closeAni;

    public ClipPlayer? PageAnimation => _useAnimation ? _pageAnimation ??= Node.GetOrAdd<ClipPlayer>() : _pageAnimation;

    /// <summary>Plays a clip until it ends or the page closes. A faulty clip costs a warning, never the opening or closing.</summary>
    public async Task PlayPageAnimationClip(Clip? clip)
    {
        if (clip is null || PageAnimation is not { } player)
            return;

        try
        {
            player.Add(clip);
            player.DefaultClip = clip;
            _ = player.Play();
            await Stage.Wait.Until(() => IsClosed || !player.IsPlayingClip(clip.Name));
            if (player.DefaultClip == clip)
                player.DefaultClip = null;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            player.Stop();
            MDebug.LogWarning("Page {0} Create Animation Play Failed, Exception = {1}", GetType().Name, failure);
        }
    }
}
