using Tidepool.Game.Modes.Classic.Tutorial;

namespace Tidepool.Game.Modes;

/// <summary>The pause popup of a mode whose deal is fixed: play it again, read the rules, or leave.</summary>
public abstract class PauseMenu : PageBase
{
    private Button _closeButton = null!;
    private Button _replayButton = null!;
    private Button _giveupButton = null!;
    private Button _howPlayButton = null!;

    protected abstract void Replay();

    protected abstract void GiveUp();

    protected void Furnish()
    {
        var frame = this.Popup("PauseMenu.Title", 560, 490);
        var choices = frame.Body.Child("Choices").Stretch(40, 92, 40, 44).Column(26);
        _closeButton = frame.Close;
        _replayButton = Choice("Replay", Palette.Buy, Glyphs.Replay);
        _howPlayButton = Choice("HowToPlay", Palette.Secondary, Glyphs.Question);
        _giveupButton = Choice("GiveUp", Palette.Coral, Glyphs.Home);

        Button Choice(string name, SKColor hue, Glyph icon) => choices.Child(name).Sized(400, 88).Button(hue, $"PauseMenu.{name}", icon);
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _replayButton.AddButtonClick(Replay, this);
        _giveupButton.AddButtonClick(GiveUp, this);
        _howPlayButton.AddButtonClick(() => Murro.OpenPageAsyncForget(TutorialPopup.PATH), this);
    }
}
