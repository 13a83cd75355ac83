namespace Tidepool.Game.Aquarium.Shop;

public sealed partial class FishDetailPopup2
{
    public static void Build(Node root)
    {
        var page = root.Add<FishDetailPopup2>();
        // Wide enough that the ribbon holds the longest names, at the value's size if not the heading's.
        var frame = page.Popup(titleKey: null, 640, 720);
        (page.fishText, page.closeButton) = (frame.Title, frame.Close);

        // It hangs below the window, so that its middle is clear of the panel and can be aimed at like any button's.
        page.closeButton2 = root.Find("Shade")!.Child("btnOutside").Stretch(bottom: -1000).Add<Button>();

        frame.Body.Child("Well").Stretch(40, 92, 40, 176).Showcase(raysSize: 640);
        var orb = frame.Body.Child("Orb").At(0, 42).Icon(SeaTrinkets.Orb, 396).Node;
        var bubbles = Effects.RisingBubbles with { Rate = 2, Size = (0.3f, 0.7f) };
        orb.Child("Bubbles").At(0, -50).Sized(220, 90).Add(new ParticleEmitter(bubbles));
        (page.fishImg, page.spineFish) = orb.FishSlots(326, SkeletonScale);

        var buy = frame.Body.Child("btnBuy").Pin(Anchor.Bottom, 0, 100).Sized(340, 96).PriceButton();
        (page.buyButton, page.priceText) = (buy, buy.Caption);
        page.mask = root.Child("Mask").Stretch().Add<HitArea>();
    }
}
