/*
 * Build creates the page with an empty description, OnPageAwake connects its only button, and
 * OnPageCreate picks the text from the integer it was opened with: 0 gives the text for an
 * adventure not yet open, 1 the one for content to come.
 */
using Tidepool.Game.Shell;

namespace Tidepool.Game.Modes.Adventure.Popups;

/// <summary>Says that the adventure is not open yet or, when opened with a flag other than 0, still to come.</summary>
public sealed class AdventureNotOpenPopup : PageBase
{
    public const string PATH = "Adventure/UIPrefabs/AdventureNotOpenPopup";

    public Button backBtn = null!;
    public Label descText = null!;

    public static void Build(Node root)
    {
        var page = root.Add<AdventureNotOpenPopup>();
        var body = page.Popup("Adventure.Title", 580, 460, closeButton: false).Body;
        body.Child("Lock").Pin(Anchor.Top, 0, -144).Icon(Icons.Lock, 96);
        page.descText = body.Child("Description").At(0, -22).Sized(480, 90).Paragraph();
        page.backBtn = body.Child("Back").Pin(Anchor.Bottom, 0, 94).Button(Palette.Secondary, "Adventure.Back");
    }

    protected override void OnPageAwake() => backBtn.AddButtonClick(OnBackClick, this);

    protected override void OnPageCreate(Arguments args) =>
        descText.Translated(args.Get<int>(0) != 0 ? "Coming Soon" : "Adventure.UnOpenTitle");

    private void OnBackClick()
    {
        // Closing is only started here, so the home page's event goes out without waiting for the
        // popup to be gone.
        CloseAsyncForget();
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
    }
}
