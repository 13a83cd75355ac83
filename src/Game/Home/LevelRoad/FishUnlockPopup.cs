/*
 * Runs one popup in three states, chosen in OnPageCreate from its two arguments: a still road with
 * a close button, a played road that ends with the unlock button, or a played road that ends with
 * the OK button. OnPageAwake wires the three buttons beforehand, and each handler ends by closing
 * the page. The two public callbacks are invoked just before that close, so whoever opens the page
 * must set them before the player taps.
 */
using Tidepool.Game.Shell.Collecting;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Home.LevelRoad;

/// <summary>
/// The road of levels to the next fish. Opened with a <see cref="FishUnlockPopupInfo"/> and whether that fish was reached, it plays
/// the levels just gained; opened with nothing, it shows where the player stands. It grants nothing: the level does.
/// </summary>
public sealed partial class FishUnlockPopup : PageBase
{
    public Action? UnlockClickCallbackAction;
    public Action? LevelUpClickCallbackAction;

    private Node titleUnlockGo = null!;
    private Node titleLevelGo = null!;
    private Button closeButton = null!;
    private Button unlockButton = null!;
    private Button okButton = null!;
    private Label titleLevelText = null!;
    private Label unlockFishText = null!;
    private Label unlockAllFishText = null!;
    private SurfaceView fishImage = null!;
    private Node inputMask = null!;
    private Node lockGo = null!;
    private Node fishPop = null!;
    private Node fishEffectVFX = null!;
    private int _displayFishId;
    private bool _isFishUnlock;
    private FishUnlockPopupInfo? _pageInfo;

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        unlockButton.AddButtonClick(() => OnUnlockButtonClick().Forget(), this);
        okButton.AddButtonClick(OnOkButtonClick, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        (_pageInfo, _isFishUnlock) = (args.Get<FishUnlockPopupInfo>(0), args.Get<bool>(1));
        // A missing info is what selects the still road, and the visibility flags below follow
        // from it.
        var isStill = _pageInfo is null;
        titleLevelGo.IsActive = closeButton.Node.IsActive = unlockFishText.Node.IsActive = isStill;
        titleUnlockGo.IsActive = !isStill;
        unlockAllFishText.Node.IsActive = false;
        // Unlock and OK exclude each other. With an info and true the unlock button shows, with an
        // info and false OK shows, and without an info neither does.
        unlockButton.Node.IsActive = !isStill && _isFishUnlock;
        okButton.Node.IsActive = !isStill && !_isFishUnlock;

        // The still road names the level from Level, while a played one names it from viewLevel,
        // which is held apart from it.
        var level = isStill ? GameSystem.Instance.Level : GameSystem.Instance.viewLevel;
        titleLevelText.Text = LocalizationManager.Localize("LevelFormat2", level.CurrentValue);
        if (_pageInfo is null)
            ShowStillRoad();
        else
            PlayRoad(_pageInfo).Forget();
        if (_isFishUnlock)
            FirstTime.Report("FishUnlockPopupUnlock", "弹出升级弹窗");
    }

    private void OnCloseButtonClick() => CloseAsyncForget();

    private void OnOkButtonClick()
    {
        LevelUpClickCallbackAction?.Invoke();
        CloseAsyncForget();
    }

    private async Task OnUnlockButtonClick()
    {
        FirstTime.Report("OnOkButtonClick_", "开始解锁鱼动画");
        // Disabled before the first await, so a second tap during the lock's clip cannot start the
        // collecting twice.
        unlockButton.IsInteractable = false;
        await lockGo.Require<ClipPlayer>().Play();
        // The fish node and its world position are handed over while the node is still active; it
        // is hidden right after.
        GameHomeManager.Instance.OnAddFishCollectAnim(new GameHomeItemCollectAnimInfo
        {
            collectType = EGameHomeItemCollectType.Fish,
            collectCount = 1,
            itemGo = fishPop,
            fishPos = fishPop.WorldPosition,
            fishId = _displayFishId,
        });
        fishPop.IsActive = false;
        UnlockClickCallbackAction?.Invoke();
        CloseAsyncForget();
    }
}
