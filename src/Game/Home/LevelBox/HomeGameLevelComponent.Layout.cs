/*
 * Builds the node tree of the level box and the two looping clips of its chest. Build fills the
 * private fields that the rest of the class works with, and UpdateUI later picks the resting or
 * the hopping clip by whether the box is full.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.LevelBox;

public sealed partial class HomeGameLevelComponent
{
    private const float ChestWidth = 176;

    /// <summary>The star at the start of the bar, where a win's star lands.</summary>
    public Node Star { get; private set; } = null!;

    /// <summary>Dresses a placed node as the bar, with the chest standing above it.</summary>
    public static HomeGameLevelComponent Build(Node node)
    {
        var box = new HomeGameLevelComponent();
        // Keeps the picture's proportions: art of 200 by 150 would come out 176 wide and 132 high.
        var height = ChestWidth * ChestArt.Closed.Size.Y / ChestArt.Closed.Size.X;
        box.nodeEffect1 = node.Child("Rays").At(0, 92).Sized(380, 380).Sunburst(LightArt.GoldenRays).Node;
        var button = node.Child("Button").At(0, 72).Sized(230, 190);
        box.button = button.Pressable();

        // The chest is raised by half its height, so its base sits on this node's origin. The
        // clips scale and turn the foot, which makes the chest squash against the ground and not
        // around its middle.
        var foot = button.Child("Foot").At(0, -48);
        var chest = foot.Child("Chest").At(0, height / 2).Sized(ChestWidth, height).Image(ChestArt.Closed).Node;
        box.uiShiny = chest.Child("Shine").Shine(ChestArt.Closed, ChestWidth, height).Node;
        box.nodeRedPoint = chest.Child("RedDot").Pin(Anchor.TopRight, -20, -18).RedDot();
        box.nodeEffect2 = button.Child("Twinkles").At(0, 30).Sized(260, 170).Add(new ParticleEmitter(RewardLook.Twinkles)).Node;
        box.Animation = foot.Add(new ClipPlayer(Resting(foot), Hopping(foot)));

        (box.progressFill, var count) = button.Child("Bar").At(14, -72).Sized(204, 40).ProgressBar(Palette.Gold);
        count.Node.Add(new FillCount(box.progressFill, count, () => MaxProgress));
        box.Star = button.Child("Star").At(-90, -70).Icon(Icons.Star, 60).Node;
        // Added once the fields are set, because OnCreated uses the button and UpdateUI touches
        // the fill, the effects and the clips.
        return node.Add(box);
    }

    /// <summary>
    /// Each frame also writes rotation 0 and width 1, which clears any tilt left by a hop that was
    /// cut short.
    /// </summary>
    private static Clip Resting(Node foot) => new Clip(IdleClip) { Loops = true }
        .Track(0, 3.2f, share => (foot.Rotation, foot.Scale) = (0, new Vector2(1, 1 + 0.015f * share)), Ease.ThereAndBack);

    /// <summary>
    /// A squash to 0.9 of the height, a stretch to 1.12, then three swings that die away by second
    /// 1. The length of 1.9 leaves 0.9 s of stillness before the next hop.
    /// </summary>
    private static Clip Hopping(Node foot) => new Clip(FullClip) { Loops = true }
        .Track(0, 0.25f, share => foot.Scale = new Vector2(1 + 0.08f * share, 1 - 0.1f * share), Ease.ThereAndBack)
        .Track(0.25f, 0.55f, share => foot.Scale = new Vector2(1 - 0.05f * share, 1 + 0.12f * share), Ease.ThereAndBack)
        .Track(0.3f, 1, share => foot.Rotation = 5 * (1 - share) * float.SinPi(6 * share), Ease.Linear)
        .Lasting(1.9f);
}
