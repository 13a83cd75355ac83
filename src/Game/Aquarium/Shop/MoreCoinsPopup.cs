/*
 * Offers two ways to get coins: watch a video for a configured amount, or leave for a game. Show
 * opens the page and returns it, so the caller can then set animTargetPos and gotoPlayCallback;
 * both are read only when a button's action needs them. A finished video pays and closes the
 * popup, while the play button either leaves the next step to the callback or clears the open
 * pages and switches to the classic game.
 */
using Tidepool.Game.Services;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop;

/// <summary>Offers a player who is short of coins a video or a game.</summary>
public sealed partial class MoreCoinsPopup : PageBase
{
    public const string PATH = "Aquarium/UIPrefabs/MoreCoinsPopup";

    /// <summary>The counter that a video's coins fly to.</summary>
    public Node? animTargetPos;

    public Action? gotoPlayCallback;

    private Button _closeButton = null!;
    private Button? _rvMoreCoinsBtn;
    private Button _goToPlayButton = null!;
    private Label? _rewardCoinTxt;
    private Label _remindTxt = null!;
    private int _rewardCoin;

    /// <param name="remindText">Takes the place of the usual reminder, unless it is empty.</param>
    public static async Task<MoreCoinsPopup> Show(string? remindText)
    {
        var popup = await Murro.OpenPageAsync<MoreCoinsPopup>(PATH);
        if (!remindText.IsNullOrEmpty())
            popup._remindTxt.Text = remindText;
        return popup;
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _goToPlayButton.AddButtonClick(GoToPlay, this);
        _rvMoreCoinsBtn?.AddButtonClick(() => WatchVideo().Forget(), this);
        // The cast drops the fraction: a coefficient of 2.56 gives 25 coins. The same number is
        // shown on the button and paid out.
        _rewardCoin = (int)(GameGlobalRemoteConfig.Instance.TopBarRVCoinCoefficient * 10);
        _rewardCoinTxt?.Text = $"+{_rewardCoin} ";
    }

    private async Task WatchVideo()
    {
        // Without a completed video nothing is paid and the popup stays open for another try.
        if (!await SDKManager.Instance.ShowRewardVideo(RewardVideoSourceType.ShopGetCoin))
            return;

        // Paid as the video ends, not a cool-down later.
        using (DataBase.AllOrNothing())
            GameSystem.Instance.AddItemCount(ItemType.coin, _rewardCoin, ItemChangedReason.AddCoinRV);
        CommonRewardPopup.Show(new RewardInfo(ItemType.coin, _rewardCoin, ItemChangedReason.AddCoinRV, animTargetPos)).Forget();
        CloseAsyncForget();
    }

    private void GoToPlay()
    {
        // With no home page open, the callback alone decides what follows, and no game is started
        // from here.
        if (Murro.FindPage(PagePaths.Home) is null)
        {
            CloseAsyncForget();
            gotoPlayCallback?.Invoke();
            return;
        }

        gotoPlayCallback?.Invoke();
        foreach (var layer in (ReadOnlySpan<E_PageLayer>)[E_PageLayer.Window, E_PageLayer.Popup])
        {
            // Iterates over a copy, because closing a page can change the stack that is being
            // walked.
            foreach (var page in Murro.PageMgr.CanvasStacks[layer].pages.ToList())
                page.Close();
        }

        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
        GameUtils.SwitchToGame(PagePaths.ClassicGame);
    }
}
