namespace Tidepool.Game.Aquarium.Shop;

public sealed partial class FishItem
{
    private const float PlateHeight = 46;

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

        var plate = content.Child("Plate").Pin(Anchor.Bottom, 0, 36).Sized(168, PlateHeight);
        cell._nameBGImg = plate.Image(cell._normalNameBG);
        cell._levelLbl = plate.Child("Level").Stretch(14, 0, 14, 0).Label(TextStyles.Body.Colored(Palette.White));
        cell._fishNameLbl = plate.Child("Name").Stretch(12, 5, 12, 5).Paragraph(style: TextStyles.Small.Colored(Palette.White));

        // Only the look of a button: the whole cell takes the tap.
        cell._priceBox = plate.Child("Price").At(0, 2).Image(ButtonArt.Wide(Palette.Buy, 170, PlateHeight)).Node;
        var price = cell._priceBox.Child("Row").Stretch().Row(8);
        price.Child("Coin").Icon(Icons.Coin, 32);
        cell.txtPrice = price.Child("Amount").Sized(0, PlateHeight).Label(TextStyles.Body.On(Palette.Buy)).Snug(104);
    }

    private static Node Sticker(Node orb, string name, float width, SKColor color)
    {
        var sticker = orb.Child(name).At(width / 2 - 92, 68).Sized(width, 32).Turned(12);
        sticker.Tag($"FishWindow.{name}", color);
        return sticker;
    }
}
