namespace Tidepool.Engine.Bones;

/// <summary>
/// Shows a skeleton at its node's pivot and plays its animations on numbered tracks. Where two tracks pose the same bone the higher
/// one holds; an animation that has played once gives its bones back.
/// </summary>
public sealed class SkeletonView(Skeleton skeleton) : Graphic, IUpdatable
{
    private readonly List<TrackEntry?> _tracks = [];
    private readonly Posture _posture = new(skeleton.Bones);

    public event Action<TrackEntry>? Started;

    /// <summary>Raised when an animation reaches its end, and after every round of a loop.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Loops on track 0 from the time the view is created, unless something is playing by then.</summary>
    public string? DefaultAnimation { get; init; }

    public float TimeScale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Holds the pose as it is.</summary>
    public bool IsFrozen { get; set; }

    private bool IsIdle => _tracks.TrueForAll(static entry => entry is null);

    public TrackEntry? EntryOn(int track) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Puts an animation on a track. It blends in from what is playing, or starts at once if nothing is.</summary>
    public TrackEntry Play(int track, string animation, bool loop)
    {
        var entry = new TrackEntry(track, skeleton.Animation(animation), loop) { Arrival = IsIdle ? 1 : 0, Replaced = EntryOn(track) };
        ClearTrack(track);
        while (_tracks.Count <= track)
            _tracks.Add(null);
        _tracks[track] = entry;
        Raise(Started, entry);
        return entry;
    }

    public void PlayDefault()
    {
        if (DefaultAnimation is not null)
            Play(0, DefaultAnimation, loop: true);
    }

    public void ClearTrack(int track)
    {
        if (EntryOn(track) is not { } entry)
            return;

        entry.IsComplete = true;
        _tracks[track] = null;
    }

    public void ClearTracks()
    {
        for (var track = 0; track < _tracks.Count; track++)
            ClearTrack(track);
    }

    /// <summary>Where a bone's joint is now, measured from the node's pivot with y pointing up.</summary>
    public Vector2 PositionOf(Bone bone)
    {
        _posture.Take(_tracks);
        return Vector2.Transform(bone.Joint, _posture.MatrixOf(bone)) * new Vector2(1, -1);
    }

    public void Update(float seconds)
    {
        for (var track = 0; track < _tracks.Count && !IsFrozen; track++)
        {
            if (_tracks[track] is not { } entry)
                continue;

            var hasEnded = entry.Advance(seconds * TimeScale);
            if (entry.Hold == 0)
                ClearTrack(track);
            if (hasEnded)
                Raise(Completed, entry);
        }
    }

    protected override void OnCreated()
    {
        if (IsIdle)
            PlayDefault();
    }

    protected internal override void Paint(Painter painter)
    {
        // Bones may carry the art beyond its bounds at rest, but not by more than its own length.
        var reach = Math.Max(skeleton.Bounds.Width, skeleton.Bounds.Height);
        if (painter.Canvas.QuickReject(SKRect.Inflate(skeleton.Bounds, reach, reach)))
            return;

        _posture.Take(_tracks);
        foreach (var part in skeleton.Parts)
            part.Paint(painter, _posture);
    }

    private static void Raise(Action<TrackEntry>? handlers, TrackEntry entry) => Log.GuardEach(handlers, handler => handler(entry));
}
