namespace Tidepool.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time. A clip that ends plays on while the node is hidden, so nothing is left half faded and
/// nobody waits for ever; a looping one rests until the node is back.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, Clip> _clips = [];
    private Playback? _playback;

    public ClipPlayer()
    {
    }

    /// <summary>A player whose default is the first of these clips.</summary>
    public ClipPlayer(params Clip[] clips)
    {
        Array.ForEach(clips, Add);
        DefaultClip = clips.FirstOrDefault();
    }

    public event Action<string>? MarkerReached;

    public Clip? DefaultClip { get; set; }

    /// <summary>Whether the default clip starts anew each time the node is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public float Speed { get; set; } = 1;

    public bool IsPlaying => _playback is { IsAlive: true } && !IsDestroyed;

    public Clip this[string name] =>
        _clips.GetValueOrDefault(name) ?? throw new ArgumentException($"{Node.Name} has no clip \"{name}\".", nameof(name));

    public void Add(Clip clip) => _clips[clip.Name] = clip;

    public bool IsPlayingClip(string name) => IsPlaying && _playback!.Clip.Name == name;

    /// <summary>Starts a clip, or the default one, from its beginning. The result can be awaited.</summary>
    public Tween Play(string? name = null)
    {
        var clip = name is null ? DefaultClip ?? throw new InvalidOperationException($"{Node.Name} has no default clip.") : this[name];
        var earlier = _playback;
        var playback = _playback = new Playback(this, clip);
        clip.ShowStart();
        earlier?.Kill();
        return playback;
    }

    public void Stop() => _playback?.Kill();

    protected override void OnShown()
    {
        if (PlaysWhenShown && DefaultClip is not null)
            Play();
    }

    private sealed class Playback(ClipPlayer player, Clip clip) : Tween(player.Node)
    {
        private const float BeforeStart = -1;

        private float _clock;
        private float _time = BeforeStart;

        public Clip Clip => clip;

        // The clip keeps its own time, because its speed may change while it plays.
        protected override float RoundSeconds => float.MaxValue;

        protected override void Show(float time)
        {
            var step = (time - _clock) * player.Speed;
            _clock = time;
            if (clip.Loops && !player.IsRunning)
                return;

            var next = Math.Max(_time, 0) + step;
            PassTo(Math.Min(next, clip.Seconds));
            if (next < clip.Seconds || !IsAlive)
                return;

            if (clip.Loops && clip.Seconds > 0)
            {
                _time = BeforeStart;
                clip.ShowStart();
                PassTo(next % clip.Seconds);
            }
            else
            {
                Kill();
            }
        }

        private void PassTo(float time)
        {
            var previous = _time;
            _time = time;
            clip.Show(previous, time);
            for (var i = 0; i < clip.Markers.Count; i++)
            {
                if (clip.Markers[i].Time > previous && clip.Markers[i].Time <= time)
                    player.MarkerReached?.Invoke(clip.Markers[i].Name);
            }
        }
    }
}
