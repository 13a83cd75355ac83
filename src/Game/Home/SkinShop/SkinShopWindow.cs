/*
 * Runs the skin shop: it fills three shelves with cells and shows the one whose tab is chosen.
 * Build must have set the fields before OnPageAwake wires the buttons and starts the lists. Each
 * list walks its config table in order and awaits one cell at a time, so cells appear gradually.
 * From then on the cells act by themselves through the managers.
 */
using R3;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.SkinShop;

/// <summary>Where the card faces and the back are chosen, and win animations are bought and chosen.</summary>
public sealed partial class SkinShopWindow : PageBase
{
    public const string PATH = UIConsts.SkinShopWindow;

    private Button closeBtn = null!;
    private SkinShopTitleComponent skinShopSegment = null!;
    private ScrollView cardFaceScrollRect = null!;
    private ToggleGroup cardFaceGroup = null!;
    private ScrollView animScrollRect = null!;
    private ToggleGroup cardAnimGroup = null!;
    private ScrollView cardBackScrollRect = null!;
    private ToggleGroup cardBackGroup = null!;
    private Node _coinIcon = null!;

    public void OnTitleSelectValueChanged(SkipShopTitleSegment segment)
    {
        // An undefined value would match no shelf and hide all three.
        if (!Enum.IsDefined(segment))
            return;

        cardFaceScrollRect.Node.IsActive = segment == SkipShopTitleSegment.CardFace;
        animScrollRect.Node.IsActive = segment == SkipShopTitleSegment.Anim;
        cardBackScrollRect.Node.IsActive = segment == SkipShopTitleSegment.CardBack;
    }

    public void OnCloseClickAction()
    {
        CloseAsyncForget();
        // Published without waiting for the close, so home can prepare while this window is still
        // going.
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
    }

    protected override void OnPageAwake()
    {
        closeBtn.AddButtonClick(OnCloseClickAction, this);
        skinShopSegment.OnSelectValueChanged += OnTitleSelectValueChanged;
        // With no theme chosen, the group has to accept that nothing is ticked. The subscription
        // runs at once, so the rule is in place before the first cell joins.
        CardFaceManager.Instance.CurID.Subscribe(id => cardFaceGroup.AllowsNone = id == SkinShopConst.None).AddTo(this);
        // None of the lists is awaited, so the three fill side by side and the page opens without
        // them.
        ListFaces().Forget();
        ListAnimations().Forget();
        ListBacks().Forget();
    }

    private async Task ListFaces()
    {
        foreach (var row in Murro.GetCfg<ShopCardFaceCfg>().EntryList)
        {
            var cell = await SkinShopResMananger.InstantiateCardFacePrefab(cardFaceScrollRect.Content, this);
            cell.Require<CardFaceItem>().ConfigDisplay(new CardFaceItemInfo(row), cardFaceGroup);
        }
    }

    private async Task ListAnimations()
    {
        foreach (var row in Murro.GetCfg<CardAnimCfg>().EntryList)
        {
            var cell = (await SkinShopResMananger.InstantiateAnimPrefab(animScrollRect.Content, this)).Require<CardAnimItem>();
            // Only win animations have a cost, so only their cells are given the coin icon.
            cell.CoinCounter = _coinIcon;
            cell.ConfigDisplay(new CardAnimItemInfo(row), cardAnimGroup);
        }
    }

    private async Task ListBacks()
    {
        foreach (var row in Murro.GetCfg<ShopCardBackCfg>().EntryList)
        {
            var cell = await SkinShopResMananger.InstantiateCardBackPrefab(cardBackScrollRect.Content, this);
            cell.Require<CardBackItem>().ConfigDisplay(new CardBackItemInfo(row), cardBackGroup);
        }
    }
}
