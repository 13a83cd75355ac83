using Tidepool.Game.Home.Guide;

namespace Tidepool.Game.Home.Hub;

// The buttons and panels make way for a game or a window, and come back afterwards.
public sealed partial class GameHomePage
{
    private const string AppearClip = "HomeContentAppearAnimation";
    private const string DisappearClip = "HomeContentDisappearAnimation";

    private Node maskGo = null!;
    private ClipPlayer contentAnim = null!;
    private Node playTipGo = null!;
    private Node playClickHandTipGo = null!;
    private bool _isContentAnimating;
    private bool _isContentHidden;

    public async Task OnHide()
    {
        OnContentWillDisappear().Forget();
        if (HomeNewUserGuideManager.Instance.GuideShowPlayHand)
            playClickHandTipGo.IsActive = HomeNewUserGuideManager.Instance.GuideShowPlayHand = false;

        await Wait.While(() => _isContentAnimating);
        CloseAsyncForget();
        LogAct("click_play");
    }

    private void UnlessAnimating(Func<Task> change)
    {
        if (!_isContentAnimating)
            change().Forget();
    }

    // Some windows let the content stay and still ask for it back as they close: coming in again would make it jump.
    private void BringContentBack()
    {
        if (_isContentHidden)
            UnlessAnimating(OnContentWillAppear);
    }

    private async Task OnContentWillAppear()
    {
        ShowRedDots();
        StartContentClip(AppearClip);
        await Wait.While(() => contentAnim.IsPlayingClip(AppearClip));

        // An exit that cut the entrance short now owns the mask.
        if (contentAnim.IsPlaying)
            return;

        maskGo.IsActive = _isContentAnimating = false;
        playTipGo.IsActive = true;
        if (HomeNewUserGuideManager.Instance.GuideShowPlayHand)
            playClickHandTipGo.IsActive = true;
        LogAct("show");
    }

    private async Task OnContentWillDisappear()
    {
        playTipGo.IsActive = false;
        StartContentClip(DisappearClip);
        if (_isClosed)
            return;

        await Wait.While(() => contentAnim.IsPlayingClip(DisappearClip));
        maskGo.IsActive = _isContentAnimating = false;
    }

    private void StartContentClip(string clip)
    {
        maskGo.IsActive = _isContentAnimating = true;
        _isContentHidden = clip == DisappearClip;
        contentAnim.Play(clip);
    }

    private async Task StartPlayTipAnim()
    {
        await Wait.While(() => _isContentAnimating);
        await Wait.Seconds(0.5f);
        if (!_isDestroy)
            playTipGo.IsActive = true;
    }
}
