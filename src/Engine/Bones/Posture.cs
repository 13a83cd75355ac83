namespace Tidepool.Engine.Bones;

/// <summary>Where the bones of one view are, once all its tracks have had their say.</summary>
internal sealed class Posture(Bone[] bones)
{
    private readonly Pose _pose = new(bones.Length);
    private readonly BonePose[] _current = new BonePose[bones.Length];
    private readonly BonePose[] _incoming = new BonePose[bones.Length];
    private readonly Matrix3x2[] _matrices = new Matrix3x2[bones.Length];
    private readonly float[] _opacities = new float[bones.Length];
    private readonly Dictionary<int, SKPoint[]> _pointBuffers = [];

    /// <summary>From the drawing at rest to where the bone has taken it.</summary>
    public Matrix3x2 MatrixOf(Bone bone) => _matrices[bone.Index];

    public float OpacityOf(Bone bone) => _opacities[bone.Index];

    public SKPoint[] PointBuffer(int length) =>
        _pointBuffers.TryGetValue(length, out var buffer) ? buffer : _pointBuffers[length] = new SKPoint[length];

    public void Take(List<TrackEntry?> tracks)
    {
        Array.Fill(_current, new BonePose());
        foreach (var entry in tracks)
        {
            if (entry is not null)
                Blend(entry);
        }

        foreach (var bone in bones)
        {
            var pose = _current[bone.Index];
            _matrices[bone.Index] = pose.About(bone.Joint) * (bone.Parent is null ? Matrix3x2.Identity : MatrixOf(bone.Parent));
            _opacities[bone.Index] = pose.Opacity * (bone.Parent is null ? 1 : OpacityOf(bone.Parent));
        }
    }

    // The old and the new animation are each laid over the lower tracks and then mixed, so that the pose does not sag in between.
    private void Blend(TrackEntry entry)
    {
        _current.CopyTo(_incoming, 0);
        _pose.Overlay(entry, _incoming, entry.Hold);
        if (entry.Replaced is { } replaced)
            _pose.Overlay(replaced, _current, replaced.Arrival * replaced.Hold);
        for (var i = 0; i < _current.Length; i++)
            _current[i] = _current[i].Towards(_incoming[i], entry.Arrival);
    }
}
