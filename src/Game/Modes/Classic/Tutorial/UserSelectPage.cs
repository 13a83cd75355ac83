/*
 * Offers two answers and passes the chosen one to a callback that the page's opener sets. Build
 * lays out the page and stores its buttons, OnPageAwake connects them, and both answers go through
 * Choose. Answering does not close the page by itself.
 */
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Modes.Classic.Tutorial;

/// <summary>Welcomes a new player, and asks whether to teach the game.</summary>
public sealed class UserSelectPage : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/UserSelectPage";

    /// <summary>
    /// Both callbacks are read at the moment of the click, so they can be set after the page is
    /// built. While one is null, its answer is only logged.
    /// </summary>
    public Action? OnNeverPlayCallback;
    public Action? OnHadPlayedCallback;

    private Button _closeBtn = null!;
    private Button _neverPlayBtn = null!;
    private Button _hadPlayedBtn = null!;

    public static void Build(Node root)
    {
        var page = root.Add<UserSelectPage>();

        // No close button is shown, since nothing but the sea lies behind this page.
        var frame = page.Popup("Welcome.Title", 600, 720, closeButton: false);
        // The shade stays in place and loses just its colour, so the sea shows undimmed.
        root.Find("Shade")!.Require<Wash>().Color = SKColors.Transparent;
        frame.Content.Child("Logo").At(0, 450).Bobbing(6).Image(Logo.Full);
        frame.Body.At(0, -110).Child("Cards").Pin(Anchor.Top, 0, -216).Image(RulesArt.Fan);
        frame.Body.Child("Question").Pin(Anchor.Top, 0, -392).Sized(520, 90).Paragraph("Welcome.Question", TextStyles.Value);
        page._closeBtn = frame.Close;
        page._neverPlayBtn = Choice("NeverPlayed", 214, Palette.Buy);
        page._hadPlayedBtn = Choice("HadPlayed", 98, Palette.Primary);

        // The name serves twice: "NeverPlayed" is the node and also gives the key
        // "Welcome.NeverPlayed". At heights 214 and 98, buttons 88 high leave a gap of 28.
        Button Choice(string name, float y, SKColor hue) =>
            frame.Body.Child(name).Pin(Anchor.Bottom, 0, y).Sized(460, 88).Button(hue, $"Welcome.{name}");
    }

    protected override void OnPageAwake()
    {
        _closeBtn.AddButtonClick(CloseAsyncForget, this);
        _neverPlayBtn.AddButtonClick(OnNeverPlayClickAction, this);
        _hadPlayedBtn.AddButtonClick(OnHadPlayedClickAction, this);
    }

    /// <summary>
    /// Logs first, so the answer is on record whatever the callback then does.
    /// </summary>
    private static void Choose(string act, Action? callback)
    {
        GameLogEventManager.Instance.LogUserGuideHandle(act);
        callback?.Invoke();
    }

    private void OnNeverPlayClickAction() => Choose("欢迎界面选择菜鸟", OnNeverPlayCallback);

    private void OnHadPlayedClickAction() => Choose("欢迎界面选择老手", OnHadPlayedCallback);
}
