namespace Tidepool.Game.Aquarium.Fishes.Skeletal;

internal sealed partial class FishRig
{
    private const int BeatsPerRound = 4;
    private const float BlinkBeat = 2.6f;
    private const float IdleVigour = 0.55f;
    private const float IdleSlowing = 1.4f;
    private const float JumpSeconds = 0.95f;

    private readonly List<Motion> _motions = [];

    private delegate void Motion(Pose pose, float beat, float vigour);

    /// <summary>The time of one stroke of the tail.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>How many degrees the end of the spine swings to either side.</summary>
    public float Sway { get; init; } = 7;

    /// <summary>How many waves the spine holds at once: a fraction for most fish, more than one for an eel.</summary>
    public float Waves { get; init; } = 0.45f;

    /// <summary>How much the whole body narrows and lengthens with each beat, as a jellyfish does.</summary>
    public float Pulse { get; init; }

    public Func<float, BonePose> Jump { get; init; } = Jumps.Somersault;

    public Skeleton Build()
    {
        _builder.Animate(Fish.IdleAnimName, Seconds * BeatsPerRound * IdleSlowing, (pose, progress) => Move(pose, progress, IdleVigour));
        _builder.Animate(Fish.SwimAnimName, Seconds * BeatsPerRound, (pose, progress) => Move(pose, progress, 1));

        // The jump plays beneath the swim, so it has a bone to itself that the swim never poses.
        _builder.Animate(Fish.ClickJumpAnimName, JumpSeconds, (pose, progress) => pose[_leap] = Jump(progress));
        return _builder.Build();
    }

    private static float Swing(float beat) => float.SinPi(2 * beat);

    // Each bone takes back its parent's turn, so that the wave travels down the chain instead of curling it up.
    private static void Undulate(Pose pose, Bone[] chain, float beat, float degrees, float waves, float shareAtRoot)
    {
        var heading = 0f;
        for (var i = 0; i < chain.Length; i++)
        {
            var next = degrees * float.Lerp(shareAtRoot, 1, i / (chain.Length - 1f)) * Swing(beat - waves * i / chain.Length);
            pose[chain[i]].Turn = next - heading;
            heading = next;
        }
    }

    private void Move(Pose pose, float progress, float vigour)
    {
        var beat = progress * BeatsPerRound;
        pose[_drift].Shift = new Vector2(0, 3 * Swing(beat / 2));
        pose[_drift].Scale = Vector2.One + new Vector2(-Pulse, Pulse) * Swing(beat);
        Undulate(pose, _spine, beat, Sway * vigour, Waves, 0.3f);
        foreach (var motion in _motions)
            motion(pose, beat, vigour);
    }
}
