/*
 * Builds the popup that offers a wand for a stuck game: a picture, a text, a rescue button and a
 * button to play on. The rescue button carries both a video icon and a wand count, and
 * OnPageCreate shows one of the two according to the player's stock.
 */
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Nivra.Ads;

namespace Tidepool.Game.Modes.Classic.Popups;

public sealed partial class DeadGamePopup
{
    public static void Build(Node root)
    {
        var page = root.Add<DeadGamePopup>();
        var frame = page.Popup("DeadGame.Title", 600, 740);
        page._closeButton = frame.Close;

        var well = frame.Body.Child("Well").Pin(Anchor.Top, 0, -212).Sized(520, 240).Showcase(raysSize: 580);
        well.Child("Twinkles").Sized(400, 190).Add(new ParticleEmitter(RewardLook.Twinkles));
        well.Child("Wand").Bobbing(6).Icon(Icons.Wand, 180);
        frame.Body.Child("Text").Pin(Anchor.Top, 0, -400).Sized(510, 112).Paragraph("DeadGame.Desc");

        var rescue = frame.Body.Child("Rescue").Pin(Anchor.Bottom, 0, 214).Sized(420, 88).Button(Palette.Video, "DeadGame.Rescue");
        page._rvIcon = rescue.Content.Child("Video").Icon(Glyphs.Video.On(Palette.Video), 48).Node;
        // The icon is added after the button's own content, so it is moved to the front of the
        // child order.
        page._rvIcon.SendToBack();
        page._magicCountTF = rescue.Node.Child("Wands").Pin(Anchor.TopRight, -14, -8).Scaled(1.35f);
        page._magicCountText = page._magicCountTF.CountDot();
        // Shares the rescue button's node: even a rescue by wand passes through this component,
        // whose ShouldShowRv hook spends the wand and refuses the video.
        page._rvButton = rescue.Node.Add(new AdsButton
        {
            placement = SDKManager.RvPlacement,
            AdType = BridgeAdType.RewardedVideo,
            chanceName = nameof(RewardVideoSourceType.MagicStick),
        });
        page._keepButton = frame.Body.Child("Keep").Pin(Anchor.Bottom, 0, 98).Sized(420, 88).Button(Palette.Secondary, "DeadGame.Keep");
    }
}
