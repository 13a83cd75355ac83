namespace Tidepool.Game.Aquarium.Scenery;

/// <summary>Something in front of a sea's painting. Every pixel of it is painted in every frame, so keep props small.</summary>
/// <param name="Art">How it looks in a still picture of the sea, if it shows there.</param>
/// <param name="Furnish">Brings it to life on a node that stands at its place.</param>
public sealed record Prop(Sprite? Art, float X, float Y, Action<Node> Furnish)
{
    private const float UnitsPerBone = 130;

    /// <summary>Left out behind the cards, where it would only draw the eye and cost time.</summary>
    public bool IsFlourish { get; init; }

    /// <summary>Still art that has to cover something that moves.</summary>
    public static Prop Still(Sprite art, float x, float y) => new(art, x, y, node => Show(node, art));

    /// <summary>Art that is rooted at its origin and bends in the current, its tip by about this many degrees.</summary>
    public static Prop Swaying(Sprite art, float x, float y, float degrees = 12, float seconds = 6)
    {
        var tip = -art.Bounds.Top > art.Bounds.Bottom ? art.Bounds.Top : art.Bounds.Bottom;
        var builder = new SkeletonBuilder();
        var stem = builder.Chain(Vector2.Zero, new Vector2(0, tip), Math.Max(3, (int)(Math.Abs(tip) / UnitsPerBone)));
        builder.Bent(art, stem);
        builder.Animate("sway", seconds, (pose, progress) =>
        {
            pose.Wave(stem, progress + PhaseAt(x), 2 * degrees / stem.Length, lag: 0.7f);
            pose[stem[0]].Turn *= 0.3f;
        });
        return Figure(builder.Build(), x, y) with { Art = art };
    }

    /// <summary>A skeleton that loops its first animation.</summary>
    public static Prop Figure(Skeleton skeleton, float x, float y) =>
        new(null, x, y, node => node.Add(new SkeletonView(skeleton) { DefaultAnimation = skeleton.AnimationNames.First() }));

    public static Prop Light(Sprite art, float x, float y) => Still(art, x, y) with { IsFlourish = true };

    /// <summary>A light that swells and dims.</summary>
    public static Prop Glowing(Sprite art, float x, float y, float seconds = 4, float dimmest = 0.35f) =>
        Light(art, x, y).Looping(seconds, (node, progress) => node.Opacity = float.Lerp(dimmest, 1, Swell(progress)));

    /// <summary>A net of light that wavers.</summary>
    public static Prop Wavering(Sprite art, float y) => new(art, 0, y, node => node.Add(new Shimmer(art))) { IsFlourish = true };

    public static Prop Emitting(ParticleEffect effect, float x, float y, float width = 16, float height = 8) =>
        new(null, x, y, node => node.Sized(width, height).Add(new ParticleEmitter(effect)));

    /// <summary>Rises from 0 to 1 and sinks again, once for each whole number.</summary>
    public static float Swell(float rounds) => 0.5f - 0.5f * float.CosPi(2 * rounds);

    /// <summary>Moves the prop round and round, by a function of a progress that grows by 1 in each round.</summary>
    public Prop Looping(float seconds, Action<Node, float> move) => Looping(seconds, PhaseAt(X), move);

    /// <summary>Bobs up and down, and drifts a little to either side.</summary>
    public Prop Floating(float reach, float seconds) => Looping(seconds, (node, progress) =>
        node.At(reach * 0.5f * float.SinPi(2 * progress), reach * float.SinPi(4 * progress + 1)).Turned(-6 * float.CosPi(2 * progress)));

    /// <summary>Swims from its place right across the sea, and comes round again. The art faces left.</summary>
    public Prop Crossing(float speed, float rise = 30)
    {
        const float Lap = Sea.Width + 800;
        var heading = Math.Sign(speed);
        return (this with { IsFlourish = true }).Looping(Lap / Math.Abs(speed), 0.5f + heading * X / Lap, (node, progress) =>
        {
            node.At(heading * Lap * (progress % 1 - 0.5f) - X, rise * float.SinPi(8 * progress));
            node.Scale = new Vector2(-heading, 1);
        });
    }

    // Neighbours are out of step, as if one slow swell were passing through.
    private static float PhaseAt(float x) => (x + Sea.Width) / 530 % 1;

    private static void Show(Node node, Sprite art)
    {
        var bounds = art.Bounds;
        node.Child("Art").At(bounds.MidX, -bounds.MidY).Sized(bounds.Width, bounds.Height).Image(art);
    }

    private Prop Looping(float seconds, float phase, Action<Node, float> move) => new(Art, X, Y, node =>
    {
        var mover = node.Child("Mover");
        Furnish(mover);
        move(mover, phase);
        var loop = new Clip("Loop") { Loops = true }.Track(0, seconds, progress => move(mover, progress + phase), Ease.Linear);
        node.Add(new ClipPlayer(loop) { PlaysWhenShown = true });
    })
    { IsFlourish = IsFlourish };
}
