namespace Tidepool.Engine.Bones;

/// <summary>What an animation writes to: <c>pose[tail].Turn = 12</c>. Bones that it leaves alone are left to the other tracks.</summary>
public sealed class Pose
{
    private readonly BonePose[] _bones;
    private readonly bool[] _isPosed;

    internal Pose(int boneCount) => (_bones, _isPosed) = (new BonePose[boneCount], new bool[boneCount]);

    public ref BonePose this[Bone bone]
    {
        get
        {
            _isPosed[bone.Index] = true;
            return ref _bones[bone.Index];
        }
    }

    /// <summary>Sends a wave down a chain, as through a swimming body or a blade of kelp.</summary>
    /// <param name="chain">The bones, from root to tip.</param>
    /// <param name="phase">Whole waves gone by.</param>
    /// <param name="degrees">How far each bone turns to either side.</param>
    /// <param name="lag">How many waves the tip is behind the root.</param>
    public void Wave(IReadOnlyList<Bone> chain, float phase, float degrees, float lag = 0.5f)
    {
        for (var i = 0; i < chain.Count; i++)
            this[chain[i]].Turn += degrees * float.SinPi(2 * (phase - lag * i / chain.Count));
    }

    /// <summary>Lays a track's animation, as it stands now, over the bones posed so far.</summary>
    internal void Overlay(TrackEntry entry, Span<BonePose> bones, float weight)
    {
        Array.Fill(_bones, new BonePose());
        Array.Clear(_isPosed);
        entry.Animation.Apply(this, entry.Progress);
        for (var i = 0; i < bones.Length; i++)
        {
            if (_isPosed[i])
                bones[i] = bones[i].Towards(_bones[i], weight);
        }
    }
}
