/*
 * Shows the player's best total score with a line on how it ranks. The score comes from
 * ClassicKlondikeSystem and not from the arguments, so the record must be updated before the popup
 * opens. Build makes the labels, OnPageCreate fills them and plays a sound, and the OK button
 * closes the page.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Modes.Classic.Popups;

/// <summary>Celebrates the player's best score.</summary>
public sealed class NewScorePopup : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/NewScorePopup";

    private Label _scoreText = null!;
    private Label _descText = null!;
    private Button _closeButton = null!;

    /// <summary>
    /// Passes straight to ScoreRank, which also supplies the percentage used below.
    /// </summary>
    public static float RandomRate(int score) => ScoreRank.RandomRate(score);

    public static void Build(Node root)
    {
        var page = root.Add<NewScorePopup>();
        // The frame has no close button, so OK is the one control wired to close it.
        var frame = page.Popup("NewScore.Title", 580, 600, closeButton: false);
        frame.Content.Child("Splendour").At(0, 260).Splendour(980).SendToBack();
        var well = frame.Body.Child("Well").Pin(Anchor.Top, 0, -208).Sized(500, 232).Well();
        well.Child("Crown").At(0, 46).Icon(Icons.Crown, 124);
        page._scoreText = well.Child("Score").At(0, -58).Sized(440, 76).Label(TextStyles.Display);
        page._descText = frame.Body.Child("Desc").Pin(Anchor.Bottom, 0, 208).Sized(500, 96).Paragraph();
        page._closeButton = frame.Body.Child("OK").Pin(Anchor.Bottom, 0, 94).Button(Palette.Buy, "Common.OK");
    }

    protected override void OnPageAwake() => _closeButton.AddButtonClick(CloseAsyncForget, this);

    protected override void OnPageCreate(Arguments args)
    {
        var score = ClassicKlondikeSystem.Instance.BestTotalScore;
        _scoreText.Text = $"{score}";
        _descText.Text = I18n.__("NewScore.Win", ScoreRank.Percentage(score));
        Murro.PlaySound(AudioEnumType.Sal_end_text);
    }
}
