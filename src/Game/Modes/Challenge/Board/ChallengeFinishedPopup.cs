/*
 * Build lays out the crystal, the praise and the button, and OnPageCreate fills them from the
 * arguments, which must come in the order result, day, crystal earned. The day is kept only for
 * OnPageClose, which uses it to lead the player back to the calendar.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Modes.Challenge.Board;

/// <summary>Praises a won challenge. It is opened with the result, the day, and whether the win earned a crystal.</summary>
public sealed class ChallengeFinishedPopup : PageBase
{
    public const string PATH = "DailyChallenge/UIPrefabs/ChallengeFinishedPopup";

    private Label _descText = null!;
    private Button _closeButton = null!;
    private Node _reward = null!;
    private DayData _daydata = null!;

    public static void Build(Node root)
    {
        var page = root.Add<ChallengeFinishedPopup>();
        var frame = page.Popup("Challenge.Finished", 580, 640, closeButton: false);
        frame.Content.Child("Splendour").At(0, 260).Splendour(980).SendToBack();
        var prize = frame.Body.Child("Prize").Pin(Anchor.Top, 0, -216).Sized(480, 250).Well();
        prize.Child("Rays").Sized(250, 250).Sunburst(LightArt.GoldenRays);
        prize.Child("Bob").Bobbing(height: 6).Child("Crystal").Icon(Icons.Crystal, 168);
        page._reward = prize.Child("Reward").At(118, -58).Label(TextStyles.Display.Golden(), "+1").Node;
        page._descText = frame.Body.Child("Praise").Pin(Anchor.Bottom, 0, 222).Sized(470, 116).Paragraph();
        page._closeButton = frame.Body.Child("Continue").Pin(Anchor.Bottom, 0, 94).Sized(320, 88).Button(Palette.Buy, "Challenge.Continue");
    }

    protected override void OnPageAwake() => _closeButton.AddButtonClick(CloseAsyncForget, this);

    protected override void OnPageCreate(Arguments args)
    {
        _daydata = args.Get<DayData>(1)!;
        // Only the "+1" depends on the crystal being earned; the crystal's picture stays either
        // way.
        _reward.IsActive = args.Get<bool>(2);
        // The praise quotes a percentage that ScoreRank works out from the base score of the
        // result.
        _descText.Text = I18n.__("Challenge.Win", ScoreRank.Percentage(args.Get<KlondikeEndingInfo>(0)!.baseScore));
        Murro.PlaySound(AudioEnumType.Sal_end_text);
    }

    /// <summary>
    /// Tied to the closing of the page and not to the button, so the return does not depend on what
    /// closed it.
    /// </summary>
    protected override void OnPageClose() => ChallengeGamePage.ReturnToCalendar(_daydata);
}
