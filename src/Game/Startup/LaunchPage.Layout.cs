/*
 * Lays out the loading page and fills in the fields that LaunchPage animates. The logo, caption,
 * bar and rehearsal all start out of sight, and the start-up sequence reveals them in turn. The
 * page is set not to close with its scene, because it has to cover the change to the game scene.
 */
using Tidepool.Game.Aquarium.Scenery;

namespace Tidepool.Game.Startup;

public sealed partial class LaunchPage
{
    public static void Build(Node root)
    {
        var page = root.Stretch().Add<LaunchPage>();
        root.Add<RaycastOnlyImg>();
        // Stays inactive until PlayLogoThenBar switches it on, and lies before the sea so that the
        // backdrop hides it.
        page._rehearsal = root.Child("Rehearsal").Inactive().Add<Rehearsal>().Node;
        LoadingArt.Backdrop(root.Child("Sea"));
        root.Child("Bubbles").Stretch().Add(new ParticleEmitter(Effects.RisingBubbles));

        var content = root.Child("Content").PlayArea();
        page.logGo = BuildLogo(content.Child("Logo").At(0, 260));
        page.txtLoading = content.Child("txtLoading").Inactive().Pin(Anchor.Bottom, 0, 140).Sized(520, 44)
            .Text("Loading.Caption", TextStyles.Body.OnSea());

        page.progressGo = content.Child("Progress").Inactive().Pin(Anchor.Bottom, 0, 204).Sized(520, 44);
        page._progressBar = page.progressGo.ProgressBar(Palette.Gold).Fill;
        // The lane starts at the bar's left end, so the fish's X runs from 0 to the bar's full
        // width as it fills.
        var lane = page.progressGo.Child("Lane").At(-page._progressBar.Node.Width / 2, 0);
        page.fishGo = lane.Child("Fish").At(0, 4).Icon(LoadingArt.Fish, 104).Node;
        var appear = new Clip("Appear").Scale(page.progressGo, 0, 0.25f, 0.7f, 1, Ease.OutBack).Fade(page.progressGo, 0, 0.15f, 0, 1);
        page.progressGo.Add(new ClipPlayer(appear) { PlaysWhenShown = true });

        // The content is gone after 0.12 s, while the backdrop takes 0.25 s to uncover the first
        // screen.
        var leave = new Clip("Leave").Fade(content, 0, 0.12f, 1, 0).Fade(root, 0, 0.25f, 1, 0, Ease.InQuad);
        page.Configure(layer: E_PageLayer.Top, closesWithScene: false, closeClip: leave);
    }

    private static Node BuildLogo(Node logo)
    {
        logo.Sized(594, 286).Image(Logo.Full);
        // Invisible until the title clip fades it in, since a frame passes before that clip plays.
        logo.Opacity = 0;
        logo.Add(new ClipPlayer(new Clip(TitleClip)
            .Fade(logo, 0, 0.2f, 0, 1)
            .Scale(logo, 0, LogoSeconds, 0.5f, 1, Ease.OutBack)
            .Move(logo, 0, LogoSeconds, logo.AnchoredPosition - new Vector2(0, 90), logo.AnchoredPosition)));
        return logo;
    }
}
