/*
 * Shows one fish with its price and reports the player's choice through a callback. The static
 * Show opens the page with the fish's id and attaches the callback once the page is there;
 * OnPageCreate fills in the portrait and the question. Both buttons lead to Answer, which closes
 * the page and passes on true or false.
 */
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop.Selling;

/// <summary>Asks whether one fish is really to be sold, and answers once.</summary>
public sealed class SellFishAlertPopup : PageBase
{
    public const string PATH = "Aquarium/UIPrefabs/SellFishAlertPopup";

    private SurfaceView fishRawImg = null!;
    private Node fishObj = null!;
    private Label _question = null!;
    private Button btnYes = null!;
    private Button btnNo = null!;
    /// <summary>
    /// Null until Show has attached it, and null again once an answer has been given.
    /// </summary>
    private Action<bool>? _callback;

    private FishPortrait Portrait => field ??= new FishPortrait(fishRawImg, fishObj, FishItem.SkeletonScale);

    public static void Show(int fishId, Action<bool> callback)
    {
        Open().Forget();

        async Task Open() => (await Murro.OpenPageAsync<SellFishAlertPopup>(PATH, fishId))._callback = callback;
    }

    public static void Build(Node root)
    {
        var page = root.Add<SellFishAlertPopup>();
        // Built without a close button, so the choice is made with one of the two buttons below.
        var body = page.Popup("SellFishAlert.Title", 600, 640, closeButton: false).Body;
        var orb = body.Child("Orb").Pin(Anchor.Top, 0, -220).Icon(SeaTrinkets.Orb, 260).Node;
        (page.fishRawImg, page.fishObj) = orb.FishSlots(220, FishItem.SkeletonScale);
        page._question = body.Child("Question").Pin(Anchor.Bottom, 0, 212).Sized(480, 100).Paragraph();
        page.btnNo = body.Child("btnNo").Pin(Anchor.Bottom, -132, 92).Sized(240, 84).Button(Palette.Secondary, "SellFishAlert.Keep");
        page.btnYes = body.Child("btnYes").Pin(Anchor.Bottom, 132, 92).Sized(240, 84).Button(Palette.Primary, "SellFishWindow.Sell");
    }

    protected override void OnPageAwake()
    {
        btnYes.AddButtonClick(() => Answer(true), this);
        btnNo.AddButtonClick(() => Answer(false), this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        var row = Murro.GetCfg<FishCfg>().GetEntryByKey(args.Get<int>(0))!;
        Portrait.Show(row, Palette.White);
        _question.Text = I18n.__("SellFishAlert.Desc", I18n.__(row.NameKey), row.Price);
    }

    /// <summary>
    /// Closing only clears the portrait: if the page goes away without a tap on either button, the
    /// callback is not called.
    /// </summary>
    protected override void OnPageClose() => Portrait.Clear();

    private void Answer(bool isConfirmed)
    {
        // The callback is taken out of the field before anything else happens, so a quick second
        // tap finds null and cannot confirm the sale twice.
        var callback = _callback;
        _callback = null;
        CloseAsyncForget();
        callback?.Invoke(isConfirmed);
    }
}
