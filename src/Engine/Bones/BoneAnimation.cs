namespace Tidepool.Engine.Bones;

/// <summary>A named movement of a skeleton: a function that poses bones for a progress from 0 to 1.</summary>
public sealed record BoneAnimation(string Name, float Seconds, Action<Pose, float> Apply);
