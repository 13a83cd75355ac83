/*
 * Lays out the pause choices and connects them, while a mode's subclass decides what replaying and
 * leaving mean. The subclass calls Furnish when it is built, which must come before OnPageAwake,
 * as that uses the buttons.
 */
using Tidepool.Game.Modes.Classic.Tutorial;

namespace Tidepool.Game.Modes;

/// <summary>The pause popup of a mode whose deal is fixed: play it again, read the rules, or leave.</summary>
public abstract class PauseMenu : PageBase
{
    private Button _closeButton = null!;
    private Button _replayButton = null!;
    private Button _giveupButton = null!;
    private Button _howPlayButton = null!;

    /// <summary>
    /// Neither this nor GiveUp is followed by a close here, so an override that wants the menu gone
    /// has to close it.
    /// </summary>
    protected abstract void Replay();

    protected abstract void GiveUp();

    protected void Furnish()
    {
        var frame = new PauseFrame(this);
        _closeButton = frame.Close;
        _replayButton = frame.Choice("Replay", Palette.Buy, "PauseMenu.Replay", Glyphs.Replay);
        _howPlayButton = frame.Choice("HowToPlay", Palette.Secondary, "PauseMenu.HowToPlay", Glyphs.Question);
        _giveupButton = frame.Choice("GiveUp", Palette.Coral, "PauseMenu.GiveUp", Glyphs.Home);
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _replayButton.AddButtonClick(Replay, this);
        _giveupButton.AddButtonClick(GiveUp, this);
        // The menu is not closed, so it is still open when the player leaves the rules.
        _howPlayButton.AddButtonClick(() => Murro.OpenPageAsyncForget(TutorialPopup.PATH), this);
    }
}
