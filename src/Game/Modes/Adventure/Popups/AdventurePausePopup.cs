using Tidepool.Game.Modes.Adventure.Board;
using Tidepool.Game.Services;

namespace Tidepool.Game.Modes.Adventure.Popups;

/// <summary>Offers to play the running level again, or to leave it.</summary>
public sealed class AdventurePausePopup : PageBase
{
    public const string PATH = "Adventure/UIPrefabs/AdventurePausePopup";

    private const string RulesPath = "ClassicKlondike/UIPrefabs/TutorialPopup";

    private Button _closeButton = null!;
    private Button _replayButton = null!;
    private Button _giveupButton = null!;
    private Button _howPlayButton = null!;

    public static void Build(Node root)
    {
        var page = root.Add<AdventurePausePopup>();
        var frame = page.Popup("Adventure.Paused", 560, 490);
        var choices = frame.Body.Child("Choices").Stretch(40, 92, 40, 44).Column(26);
        page._closeButton = frame.Close;
        page._replayButton = Choice("Replay", Palette.Buy, Glyphs.Replay);
        page._howPlayButton = Choice("HowToPlay", Palette.Secondary, Glyphs.Question);
        page._giveupButton = Choice("GiveUp", Palette.Coral, Glyphs.Home);

        Button Choice(string name, SKColor hue, Glyph icon) => choices.Child(name).Sized(400, 88).Button(hue, $"Adventure.{name}", icon);
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _replayButton.AddButtonClick(OnReplayClick, this);
        _giveupButton.AddButtonClick(() => AdventurePage.Leave(this), this);
        _howPlayButton.AddButtonClick(() => Murro.OpenPageAsyncForget(RulesPath), this);
    }

    private void OnReplayClick()
    {
        GameLogEventManager.Instance.LogGameStart(SolitaireGameType.pipe_level, SolitaireGameFrom.replay);
        AdventureGameController.Instance?.RetryGame().Forget();
        CloseAsyncForget();
    }
}
