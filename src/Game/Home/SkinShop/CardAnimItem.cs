/*
 * Shows one win animation in the skin shop and handles its purchase and its tick. Refresh draws
 * the cell from ItemInfo, either locked with a price or unlocked with a toggle. A tap on an
 * unlocked cell goes to OnToggled; on a locked one it asks for confirmation if the coins suffice,
 * and otherwise opens the offer of more coins. The confirmed purchase pays, unlocks and then ticks
 * the animation through the same OnToggled.
 */
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Skins;

namespace Tidepool.Game.Home.SkinShop;

/// <summary>A win animation, to be bought or ticked. Any number may be ticked, but never none.</summary>
public sealed class CardAnimItem : SkinCell<CardAnimItemInfo>
{
    public ToggleGroup? group;

    private readonly Atlas atlas = SkinIcons.Atlas;
    private Image animIcon = null!;
    private Image coverIcon = null!;
    private Image lockIcon = null!;
    private Image coinIcon = null!;
    private Label costTxt = null!;
    private Toggle toggle = null!;
    private Node _price = null!;

    /// <summary>Where the coins of a video fly.</summary>
    public Node? CoinCounter { get; set; }

    private static CardAnimManager Animations => CardAnimManager.Instance;

    /// <summary>
    /// Exactly the cost is enough: 500 coins buy an animation priced at 500.
    /// </summary>
    private bool IsAffordable => GameSystem.Instance.GetItemInfo(ItemType.coin)!.count >= ItemInfo.cost;

    public static void Build(Node root)
    {
        var cell = root.Add<CardAnimItem>();
        (cell.animIcon, cell.coverIcon, cell.lockIcon, cell.toggle) = cell.Furnish(160, 160, 26, new Vector2(0, 34));
        cell.coverIcon.Node.Opacity = 0.5f;
        cell.lockIcon.Node.At(72, 52).Scaled(0.8f);

        // Only the look of a button: the whole cell takes the tap.
        cell._price = root.Child("Price").Pin(Anchor.Bottom, 0, 36).Image(ButtonArt.Wide(Palette.Buy, 170, 46)).Node;
        var row = cell._price.Child("Row").Stretch().Row(8);
        cell.coinIcon = row.Child("Coin").Icon(Icons.Coin, 32);
        cell.costTxt = row.Child("Amount").Sized(0, 46).Label(TextStyles.Body.On(Palette.Buy)).Snug(104);
    }

    public void ConfigDisplay(CardAnimItemInfo info, ToggleGroup toggleGroup)
    {
        group = toggleGroup;
        ItemInfo = info;
    }

    protected override void Refresh()
    {
        animIcon.Sprite = coverIcon.Sprite = atlas.Find(ItemInfo.icon);
        // The lock, cover and price show together while the animation is locked; the toggle below
        // takes their place once it is unlocked.
        lockIcon.Node.IsActive = coverIcon.Node.IsActive = coinIcon.Node.IsActive = _price.IsActive = !ItemInfo.isUnlock;
        costTxt.Text = $"{ItemInfo.cost}";
        toggle.Node.IsActive = ItemInfo.isUnlock;
        // Set silently because this copies the stored state to the toggle and is not a choice by
        // the player.
        toggle.SetSilently(ItemInfo.isSelect);
    }

    protected override void OnClick()
    {
        if (ItemInfo.isUnlock)
            OnToggled(!ItemInfo.isSelect);
        else if (IsAffordable)
            AlertToastPopup.Open(LocalizationManager.Localize("ThemeShop.ConfirmBuyAnim"), OnAnswer);
        else
            OfferMoreCoins().Forget();
    }

    protected override void OnToggled(bool isOn)
    {
        if (isOn)
            Animations.SelectCardAnim(ItemInfo.ID);
        else if (Animations.CouldUnSelectCardAnim(ItemInfo.ID))
            Animations.UnSelectCardAnim(ItemInfo.ID);
        // Needed even after a refusal: the toggle may already look unticked, and this puts it back
        // to the stored state.
        Refresh();
    }

    private void OnAnswer(bool isConfirmed)
    {
        // The answer comes later than the tap, so the lock is checked again to avoid paying twice
        // for one animation.
        if (!isConfirmed || ItemInfo.isUnlock)
            return;

        // Coins may have been spent while the question stood.
        if (!IsAffordable)
        {
            OfferMoreCoins().Forget();
            return;
        }

        // Payment and unlock are saved as one act, so the save cannot hold the coins spent without
        // the animation, or the reverse.
        using (DataBase.AllOrNothing())
        {
            GameSystem.Instance.AddItemCount(ItemType.coin, -ItemInfo.cost, ItemChangedReason.buy_skin);
            Animations.UnlockCardAnim(ItemInfo.ID);
        }

        // The displayed coin count is kept apart from the real one and has to be lowered by the
        // same amount.
        GameSystem.Instance.AddItemViewCount(ItemType.coin, -ItemInfo.cost);
        // A bought animation is ticked at once, and this also redraws the cell without its price.
        OnToggled(true);
        GameLogEventManager.Instance.LogThemeShopGet(ItemInfo.ID, ThemeType.ending_animation, ThemeFrom.theme_page);
    }

    private async Task OfferMoreCoins()
    {
        var popup = await MoreCoinsPopup.Show(LocalizationManager.Localize("MoreCoin.SkinAnimDesc"));
        popup.animTargetPos = CoinCounter;
        // Choosing to go and play closes the shop too, if it is still open.
        popup.gotoPlayCallback = () => Murro.FindPage(SkinShopWindow.PATH)?.CloseAsyncForget();
    }
}
