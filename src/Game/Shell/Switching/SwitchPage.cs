namespace Tidepool.Game.Shell.Switching;

/// <summary>The curtain: a wave washes up over the window, and the pages change while it hides them.</summary>
public sealed partial class SwitchPage : PageBase
{
    public const string PATH = "Zhuanchang/SwitchPage";

    private const string CurtainClip = "up";

    private ClipPlayer _animation = null!;
    private SwitchPageAnim _anim = null!;
    private Action? _shouldSwitchPageAction;

    /// <summary>Has the page change run when everything is covered, and closes when the wave has gone.</summary>
    public async Task CloseWithAnimation(Action loadPage)
    {
        _shouldSwitchPageAction = loadPage;
        await Stage.Wait.While(() => _animation.IsPlayingClip(CurtainClip));
        CloseAsyncForget();
    }

    // A page change that fails must not leave the curtain standing over the game.
    public void OnPlayCenter() => Log.Guard(() => _shouldSwitchPageAction?.Invoke());

    protected override void OnPageAwake() => _anim.AnimPlayCenterEvent = OnPlayCenter;

    protected override void OnPageCreate(Arguments args) => _animation.Play(CurtainClip);
}
