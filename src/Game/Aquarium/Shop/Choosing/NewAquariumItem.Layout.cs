/*
 * Builds the nodes of one aquarium cell and hands them to the fields that the rest of the class
 * works with. Refresh later fills in the picture and name and switches the light, lock and sell
 * button.
 */
using Tidepool.Game.Aquarium.Scenery;

namespace Tidepool.Game.Aquarium.Shop.Choosing;

public sealed partial class NewAquariumItem
{
    internal static void Build(Node root)
    {
        var cell = root.Add<NewAquariumItem>();
        cell._iconAtlas = Seas.Thumbnails;
        cell._light = root.Well().Child("Light").Stretch().Image(PanelArt.LitWell).Node;
        // The tick hangs under the light, so it comes and goes with it.
        cell._light.Child("Tick").Pin(Anchor.Bottom, -122, 42).Icon(Icons.Tick, 40);

        var porthole = root.Child("Button").Pin(Anchor.Top, 0, -104).Sized(268, 180);
        cell._button = porthole.Pressable();
        var glass = porthole.SmallPanel().Child("Glass").Stretch(7, 7, 7, 7);
        glass.ClipRadius = 19;
        cell._icon = glass.Child("Icon").Icon(null, 256);
        cell._text = root.Child("Name").Pin(Anchor.Bottom, 0, 92).Sized(272, 38).Label(TextStyles.Body.Colored(Palette.Cocoa));
        cell.btnSell = root.Child("btnSell").Pin(Anchor.Bottom, 0, 43).Sized(200, 48).Button(Palette.Secondary, "AquariumWindow.Sell");

        // The lock's text takes the same place as the sell button, which works because Refresh
        // shows only one of them.
        cell._lock = root.Child("Lock").Stretch();
        cell._lock.Child("Icon").Pin(Anchor.Top, 0, -104).Icon(Icons.Lock, 84);
        cell._lock.Child("Text").Pin(Anchor.Bottom, 0, 43).Sized(260, 34)
            .Text("AquariumWindow.Locked", TextStyles.Small.Colored(Palette.Toffee));
    }
}
