/*
 * Shows one theme of card faces as a shop cell and lets the player choose it. Build lays out the
 * nodes, then ConfigDisplay hands over the data and subscribes to the shared CurID. A tap or a
 * tick only writes CurID; the change comes back through that subscription, so each configured cell
 * redraws and the old choice loses its tick.
 */
using R3;
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Shell.Skins;

namespace Tidepool.Game.Home.SkinShop;

/// <summary>A theme of card faces, and how many of its cards are collected.</summary>
public sealed class CardFaceItem : SkinCell<CardFaceItemInfo>
{
    private readonly Atlas faceAtlas = SkinIcons.Atlas;
    private Image faceImg = null!;
    private Image coverImg = null!;
    private Image lockImg = null!;
    private Toggle toggle = null!;
    private Label countTxt = null!;
    private Label _nameText = null!;
    private ToggleGroup? _group;

    public ToggleGroup? group
    {
        get => _group;
        set => toggle.Group = _group = value;
    }

    private static ReactiveProperty<int> Current => CardFaceManager.Instance.CurID;

    public static void Build(Node root)
    {
        var cell = root.Add<CardFaceItem>();
        (cell.faceImg, cell.coverImg, cell.lockImg, cell.toggle) = cell.Furnish(270, 196, 52, new Vector2(106, 46));
        cell._nameText = root.Child("Name").Pin(Anchor.Bottom, 0, 104).Sized(260, 44).Label(TextStyles.Value);
        var plate = root.Child("Count").Pin(Anchor.Bottom, 0, 46).Sized(140, 48).Image(PlateArt.Counter(48)).Node;
        cell.countTxt = plate.Child("Text").Stretch(12, 0, 12, 0).Label(TextStyles.Value.Sized(26).Colored(Palette.White));
    }

    public void ConfigDisplay(CardFaceItemInfo info, ToggleGroup toggleGroup)
    {
        // The default theme is always ticked, so it stays outside the group and cannot compete
        // with the chosen theme.
        group = info.isDefault ? null : toggleGroup;
        ItemInfo = info;
        // Setting ItemInfo has just drawn the cell, so Skip(1) drops the value that a
        // ReactiveProperty replays on subscribing.
        Current.Skip(1).Subscribe(_ => Refresh()).AddTo(this);
    }

    protected override void Refresh()
    {
        coverImg.Node.IsActive = lockImg.Node.IsActive = ItemInfo.isLock;
        faceImg.Sprite = coverImg.Sprite = faceAtlas.Find(ItemInfo.icon);
        _nameText.Translated($"ThemeShop.{ItemInfo.icon}");
        countTxt.Text = ItemInfo.isLock
            ? "<color=#637CA6>0/52</color>"
            : $"<color=#FFF330>{ItemInfo.count}</color><color=#74CEFF> /52</color>";
        toggle.Node.IsActive = !ItemInfo.isLock;
        // The default cell's box shows a tick that the player cannot remove.
        toggle.IsInteractable = toggle.Node.TakesInput = !ItemInfo.isDefault;
        // A loud change would call OnToggled and write CurID in the middle of a redraw.
        toggle.SetSilently(ItemInfo.isSelect);
    }

    protected override void OnClick()
    {
        if (ItemInfo.isLock || Current.Value == ItemInfo.id)
            TellWhereSkinsComeFrom();
        else
            Current.Value = ItemInfo.id;
    }

    protected override void OnToggled(bool isOn)
    {
        if (isOn)
            Current.Value = ItemInfo.id;
    }
}
