/*
 * Lays out the coin picture, the reminder and the two offers, and gives the page the controls that
 * its other half uses. The reminder starts with the standard text, which Show may replace.
 */
namespace Tidepool.Game.Aquarium.Shop;

public sealed partial class MoreCoinsPopup
{
    public static void Build(Node root)
    {
        var page = root.Add<MoreCoinsPopup>();
        var frame = page.Popup("MoreCoins.Title", 600, 720);
        page._closeButton = frame.Close;

        var well = frame.Body.Child("Well").Pin(Anchor.Top, 0, -204).Sized(520, 224).Showcase(raysSize: 560);
        well.Child("Coins").Icon(Icons.CoinPile, 236);
        page._remindTxt = frame.Body.Child("Remind").Pin(Anchor.Top, 0, -384).Sized(500, 108).Paragraph("MoreCoins.Desc");

        // No caption key is given, because OnPageAwake writes the size of the reward into this
        // button's caption.
        var video = frame.Body.Child("btnVideo").Pin(Anchor.Bottom, 0, 214).Sized(400, 88).Button(Palette.Video, icon: Glyphs.Video);
        video.Content.Child("Coin").Icon(Icons.Coin, 46);
        (page._rvMoreCoinsBtn, page._rewardCoinTxt) = (video, video.Caption);
        var play = frame.Body.Child("btnPlay").Pin(Anchor.Bottom, 0, 98).Sized(400, 88);
        page._goToPlayButton = play.Button(Palette.Primary, "MoreCoins.Play", Glyphs.Play);
    }
}
