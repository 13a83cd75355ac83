namespace Tidepool.Engine.Bones;

/// <summary>Bones, the art on them and their animations. It never changes, so its views share one from a static field.</summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, BoneAnimation> _animations;

    internal Skeleton(Bone[] bones, Part[] parts, IEnumerable<BoneAnimation> animations)
    {
        (Bones, Parts) = (bones, parts);
        _animations = animations.ToDictionary(animation => animation.Name);
        Bounds = parts.Length == 0 ? SKRect.Empty : parts.Select(part => part.Bounds).Aggregate(SKRect.Union);
    }

    /// <summary>The box around the art at rest, with y pointing down.</summary>
    public SKRect Bounds { get; }

    public IReadOnlyCollection<string> AnimationNames => _animations.Keys;

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; }

    internal Part[] Parts { get; }

    public BoneAnimation Animation(string name) =>
        _animations.GetValueOrDefault(name) ?? throw new ArgumentException($"The skeleton has no animation \"{name}\".", nameof(name));
}
