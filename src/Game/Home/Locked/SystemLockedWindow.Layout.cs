/*
 * Builds the node tree of the locked-feature window and stores in the page the icons, text and
 * buttons that its handlers later use.
 */
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Home.Hub;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.Locked;

public sealed partial class SystemLockedWindow
{
    public static void Build(Node root)
    {
        var page = root.Add<SystemLockedWindow>();
        var frame = page.Popup("SystemLocked.Title", 600, 640);
        page.btnClose = frame.Close;

        var orb = frame.Body.Child("Orb").Pin(Anchor.Top, 0, -216);
        orb.Child("Rays").Sized(340, 340).Sunburst(LightArt.GoldenRays);
        orb.Child("Water").Sized(236, 236).Image(SeaTrinkets.Orb);
        var feature = orb.Child("Feature").Bobbing(5);
        // The order must follow the values of GameSystemType, because the position is cast to that
        // enum for the node's name and compared with it when the page opens. Swapping two entries
        // would show the wrong picture, for example the bowl for Ach.
        Sprite[] icons = [Icons.Crown, ShopArt.Bowl, ItemIcons.Atlas.Find("item_4")!, HomeArt.Challenge];
        page.imgIcons = [.. icons.Select((icon, index) => feature.Child($"{(GameSystemType)index}").Icon(icon, 144))];
        orb.Child("Lock").At(86, -74).Turned(-10).Icon(Icons.Lock, 96);

        page.txtDesc = frame.Body.Child("Desc").Pin(Anchor.Top, 0, -416).Sized(500, 110).Paragraph();
        page.btnContinue = frame.Body.Child("btnContinue").Pin(Anchor.Bottom, 0, 98).Sized(320, 88).Button(Palette.Primary, "Common.OK");
    }
}
