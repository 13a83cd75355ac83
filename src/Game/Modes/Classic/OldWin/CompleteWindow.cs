/*
 * Presents a finished win and leads on to the next deal. OnPageCreate takes the ending info and
 * starts Present, which shows the rewards, the first tab and the fitting buttons. From there the
 * player takes the new game button, the video that multiplies the coins, or, when new, the button
 * that leads to the gift window. The first two meet in PlayOn, which needs totalWinCoins set
 * beforehand; _endingInfo is shared by all these steps and by the tabs.
 */
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Modes.Classic.Board;
using Tidepool.Game.Modes.Classic.Rating;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Profile;
using Tidepool.Nivra;
using Tidepool.Nivra.Ads;

namespace Tidepool.Game.Modes.Classic.OldWin;

/// <summary>The earlier win window, which the game no longer opens. It takes a result that is paid already.</summary>
public sealed partial class CompleteWindow : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/CompleteWindow";

    /// <summary>Published with the coins and the stars of the win.</summary>
    public const string OnShouldCollectRewards = "OnShouldCollectRewards";

    private const int VideoMultiple = 5;

    private Button _newGameButton = null!;
    private Node coinRewardGo = null!;
    private Node starRewardGo = null!;
    private Label _rewardText = null!;
    private Label _rewardStarText = null!;
    private Image _coinImg = null!;
    private Image _starImg = null!;
    private Node _mask = null!;
    private AdsButton _rvButton = null!;
    private Button _nextButton = null!;
    private Node _tutorialMask = null!;
    private Node _finger = null!;
    private Node _buttons = null!;
    private Node arrowIcon = null!;
    private ClassicEndingInfo _endingInfo = null!;

    /// <summary>
    /// Coins that the player holds already when the window opens; the video adds only the
    /// difference.
    /// </summary>
    private int PaidCoins => _endingInfo.baseRewardCoin + _endingInfo.streakCoins;

    protected override void OnPageAwake()
    {
        _newGameButton.AddButtonClick(OnNewGameClick, this);
        _switchButton.AddButtonClick(OnSwichClick, this);
        _nextButton.AddButtonClick(OnNextClick, this);
        (_rvButton.OnRewarded, _rvButton.ShouldShowRv) = (OnRewarded, ShouldShowRv);
    }

    protected override void OnPageCreate(Arguments args)
    {
        _endingInfo = args.Get<ClassicEndingInfo>(0) ?? new ClassicEndingInfo();
        Present().Forget();
    }

    private static string Tinted(string color, int amount) => $"<color={color}>+{amount}</color>";

    private static void Report(string key) => NivraSdk.LogEvent(key, dic: null, IsSendThinking: false);

    /// <summary>
    /// Does nothing when there is no classic controller, and does not wait for the deal.
    /// </summary>
    private static void StartNewDeal() => ClassicGameController.Instance?.StartNewGameWithCardGameFactory().Forget();

    /// <summary>
    /// Called through the video button's ShouldShowRv hook, so it also serves to log the tap; it
    /// lets the video through each time.
    /// </summary>
    private static bool ShouldShowRv()
    {
        Report("RV_double_Coin_Click");
        return true;
    }

    private async Task Present()
    {
        _mask.IsActive = _buttons.IsActive = true;
        RefreshRewards();
        Murro.PlaySound(AudioEnumType.Card_win);
        await RefreshTab();

        // A player with no new game counted yet gets the Next button at once and the pointer to
        // the switch; others get the new game button after a rest.
        var isNewPlayer = ClassicKlondikeSystem.Instance.NewGameCount == 0;
        // Not awaited, so the rest runs alongside the steps below.
        _ = Node.Sequence().Rest(2).Call(() => _newGameButton.Node.IsActive = !isNewPlayer);
        _nextButton.Node.IsActive = isNewPlayer;

        await Wait.Seconds(1.2f);
        _mask.IsActive = false;
        // Guarded, so that a failure in the tutorial hint does not stop the rating check that
        // follows.
        if (isNewPlayer)
            Log.Guard(PointAtSwitch);
        RatePopup.CheckShow();
    }

    private void RefreshRewards()
    {
        // The arrow's state also decides whether the text has a second amount: 100 base and 20
        // streak coins read +100 +20, and without a streak only +100.
        arrowIcon.IsActive = _endingInfo.streakCoins > 0;
        _rewardText.Text = Tinted("#FFFFFF", _endingInfo.baseRewardCoin)
            + (arrowIcon.IsActive ? " " + Tinted("#48A7EF", _endingInfo.streakCoins) : "");
        _rewardStarText.Text = Tinted("#FFFFFF", _endingInfo.stars);
        starRewardGo.IsActive = _endingInfo.stars > 0;
        // The text and the arrow have just changed, so the row is laid out again.
        coinRewardGo.ArrangeNow();

        // The video is withheld from a new player and from a result whose isFifth is already set,
        // as OnRewarded does after paying.
        _rvButton.Node.IsActive = ClassicKlondikeSystem.Instance.NewGameCount > 0 && !_endingInfo.isFifth;
        if (_rvButton.Node.IsActive)
            Report("RV_double_Coin_Show");
    }

    private void PointAtSwitch()
    {
        _tutorialMask.IsActive = _switchButton.Node.IsActive;
        // The finger goes to the switch's canvas position, so it follows the layout; the mask was
        // activated only if the switch is visible.
        _finger.CanvasPosition = _switchButton.Node.CanvasPosition;
        _finger.Children[0].Turned(-20).TurnTo(0, 1).Repeat();
    }

    private void OnNewGameClick()
    {
        _endingInfo.totalWinCoins = PaidCoins;
        CloseAsyncForget();
        PlayOn();
    }

    private void OnRewarded()
    {
        // The win itself is paid, so four more shares make five. With 100 base and 20 streak
        // coins, 480 are added and totalWinCoins becomes 600.
        GameSystem.Instance.AddItemCount(ItemType.coin, PaidCoins * (VideoMultiple - 1), ItemChangedReason.none);
        (_endingInfo.totalWinCoins, _endingInfo.isFifth) = (PaidCoins * VideoMultiple, true);
        Close();
        PlayOn();
    }

    private void PlayOn()
    {
        StartNewDeal();
        // Publishes whatever total the caller stored, which is why both callers set totalWinCoins
        // first.
        Murro.PublishEvent(OnShouldCollectRewards, _endingInfo.totalWinCoins, _endingInfo.stars);
        if (RemoteConfig.StreakWinOpen)
            WinningStreakSystem.Instance.OnWinningStreakIncrease();
    }

    private void OnNextClick()
    {
        Close();
        // The new deal is handed to the gift window as an argument and is not started here.
        Murro.OpenPageAsyncForget(GiftChestWindow.PATH, (Action)StartNewDeal);
    }
}
