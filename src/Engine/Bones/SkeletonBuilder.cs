namespace Tidepool.Engine.Bones;

/// <summary>
/// Puts a skeleton together. Joints and sprites all lie in one drawing of the figure at rest, with y pointing down and the origin at
/// the node's pivot. Parts are painted in the order they are added.
/// </summary>
public sealed class SkeletonBuilder
{
    private readonly List<Bone> _bones = [];
    private readonly List<Part> _parts = [];
    private readonly List<BoneAnimation> _animations = [];

    public Bone Bone(float x, float y, Bone? parent = null)
    {
        _bones.Add(new Bone(_bones.Count, new Vector2(x, y), parent));
        return _bones[^1];
    }

    /// <summary>Divides a line into bones of equal length, each hanging on the one before.</summary>
    public Bone[] Chain(Vector2 root, Vector2 tip, int count, Bone? parent = null)
    {
        var chain = new Bone[count];
        for (var i = 0; i < count; i++)
        {
            var joint = Vector2.Lerp(root, tip, (float)i / count);
            parent = chain[i] = Bone(joint.X, joint.Y, parent);
        }

        return chain;
    }

    /// <summary>Adds art that moves with one bone. <paramref name="at"/> is where the sprite's origin lies in the drawing.</summary>
    public void Rigid(Sprite sprite, Bone bone, Vector2 at = default, SKBlendMode blend = SKBlendMode.SrcOver) =>
        _parts.Add(new RigidPart(sprite, at, blend, bone));

    /// <summary>Adds art that bends smoothly along two or more bones, which lie roughly in a line.</summary>
    public void Bent(Sprite sprite, IReadOnlyList<Bone> chain, Vector2 at = default, SKBlendMode blend = SKBlendMode.SrcOver) =>
        _parts.Add(new BentPart(sprite, at, blend, [.. chain]));

    /// <summary>Adds an animation, whose function is given a progress from 0 to 1. One that plays once should end at rest.</summary>
    public void Animate(string name, float seconds, Action<Pose, float> apply)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        _animations.Add(new BoneAnimation(name, seconds, apply));
    }

    public Skeleton Build() => new([.. _bones], [.. _parts], _animations);
}
