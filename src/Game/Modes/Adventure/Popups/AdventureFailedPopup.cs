/*
 * Build lays out the picture, the reason and two buttons and stores the buttons on the page;
 * OnPageAwake then gives them their actions. Back hands this popup to AdventurePage to leave the
 * level, while Retry asks the running game controller for a new attempt and closes the popup
 * itself. The popup has no close button, so these two are the ways out that it offers.
 */
using Tidepool.Game.Modes.Adventure.Art;
using Tidepool.Game.Modes.Adventure.Board;

namespace Tidepool.Game.Modes.Adventure.Popups;

/// <summary>Ends a game whose foundations are full while a pipe is still blocked.</summary>
public sealed class AdventureFailedPopup : PageBase
{
    public const string PATH = "Adventure/UIPrefabs/AdventureFailedPopup";

    private Button _backButton = null!;
    private Button _retryButton = null!;

    public static void Build(Node root)
    {
        var page = root.Add<AdventureFailedPopup>();
        var body = page.Popup("Adventure.Failed", 620, 730, closeButton: false).Body;
        body.Child("Picture").Pin(Anchor.Top, 0, -256).Image(TutorialArt.Pages[0]);
        body.Child("Reason").Pin(Anchor.Bottom, 0, 226).Sized(530, 130).Paragraph("Adventure.FailedReason");
        page._backButton = body.Child("Back").Pin(Anchor.Bottom, -138, 94).Sized(256, 84).Button(Palette.Secondary, "Adventure.Back");
        page._retryButton = body.Child("Retry").Pin(Anchor.Bottom, 138, 94).Sized(256, 84)
            .Button(Palette.Buy, "Adventure.Retry", Glyphs.Replay);
    }

    protected override void OnPageAwake()
    {
        _backButton.AddButtonClick(() => AdventurePage.ReturnFrom(this).Forget(), this);
        _retryButton.AddButtonClick(OnRetryClick, this);
    }

    private void OnRetryClick()
    {
        // The retry is not awaited, so closing starts without waiting for it. With no controller
        // the popup just closes.
        AdventureGameController.Instance?.RetryOnComplete().Forget();
        CloseAsyncForget();
    }
}
