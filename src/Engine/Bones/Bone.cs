namespace Tidepool.Engine.Bones;

/// <summary>A joint of a skeleton. What hangs on it turns and scales about this point of the drawing, and moves with its parent.</summary>
public sealed class Bone
{
    internal Bone(int index, Vector2 joint, Bone? parent) => (Index, Joint, Parent) = (index, joint, parent);

    public Vector2 Joint { get; }

    public Bone? Parent { get; }

    internal int Index { get; }
}
