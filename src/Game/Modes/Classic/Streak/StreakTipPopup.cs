/*
 * The page asks the player to confirm a new game or a replay, and the number passed on opening
 * chooses the wording. It does not touch the streak itself: agreeing closes the page and runs
 * Callback, while the other two buttons only close it.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Modes.Classic.Streak;

/// <summary>Asks before a winning streak is thrown away. It is opened with <see cref="ForNewGame"/> or <see cref="ForReplay"/>.</summary>
public sealed class StreakTipPopup : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/StreakTipPopup";
    public const int ForNewGame = 0;
    public const int ForReplay = 1;

    /// <summary>
    /// Set from outside by whoever opens the page. It runs only on agreement, and without one
    /// agreeing just closes the page.
    /// </summary>
    public Action? Callback;

    private Label tipText = null!;
    private Button noButton = null!;
    private Button yesButton = null!;
    private Label yesText = null!;
    private Button closeButton = null!;

    public static void Build(Node root)
    {
        var page = root.Add<StreakTipPopup>();
        var frame = page.Popup("Streak.Title", 620, 600);
        page.closeButton = frame.Close;
        var well = frame.Body.Child("Well").Pin(Anchor.Top, 0, -196).Sized(540, 208).Showcase(raysSize: 580);
        well.Child("Flame").Bobbing(5).Icon(Icons.Flame, 156);
        page.tipText = frame.Body.Child("Tip").Pin(Anchor.Top, 0, -374).Sized(520, 120).Paragraph();
        var yes = frame.Body.Child("Yes").Pin(Anchor.Bottom, -140, 94).Sized(260, 84).Button(Palette.Coral, "Common.OK");
        (page.yesButton, page.yesText) = (yes, yes.Caption);
        page.noButton = frame.Body.Child("No").Pin(Anchor.Bottom, 140, 94).Sized(260, 84).Button(Palette.Buy, "Streak.Keep");
    }

    protected override void OnPageAwake()
    {
        noButton.AddButtonClick(OnNo, this);
        closeButton.AddButtonClick(OnCloseClick, this);
        yesButton.AddButtonClick(OnYes, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        var occasion = args.Get<int>(0);
        // Any other number leaves the texts as Build made them, and the buttons still work.
        if (occasion is not (ForNewGame or ForReplay))
            return;

        yesText.Translated(occasion == ForReplay ? "REPLAY" : "NEW GAME");
        // The word set into the tip has its own key, apart from the button's, so a translation can
        // use a different form within the sentence.
        tipText.Text = I18n.__("Streak Tip", I18n.__(occasion == ForReplay ? "REPLAY2" : "NEW GAME2"));
    }

    private void OnYes()
    {
        // The close is started before the callback, which may open something else or start a game.
        CloseAsyncForget();
        Callback?.Invoke();
    }

    private void OnNo() => CloseAsyncForget();

    private void OnCloseClick() => CloseAsyncForget();
}
