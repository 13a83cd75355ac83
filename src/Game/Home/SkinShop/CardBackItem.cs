/*
 * Shows one card back in the skin shop and lets the player choose it. ConfigDisplay supplies the
 * item and its group, and Refresh draws it as locked or with a toggle. A tap on an unlocked back
 * turns its toggle on, and OnToggled then records the choice in CardBackManager.
 */
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Shell.Skins;

namespace Tidepool.Game.Home.SkinShop;

/// <summary>A card back. Choosing one unticks the last through their group.</summary>
public sealed class CardBackItem : SkinCell<CardBackItemInfo>
{
    private readonly Atlas _atlas = CardBacks.Atlas;
    private Image _cardBackImg = null!;
    private Image _lockImg = null!;
    private Image _coverImg = null!;
    private Toggle _toggle = null!;
    private ToggleGroup? _toggleGroup;

    public static void Build(Node root)
    {
        var cell = root.Add<CardBackItem>();
        (cell._cardBackImg, cell._coverImg, cell._lockImg, cell._toggle) = cell.Furnish(114, 164, 20, new Vector2(0, 32));
    }

    public void ConfigDisplay(CardBackItemInfo info, ToggleGroup group)
    {
        // Refresh reads both the group and the item, so the group is stored first.
        _toggleGroup = group;
        ItemInfo = info;
    }

    protected override void Refresh()
    {
        _cardBackImg.Sprite = _coverImg.Sprite = _atlas.Find(ItemInfo.icon);
        _lockImg.Node.IsActive = _coverImg.Node.IsActive = !ItemInfo.isUnlock;
        _toggle.Node.IsActive = ItemInfo.isUnlock;
        _toggle.Group = _toggleGroup;
        _toggle.SetSilently(ItemInfo.isSelect);
    }

    protected override void OnClick()
    {
        if (ItemInfo.isUnlock)
            _toggle.IsOn = true;
        else
            TellWhereSkinsComeFrom();
    }

    protected override void OnToggled(bool isOn)
    {
        // Choosing B after A also unticks A through the group. That untick must not write, or A's
        // cell would touch the id that B has set.
        if (isOn)
            CardBackManager.Instance.CurID.Value = ItemInfo.ID;
    }
}
