/*
 * Shows a locked fish in a dimmed portrait together with its name and the level that unlocks it.
 * Build creates the nodes and the portrait, OnPageCreate fills them from the fish's table row, and
 * both buttons simply close the page.
 */
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop;

/// <summary>Tells the player at which level a locked fish goes on sale. It opens with the fish's id.</summary>
public sealed class MoreGamesPopup : PageBase
{
    public const string PATH = "Aquarium/UIPrefabs/MoreGamesPopup";

    /// <summary>
    /// Given to the portrait where the pages for obtainable fish give white, so that this one looks
    /// out of reach.
    /// </summary>
    private static readonly SKColor Dusk = 0xFF709EBD;

    private Button _closeButton = null!;
    private Button _okButton = null!;
    private Label _descText = null!;
    private FishPortrait _portrait = null!;

    public static void Build(Node root)
    {
        var page = root.Add<MoreGamesPopup>();
        var frame = page.Popup("MoreGames.Title", 580, 660);
        var orb = frame.Body.Child("Orb").Pin(Anchor.Top, 0, -220).Icon(SeaTrinkets.LockedOrb, 260).Node;
        var (model, skeleton) = orb.FishSlots(220, FishItem.SkeletonScale);
        orb.Child("Lock").At(92, -80).Icon(Icons.Lock, 84);
        // Can be made right away, as both slots already exist at this point.
        page._portrait = new FishPortrait(model, skeleton, FishItem.SkeletonScale);
        page._descText = frame.Body.Child("Desc").Pin(Anchor.Bottom, 0, 220).Sized(480, 124).Paragraph();
        page._okButton = frame.Body.Child("btnOK").Pin(Anchor.Bottom, 0, 90).Button(Palette.Primary, "Common.OK");
        page._closeButton = frame.Close;
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _okButton.AddButtonClick(CloseAsyncForget, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        // The first argument must be the id of a fish in the table; the row is used without a
        // check.
        var row = Murro.GetCfg<FishCfg>().GetEntryByKey(args.Get<int>(0))!;
        _portrait.Show(row, Dusk);
        _descText.Text = I18n.__("MoreGames.Desc", I18n.__(row.NameKey), row.UnlockLevel);
    }

    protected override void OnPageClose() => _portrait.Clear();
}
