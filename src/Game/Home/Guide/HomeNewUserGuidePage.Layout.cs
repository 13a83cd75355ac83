/*
 * Lays out the guide page as a template and fills the fields that the other half of the class
 * works with. The full-screen hit area goes on the root and is active at once, while the shade,
 * the button and the pointers sit in an inactive content node that Show wakes.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.Guide;

public sealed partial class HomeNewUserGuidePage
{
    private const string Speaker = "Fish/Pufferfish";

    public static void Build(Node root)
    {
        // The page itself takes the pointer, so that nothing is tapped while its content is still to come.
        var page = root.Stretch().Add<HomeNewUserGuidePage>();
        root.Add<HitArea>();
        var content = page.contentGo = root.Child("Content").Stretch().Inactive();
        page.mask1 = content.Child("Shade").Shade();
        page.mask1.Color = Palette.PopupDimming.WithAlpha(184);
        page.button = content.Child("Button").Add<Button>();

        // One order above the raised target, so that tip, hand and arrow are drawn over it. The
        // canvas takes no input, which leaves the tap to the button.
        var raised = content.Child("Pointers").Stretch().Add(new Canvas { Order = TargetOrder + 1, TakesInput = false }).Node;
        page.tipGo = raised.Child("Tip");
        var speech = page.tipGo.Child("Speech").At(-60, 0).Sized(470, 150).SmallPanel();
        page.tipText = speech.Child("Text").Stretch(26, 20, 66, 24).Paragraph(style: TextStyles.Value);
        Murro.LoadSync<Template>(Speaker)?.Create(page.tipGo.Child("Speaker").At(226, 14).Scaled(0.72f).Bobbing());
        page.handGo = raised.Child("Hand");

        // Off centre, so that the hand leaves a price or a caption readable.
        page.handGo.Child("Finger").Pin(new Vector2(0.8f, 0.5f)).TappingHand();
        page.arrowGo = raised.Child("Arrow");
        page.arrowGo.Child("Picture").Image(Icons.Arrow).Node.Bobbing(10, 0.9f);

        // Show looks this player up on the content node itself, so it has to stay there.
        content.Add(new ClipPlayer(new Clip("GuideOpen")
            .Fade(content, 0, 0.2f, 0, 1)
            .Scale(page.tipGo, 0, 0.35f, 0.6f, 1, Ease.OutBack)));
        page.Configure(layer: E_PageLayer.Top, transparent: true, closeClip: new Clip("GuideClose").Fade(content, 0, 0.15f, 1, 0));
    }
}
