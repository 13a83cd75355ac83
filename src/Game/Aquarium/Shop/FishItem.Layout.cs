namespace Tidepool.Game.Aquarium.Shop;

public sealed partial class FishItem
{
    private const float PlateHeight = 46;
    private const float PlateWidth = 168;
    private const float PlateBottom = 13;

    // A prize has no price to show, and its plate holds a name of two lines, or one long word, nearly as wide as the cell.
    private const float PrizePlateHeight = 56;
    private const float PrizePlateWidth = 184;
    private const float PrizeLineSpacing = 1.1f;

    internal static void Build(Node root)
    {
        var cell = root.Add<FishItem>();
        root.Well();
        var content = root.Child("Content").Stretch();
        cell._content = content.Pressable();

        var orb = content.Child("Orb").At(0, 28);
        cell._buttomImg = orb.Child("Halo").Sized(196, 196).Image(LightArt.Glow);

        // Shows through a locked model fish's faded orb, to make it as dusky as a skeletal one's.
        cell._depth = orb.Child("Depth").Inactive();
        cell._depth.Image(SeaTrinkets.LockedOrb).Color = 0xFF608088;
        cell._bubbleImg = orb.Child("Bubble").Image(cell._normalBubble);
        (cell._fishRawImg, cell._fishObj) = orb.FishSlots(144, SkeletonScale);
        cell._lockImg = orb.Child("Lock").At(58, -50).Image(Icons.Lock).Node;
        cell._newTag = Sticker(orb, "New", 100, Palette.Alert);
        cell._notOwnTag = Sticker(orb, "NotOwned", 120, Palette.Disabled);
        cell._collectTag = Sticker(orb, "InBox", 100, Palette.Primary);

        var plate = cell._plate = content.Child("Plate").Pin(Anchor.Bottom, 0, PlateBottom + PlateHeight / 2).Sized(PlateWidth, PlateHeight);
        cell._nameBGImg = plate.Image(cell._normalNameBG);
        cell._levelLbl = plate.Child("Level").Stretch(14, 0, 14, 0).Label(TextStyles.Body.Colored(Palette.White));
        var name = TextStyles.Small.Colored(Palette.White) with { LineSpacing = PrizeLineSpacing };
        cell._fishNameLbl = plate.Child("Name").Stretch(14, 4, 14, 4).Paragraph(style: name);

        // Only the look of a button: the whole cell takes the tap.
        cell._priceBox = plate.Child("Price").At(0, 2).Image(ButtonArt.Wide(Palette.Buy, 170, PlateHeight)).Node;
        var price = cell._priceBox.Child("Row").Stretch().Row(8);
        price.Child("Coin").Icon(Icons.Coin, 32);
        cell.txtPrice = price.Child("Amount").Sized(0, PlateHeight).Label(TextStyles.Body.On(Palette.Buy)).Snug(104);
    }

    /// <summary>A prize's plate grows upwards, to hold a name of two lines.</summary>
    private void ShapePlate(bool isPrize)
    {
        var height = isPrize ? PrizePlateHeight : PlateHeight;
        _plate.Size = new Vector2(isPrize ? PrizePlateWidth : PlateWidth, height);
        _plate.AnchoredPosition = new Vector2(0, PlateBottom + height / 2);
        _nameBGImg.Sprite = isPrize ? _prizeNameBG : _normalNameBG;
    }

    private static Node Sticker(Node orb, string name, float width, SKColor color)
    {
        var sticker = orb.Child(name).At(width / 2 - 92, 68).Sized(width, 32).Turned(12);
        sticker.Tag($"FishWindow.{name}", color);
        return sticker;
    }
}
