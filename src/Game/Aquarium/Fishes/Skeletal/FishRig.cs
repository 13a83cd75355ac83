using Tidepool.Game.Aquarium.Fishes.Anatomy;

namespace Tidepool.Game.Aquarium.Fishes.Skeletal;

/// <summary>
/// Builds a skeletal fish from a drawing of it facing left, y down. Each part hangs on the nearest bone of the spine, brings its own
/// movement with it, and is painted over the parts before it.
/// </summary>
internal sealed partial class FishRig
{
    private readonly SkeletonBuilder _builder = new();
    private readonly Bone _leap;
    private readonly Bone _drift;
    private readonly Bone[] _spine;

    /// <param name="neck">Where the body begins to bend; all before it is the head.</param>
    /// <param name="tail">Where the spine ends.</param>
    public FishRig(Spot neck, Spot tail, int bones = 3)
    {
        _leap = _builder.Bone(0, 0);
        _drift = _builder.Bone(0, 0, _leap);
        _spine = Chain(neck, tail, bones, _drift);
    }

    public FishRig Body(Shape shape, SKColor color, Brush? fill = null, Action<SKCanvas>? markings = null) =>
        Along(Piece.Body(shape, color, fill, markings));

    /// <summary>Art that bends with the spine, such as a fin as long as the body.</summary>
    public FishRig Along(Sprite art)
    {
        _builder.Bent(art, _spine);
        return this;
    }

    /// <summary>Art that is fixed to the head. <paramref name="area"/> has to cover it.</summary>
    public FishRig Head(Shape area, Action<SKCanvas> draw)
    {
        _builder.Rigid(Piece.Of(area, draw), _spine[0]);
        return this;
    }

    /// <summary>A tail fin. It sweeps towards the viewer and away, which narrows it twice in a beat.</summary>
    public FishRig Tail(Shape shape, Spot root, FinStyle style, Action<SKCanvas>? markings = null) =>
        Jointed(style.Paint(shape, root, markings), root, (beat, vigour) => new BonePose
        {
            Turn = 7 * vigour * Swing(beat - 0.55f),
            Scale = new Vector2(1 - 0.1f * vigour * (1 + Swing(2 * beat)), 1),
        });

    /// <summary>A fin on the back or the belly.</summary>
    public FishRig Fin(Shape shape, Spot root, FinStyle style, Action<SKCanvas>? markings = null) =>
        Jointed(style.Paint(shape, root, markings), root, (beat, vigour) => new BonePose
        {
            Turn = 2.5f * vigour * Swing(beat - root.X / 150),
            Scale = new Vector2(1, 1 + 0.035f * Swing(beat + 0.25f - root.X / 150)),
        });

    /// <summary>A fin that paddles.</summary>
    public FishRig Flipper(Shape shape, Spot root, FinStyle style, Action<SKCanvas>? markings = null, float degrees = 14, int rate = 1) =>
        Jointed(style.Paint(shape, root, markings), root, (beat, _) => new BonePose
        {
            Turn = degrees * Swing(rate * beat),
            Scale = new Vector2(0.9f + 0.1f * Swing(rate * beat + 0.25f), 1),
        });

    /// <summary>A long soft fin that ripples from its root to a tip.</summary>
    public FishRig Veil(Shape shape, Spot root, Spot tip, FinStyle style, Action<SKCanvas>? markings = null) =>
        Streamer(style.Paint(shape, root, markings), root, tip, 7);

    /// <summary>Anything that trails in the water: a whisker, a leaf, a tentacle.</summary>
    public FishRig Streamer(Sprite art, Spot root, Spot tip, float degrees = 10)
    {
        var chain = Chain(root, tip, 4, BoneAt(root));
        _builder.Bent(art, chain);
        _motions.Add((pose, beat, vigour) =>
            Undulate(pose, chain, beat - (root.X + root.Y) / 170, degrees * (0.5f + vigour / 2), 0.7f, 0.2f));
        return this;
    }

    public FishRig Eye(float x, float y, float radius, SKColor skin, SKColor? iris = null) => Jointed(
        Piece.Of(Shape.Circle(x, y, radius), canvas => canvas.Eye(x, y, radius, skin, iris)),
        (x, y),
        (beat, _) => new BonePose { Scale = new Vector2(1, Math.Clamp(Math.Abs(beat - BlinkBeat) * 9, 0.12f, 1)) });

    /// <summary>A light that swells and fades.</summary>
    public FishRig Glow(Spot at, float radius, SKColor color) =>
        Jointed(Piece.Halo(at, radius, color), at, (beat, _) => new BonePose { Opacity = 0.7f + 0.3f * Swing(beat / 2) });

    /// <summary>The mark of a prize fish: sparkles that light up in turn.</summary>
    public FishRig Twinkles(SKColor color, params Spot[] spots)
    {
        foreach (var (i, spot) in spots.Index())
        {
            Jointed(Piece.Twinkle(spot, color), spot, (beat, _) =>
                new BonePose { Scale = new Vector2(Math.Max(0.01f, Swing(beat / 2 + (float)i / spots.Length))) });
        }

        return this;
    }

    /// <summary>Art that keeps its shape, with a pose for each beat and vigour.</summary>
    public FishRig Jointed(Sprite art, Spot joint, Func<float, float, BonePose> move)
    {
        var bone = _builder.Bone(joint.X, joint.Y, BoneAt(joint));
        _builder.Rigid(art, bone);
        _motions.Add((pose, beat, vigour) => pose[bone] = move(beat, vigour));
        return this;
    }

    private Bone[] Chain(Spot root, Spot tip, int count, Bone parent) =>
        _builder.Chain(new(root.X, root.Y), new(tip.X, tip.Y), count, parent);

    private Bone BoneAt(Spot spot)
    {
        var axis = _spine[1].Joint - _spine[0].Joint;
        var along = Vector2.Dot(new Vector2(spot.X, spot.Y) - _spine[0].Joint, axis) / axis.LengthSquared();
        return _spine[Math.Clamp((int)along, 0, _spine.Length - 1)];
    }
}
