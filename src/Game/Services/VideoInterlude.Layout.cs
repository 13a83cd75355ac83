/*
 * Builds the interlude's nodes and the clip that shakes the chest and opens it. Build hands the
 * page the three parts it works with later: the close button, the countdown label and the fill of
 * the progress bar. The chest runs on its own clip, apart from the tween that drives the
 * countdown, and the two agree because both last Seconds.
 */
namespace Tidepool.Game.Services;

public sealed partial class VideoInterlude
{
    /// <summary>
    /// The chest opens 0.9 seconds before the end, which leaves time for the rays' 0.2-second fade
    /// and the chest's 0.35-second growth to finish.
    /// </summary>
    private const float OpensAt = Seconds - 0.9f;

    /// <param name="backdrop">Fills a node with the sea behind it.</param>
    public static void Build(Node root, Action<Node> backdrop)
    {
        var page = root.Stretch().Add<VideoInterlude>();
        root.Add<HitArea>();
        backdrop(root.Child("Sea"));
        root.Child("Rays").At(0, 0).Sized(1100, 1100).Sunburst().Node.Opacity = 0.4f;
        root.Child("Bubbles").Stretch().Add(new ParticleEmitter(Effects.RisingBubbles));

        var content = root.Child("Content").PlayArea();
        content.Child("Logo").At(0, 410).Sized(440, 212).Image(Logo.Full);
        BuildChest(content.Child("Scene").At(0, -10));
        page._closeButton = content.Child("btnClose").Pin(Anchor.TopRight, -60, -60).Sized(68, 68).CloseButton();

        var plate = content.Child("Plate").Pin(Anchor.Bottom, 0, 190).Sized(620, 196).SmallPanel();
        var dial = plate.Child("Dial").Pin(Anchor.Left, 92, 0).Icon(PanelArt.Disc, 124).Node;
        page._countdown = dial.Child("Countdown").Sized(90, 80).Label(TextStyles.Heading.Sized(56));
        plate.Child("Title").At(68, 52).Sized(410, 44).Text("Video.RewardComing", TextStyles.Value);
        page._progress = plate.Child("Progress").At(68, -2).Sized(410, 40).ProgressBar(Palette.Gold).Fill;
        plate.Child("Hint").At(68, -56).Sized(420, 32).Text("Video.WatchToEnd", TextStyles.Small);

        page.Configure(
            layer: E_PageLayer.Top,
            transparent: true,
            openClip: new Clip("Enter").Fade(root, 0, 0.2f, 0, 1).Scale(content, 0, 0.35f, 0.9f, 1, Ease.OutBack),
            closeClip: new Clip("Leave").Fade(root, 0, 0.2f, 1, 0));
    }

    private static void BuildChest(Node scene)
    {
        scene.Child("Glow").Sized(760, 760).Image(LightArt.Glow).Node.Opacity = 0.6f;
        var rays = scene.Child("Golden rays").At(0, 40).Sized(720, 720).Sunburst(LightArt.GoldenRays).Node;
        var chest = scene.Child("Chest");
        var picture = chest.Child("Picture").Image(ChestArt.Closed);
        var sparks = scene.Child("Sparks").Inactive().At(0, 60).Scaled(3);
        sparks.Add(new ParticleEmitter(Effects.Sparks));

        // The track gives a share from 0 to 1, which Rattle needs as seconds. Linear easing keeps
        // that time even, so that the shakes stay on the beat of the countdown.
        var clip = new Clip("Chest")
            .Track(0, Seconds, share => Rattle(share * Seconds), Ease.Linear)
            .Fade(rays, OpensAt, OpensAt + 0.2f, 0, 1)
            .Scale(chest, OpensAt, OpensAt + 0.35f, 1.1f, 1.3f, Ease.OutBack);
        // The fade and the growth start only at OpensAt, so their opening values are set by hand
        // for the time before. Rattle(0) likewise gives the chest its closed picture and first
        // pose.
        rays.Opacity = 0;
        chest.Scale = new Vector2(1.1f);
        scene.Add(new ClipPlayer(clip) { PlaysWhenShown = true });
        Rattle(0);

        // One shake to each second of the countdown, each harder than the last.
        void Rattle(float time)
        {
            var isOpen = time >= OpensAt;
            // Falls from 1 to 0 over the first half of each second and stays 0 for the second
            // half. At 2.25 seconds it is 0.5 and the full swing is 2 + 2.25 * 1.5 = 5.375, so the
            // chest turns by at most about 2.7.
            var fading = MathF.Max(0, 1 - time % 1 * 2);
            chest.Rotation = isOpen ? 0 : MathF.Sin(time * MathF.Tau * 6) * fading * (2 + time * 1.5f);
            chest.LocalPosition = new Vector2(0, MathF.Sin(time * 2) * 10);
            sparks.IsActive = isOpen;
            picture.Sprite = isOpen ? ChestArt.Open : ChestArt.Closed;
            // Size and offset are worked out again after each choice of sprite, because the open
            // and closed pictures have bounds of their own.
            picture.UseNaturalSize();
            picture.Node.LocalPosition = new Vector2(0, -picture.Sprite.Bounds.MidY);
        }
    }
}
