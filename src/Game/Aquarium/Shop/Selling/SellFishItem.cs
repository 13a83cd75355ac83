/*
 * Displays one kind of fish with its count and total worth, and reports taps on its sell button.
 * Build makes the nodes, and Init can then be called again and again as the list reuses the cell
 * for other fish. The cell sells nothing itself: ClickEvent hands the fish's id to its owner.
 */
namespace Tidepool.Game.Aquarium.Shop.Selling;

/// <summary>A cell of the sell window: one kind of fish, how many of it swim in the aquarium, and what they are worth together.</summary>
public sealed class SellFishItem : Component
{
    public Action<int>? ClickEvent;

    private Label txtName = null!;
    private SurfaceView _fishRawImg = null!;
    private Node _fishObj = null!;
    private Label txtSellPrice = null!;
    private GlossyButton btnSell = null!;
    private int _fishId;

    private FishPortrait Portrait => field ??= new FishPortrait(_fishRawImg, _fishObj, FishItem.SkeletonScale);

    public void Init(int fishId, int aquariumId)
    {
        _fishId = fishId;
        var fish = AquariumSystem.Instance.FishDic[fishId];
        // A fish with no record for this aquarium counts as 0. Three fish priced at 50 show "x3"
        // and 150, although a sale takes one at a time.
        var count = fish.AquariumFishDic.GetValueOrDefault(aquariumId);
        Portrait.Show(fish.CfgEntry, Palette.White);
        txtSellPrice.Text = $"{count * fish.CfgEntry.Price}";
        txtName.Text = $"x{count}";
        // Only the colour changes for a special fish. The button still reports taps, and the
        // window answers them with a toast.
        btnSell.Hue = fish.CfgEntry.SpecialFish ? Palette.Disabled : Palette.Primary;
    }

    internal static void Build(Node root)
    {
        var cell = root.Add<SellFishItem>();
        var orb = root.Well().Child("Orb").Pin(Anchor.Top, 0, -112).Icon(SeaTrinkets.Orb, 196).Node;
        (cell._fishRawImg, cell._fishObj) = orb.FishSlots(168, FishItem.SkeletonScale);
        cell.txtName = orb.Child("Count").At(88, -68).Sized(76, 40).Tag(key: null, Palette.Secondary);

        var worth = root.Child("Worth").Pin(Anchor.Bottom, 0, 106).Sized(260, 40).Row(8);
        worth.Child("Coin").Icon(Icons.Coin, 36);
        cell.txtSellPrice = worth.Child("Amount").Sized(0, 40).Label(TextStyles.Value).Snug(200);
        cell.btnSell = root.Child("btnSell").Pin(Anchor.Bottom, 0, 50).Sized(200, 54).Button(Palette.Primary, "SellFishWindow.Sell");
    }

    /// <summary>
    /// The id is read at the moment of the tap, so a reused cell reports the fish it shows now.
    /// </summary>
    protected override void OnCreated() => btnSell.AddButtonClick(() => ClickEvent?.Invoke(_fishId), this);

    protected override void OnDestroyed() => Portrait.Clear();
}
