namespace Tidepool.Engine.Bones;

/// <summary>One playing of an animation on a track.</summary>
public sealed class TrackEntry
{
    private const float BlendSeconds = 0.2f;

    internal TrackEntry(int track, BoneAnimation animation, bool loops) => (Track, Animation, Loops) = (track, animation, loops);

    public int Track { get; }

    public BoneAnimation Animation { get; }

    public string Name => Animation.Name;

    public bool Loops { get; }

    /// <summary>Seconds into the animation. Set it to keep neighbours from moving in step.</summary>
    public float Time { get; set; }

    /// <summary>True once it has played to its end or been taken off its track, so that nobody waits for it for ever.</summary>
    public bool IsComplete { get; internal set; }

    internal float Progress => Math.Min(Time / Animation.Seconds, 1);

    /// <summary>Rises to 1 as this takes over from what was shown before.</summary>
    internal float Arrival { get; set; }

    /// <summary>Falls to 0 after a single playing has ended.</summary>
    internal float Hold => Loops ? 1 : Math.Clamp(1 - (Time - Animation.Seconds) / BlendSeconds, 0, 1);

    /// <summary>What was on the track before, while it still shows through.</summary>
    internal TrackEntry? Replaced { get; set; }

    /// <summary>True when this step reached the end of the animation, which a loop does once a round.</summary>
    internal bool Advance(float seconds)
    {
        Time += seconds;
        Arrival = Math.Min(1, Arrival + seconds / BlendSeconds);
        if (Arrival == 1)
            Replaced = null;
        Replaced?.Advance(seconds);
        if (Time < Animation.Seconds || (IsComplete && !Loops))
            return false;

        if (Loops)
            Time %= Animation.Seconds;
        return IsComplete = true;
    }
}
