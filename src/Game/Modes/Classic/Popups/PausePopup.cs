/*
 * Offers four ways out of a pause: close, new game, replay and home. New game and replay log the
 * start, hand the work to ClassicGameController without waiting for it, and close the popup. The
 * way home waits for an interstitial first and then leaves the navigation to the callback set by
 * the opener.
 */
using Tidepool.Game.Modes.Classic.Board;
using Tidepool.Game.Services;
using Tidepool.Game.Services.Analytics;

namespace Tidepool.Game.Modes.Classic.Popups;

/// <summary>Offers a new deal, the same one again, or the way home.</summary>
public sealed class PausePopup : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/PausePopup";

    /// <summary>
    /// Must be set by whoever opens the popup; if it is null, the home button shows the
    /// interstitial and closes the popup, but goes nowhere.
    /// </summary>
    public Action? Back2HomeButtonClickAction;

    private Button _closeButton = null!;
    private Button _newGameButton = null!;
    private Button _replayButton = null!;
    private Button _homeButton = null!;

    public static void Build(Node root)
    {
        var page = root.Add<PausePopup>();
        var frame = new PauseFrame(page);
        page._closeButton = frame.Close;
        page._newGameButton = frame.Choice("NewGame", Palette.Primary, "NEW GAME", Glyphs.Cards);
        page._replayButton = frame.Choice("Replay", Palette.Buy, "REPLAY", Glyphs.Replay);
        page._homeButton = frame.Choice("Home", Palette.Secondary, "Classic.Home", Glyphs.Home);
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _newGameButton.AddButtonClick(OnNewGameClick, this);
        _replayButton.AddButtonClick(OnReplayClick, this);
        // The lambda adapts a method that returns a task to a plain click handler.
        _homeButton.AddButtonClick(() => OnHomeClick().Forget(), this);
    }

    /// <summary>
    /// Replay stays disabled until the tutorial is finished; the other choices do not depend on it.
    /// </summary>
    protected override void OnPageCreate(Arguments args) => _replayButton.IsInteractable = ClassicKlondikeSystem.Instance.IsTutorilFinished;

    private void OnReplayClick()
    {
        GameLogEventManager.Instance.LogGameStart(SolitaireGameType.normal, SolitaireGameFrom.replay);
        ClassicGameController.Instance?.RetryGame().Forget();
        CloseAsyncForget();
    }

    private void OnNewGameClick()
    {
        GameLogEventManager.Instance.LogGameStart(SolitaireGameType.normal, SolitaireGameFrom.new_game);
        // Takes the controller's give-up path, unlike replay, which calls RetryGame.
        ClassicGameController.Instance?.GiveUpForNewGame().Forget();
        CloseAsyncForget();
    }

    private async Task OnHomeClick()
    {
        // The rest waits for this task, so the page changes only after the interstitial call has
        // ended; if it throws, neither the closing nor the callback runs.
        await SDKManager.Instance.ShowInterstitial(InterSourceType.SettingPopupHome);
        CloseAsyncForget();
        Back2HomeButtonClickAction?.Invoke();
    }
}
