/*
 * Sets up the dock of the classic board and shows or hides the tip for the automatic finish. Build
 * makes the nodes and hands the finished component to the board, and OnCreated then ties the
 * clicks and events to it. The settings, theme and pause clicks all pass through StepAway before
 * they open a page. The tip follows the automatic button for as long as a stored preference is
 * still 1, and the end of a game sets that preference to 0.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Components;
using Tidepool.Game.Modes.Classic.Popups;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Modes.Classic.Board;

/// <summary>The dock of the classic board, and the tip that points a new player to the automatic finish.</summary>
public sealed class ClassicButtonsComponent : ButtonsComponent
{
    private Button _settingsButton = null!;
    private Button _skinButton = null!;
    private Button _pauseButton = null!;
    private Node _autoTips = null!;

    public static ClassicButtonsComponent Build(BoardLayout board, Node dock)
    {
        // The tip starts inactive, and CheckAutoSolveButton alone turns it on.
        var tip = board.Controls.Child("AutoTips").Pin(Anchor.Bottom, 0, BoardLayout.AutoButtonHeight + 106).Inactive();
        var bubble = tip.Child("Bubble").Sized(480, 92).Bobbing(5);
        bubble.Image(PanelArt.SmallPanel);
        bubble.Child("Text").Stretch(22, 10, 22, 12).Paragraph("Classic.AutoTip", TextStyles.Body.Sized(24));
        var buttons = new ClassicButtonsComponent
        {
            _settingsButton = dock.Child("Settings").DockButton(Palette.Secondary, Glyphs.Gear, "Board.Settings"),
            _skinButton = dock.Child("Themes").DockButton(Palette.Secondary, Glyphs.Themes, "Board.Themes"),
            _pauseButton = dock.Child("Pause").DockButton(Palette.Secondary, Glyphs.Pause, "Board.Pause"),
            _autoTips = tip,
        };

        // The hint has a seat of its own, which keeps the row as it is while the tutorial hides the button.
        var hint = dock.Child("HintSeat").Sized(82, 82).Child("Hint").DockButton(Palette.Primary, Glyphs.Hint, "Board.Hint");
        return board.AddButtons(buttons, hint, dock.Child("Undo").DockButton(Palette.Primary, Glyphs.Undo, "Board.Undo"));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _settingsButton.AddButtonClick(OnSettingsClick, this);
        _pauseButton.AddButtonClick(() => OnPauseClick().Forget(), this);
        _skinButton.AddButtonClick(OnSkinClick, this);
        // The controller publishes this after the flip count changes, so the button and the tip
        // are judged again without waiting for a move.
        Murro.RegisterEvent(ClassicEvents.AutoSolvableChanged, OnAutoSolvableChanged, this);
        Murro.RegisterEvent(KlondikeEvents.GameWillEnd, _ => _autoTips.IsActive = false, this);
    }

    protected override void OnAutoClick()
    {
        base.OnAutoClick();
        _autoTips.IsActive = false;
    }

    protected override void CheckAutoSolveButton()
    {
        base.CheckAutoSolveButton();
        // Runs after the base call so that it reads the button's state as that call leaves it. A
        // missing key counts as 1, so a new player sees the tip each time the button appears until
        // a game has ended.
        _autoTips.IsActive = autoButton.Node.IsActive && Preferences.GetInt(ClassicConsts.FirstAutoShowKey, 1) == 1;
    }

    /// <summary>
    /// The result is not looked at: a lost or abandoned game retires the tip just as a win does,
    /// even if it was never shown.
    /// </summary>
    protected override void OnGameDidEnd(EventArguments args)
    {
        base.OnGameDidEnd(args);
        Preferences.SetInt(ClassicConsts.FirstAutoShowKey, 0);
    }

    private void OnAutoSolvableChanged(EventArguments obj) => CheckAutoSolveButton();

    private void OnSettingsClick()
    {
        StepAway("click_setting");
        Murro.OpenPageAsyncForget(PagePaths.Settings);
    }

    private void OnSkinClick()
    {
        StepAway("click_theme");
        Murro.OpenPageAsyncForget(PagePaths.SkinShop);
    }

    /// <summary>
    /// The clock stops before the wait for the popup, so the time it takes to open is not charged
    /// to the game. The home action can be set only afterwards, when the popup exists.
    /// </summary>
    private async Task OnPauseClick()
    {
        StepAway("click_pause");
        var popup = await Murro.OpenPageAsync<PausePopup>(PausePopup.PATH);
        popup.Back2HomeButtonClickAction = () => GamePage.GoHome().Forget();
    }

    private void StepAway(string act)
    {
        Controller.StopRecordTime();
        GameLogEventManager.Instance.LogGamePageHandle(act, "home");
    }
}
