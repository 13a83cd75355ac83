/*
 * Offers one fish for sale and sends its picture on its way afterwards. OnPageCreate looks up the
 * fish and price, shows the portrait and lets a running purchase guide point at the buy button.
 * OnBuyClick makes the checks and the purchase, then OnBought hands the picture to the sea and
 * closes both the shop and this popup. The portrait may hold a borrowed texture, which goes back
 * through SwimToSea, PutInBox or OnPageClose.
 */
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Aquarium.Shop;

/// <summary>Shows one fish with its price, and sells it to the player. It opens with the fish's id.</summary>
public sealed partial class FishDetailPopup2 : PageBase
{
    public const string PATH = "Aquarium/UIPrefabs/FishDetailPopup2";

    private const float SkeletonScale = 0.5f;

    private SurfaceView fishImg = null!;
    private Node spineFish = null!;
    private Label fishText = null!;
    private Label priceText = null!;
    private Button closeButton = null!;
    private Button closeButton2 = null!;
    private Button buyButton = null!;
    private HitArea mask = null!;
    private int _fishId;
    private int _price;
    private bool _isBought;

    /// <summary>
    /// Made on first use, because Build fills in the two nodes only after the page has been
    /// constructed.
    /// </summary>
    private FishPortrait Portrait => field ??= new FishPortrait(fishImg, spineFish, SkeletonScale);

    private static FishWindow? Shop => Murro.FindPage(FishWindow.PATH) as FishWindow;

    public static void CloseWindows() => Shop?.Leave();

    public async Task OnBuyClick()
    {
        // Closing takes time, and a second tap during it must not buy the fish again.
        if (_isBought)
            return;

        var aquariums = AquariumSystem.Instance;
        // Room is checked before coins, so a player short of both hears only about the room. If
        // BuyFish answers false, the popup simply stays open.
        if (aquariums.ApplyAquarium.fishCount >= AquariumSystem.MaxAquariumFishCount)
            ToastPopup.Show("TooMuchFish.Desc");
        else if (GameSystem.Instance.GetItemInfo(ItemType.coin)!.count < _price)
            (await Murro.OpenPageAsync<MoreCoinsPopup>(MoreCoinsPopup.PATH)).animTargetPos = Shop?.coinAnimTargetPos;
        else if (aquariums.BuyFish(_fishId))
            OnBought();
    }

    /// <summary>Sends the picture into the home page's aquarium button.</summary>
    public async Task PutInBox()
    {
        const float Seconds = 0.5f;
        if (Murro.FindPage(PagePaths.Home)?.Node is not { } home)
            return;

        // Read this before HandOver, which forgets the fish; after that Picture would answer the
        // skeletal holder even for a model fish.
        var picture = Portrait.Picture;
        var giveBack = Portrait.HandOver();
        // Under the home page the picture no longer depends on this popup, which may close during
        // the flight.
        picture.SetParent(home, keepPlace: true);
        _ = picture.MoveWorldTo((home.Find("Content/Bottom/Content/FishTankButton") ?? home).WorldPosition, Seconds);
        _ = picture.ScaleTo(0.3f, Seconds);
        // Neither movement is awaited, so this wait of equal length stands for both. The texture
        // goes back before the node that shows it is destroyed.
        await Stage.Wait.Seconds(Seconds);
        giveBack();
        picture.Destroy();
    }

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(CloseAsyncForget, this);
        closeButton2.AddButtonClick(CloseAsyncForget, this);
        buyButton.AddButtonClick(() => OnBuyClick().Forget(), this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        _fishId = args.Get<int>(0);
        mask.IsEnabled = false;
        var fish = AquariumSystem.Instance.FishDic[_fishId];
        _price = fish.GetFishPrice();
        priceText.Text = $"{_price}";
        fishText.Translated(fish.CfgEntry.NameKey);
        Portrait.Show(fish.CfgEntry, Palette.White);
        ShowHomeNewUserGuide().Forget();
    }

    /// <summary>
    /// After a sale the portrait has already let go of its fish, so this does not return the
    /// texture twice.
    /// </summary>
    protected override void OnPageClose() => Portrait.Clear();

    private void OnBought()
    {
        _isBought = true;
        GameSystem.Instance.AddItemViewCount(ItemType.coin, -_price);
        // This needs the fish that SwimToSea forgets, so it has to come first.
        Portrait.CountAsSwimming();
        Portrait.SwimToSea().Forget();
        CloseWindows();
        CloseAsyncForget();
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
    }

    private async Task ShowHomeNewUserGuide()
    {
        if (BuyFishGuide.Current is not { } guide)
            return;

        // A guide meant for another fish ends here, and the popup carries on as usual.
        if (!guide.Wants(_fishId))
        {
            guide.End();
            return;
        }

        GameLogEventManager.Instance.LogUserGuideHandle($"新手引导-买鱼{_fishId}手指向确定开始");
        await guide.GuideDisplayAsync(
            buyButton.Node, Vector2.Zero, 400, "Click here to confirm purchase", displayDelay: 0, isRoundMask: false);
        GameLogEventManager.Instance.LogUserGuideHandle($"新手引导-买鱼{_fishId}手指向确定结束");
        guide.End();
        guide.GuideShowPlayHand = true;
        // The guided purchase is made from here and passes the same checks as a tap.
        await OnBuyClick();
    }
}
