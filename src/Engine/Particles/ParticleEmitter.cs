namespace Tidepool.Engine.Particles;

/// <summary>Plays a particle effect at its node. Several emitters may share a node.</summary>
public sealed partial class ParticleEmitter(ParticleEffect effect) : Graphic, IUpdatable
{
    private readonly List<Particle> _particles = [];
    private double _now;
    private double _startTime;
    private int _streamed;
    private bool _isEmitting;
    private bool _hasBurst;
    private Vector2? _lastPosition;

    /// <summary>Starts afresh each time the node is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Destroys the node once this and every other emitter on it or below it has finished.</summary>
    public bool RemovesNode { get; init; }

    /// <summary>True until nothing more will be born and the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => _particles.Count;

    /// <summary>Starts the effect. Particles of an earlier playing live on.</summary>
    public void Play()
    {
        _startTime = _now + effect.Delay - (effect.StartsFull ? effect.Life.Max : 0);
        (_streamed, _hasBurst, _lastPosition) = (0, false, null);
        IsPlaying = _isEmitting = true;
    }

    /// <summary>Ends the births and lets the living particles run out.</summary>
    public void Stop() => _isEmitting = false;

    public void Update(float seconds)
    {
        if (!IsPlaying)
            return;

        _now += seconds;
        if (_isEmitting && _now >= _startTime)
            Emit(seconds);
        RemoveDead();
        if (_isEmitting || Count > 0)
            return;

        IsPlaying = false;
        RemoveFinishedNode();
    }

    protected override void OnShown()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnHidden()
    {
        _particles.Clear();
        IsPlaying = _isEmitting = false;
    }

    private void Emit(float seconds)
    {
        var space = effect.LeavesTrail ? Node.ToCanvas : Matrix3x2.Identity;
        var (from, to) = (_lastPosition ?? space.Translation, space.Translation);
        _lastPosition = to;
        for (var i = 0; !_hasBurst && i < effect.Burst; i++)
            Spawn(space, _startTime);
        _hasBurst = true;

        // Each birth gets its own moment and place within the frame, so that a fast trail is even and not a row of clumps.
        var elapsed = _now - _startTime;
        while (_streamed < Math.Min(elapsed, effect.Duration) * effect.Rate)
        {
            var birth = _startTime + _streamed++ / (double)effect.Rate;
            space.Translation = Vector2.Lerp(to, from, seconds > 0 ? Math.Min(1, (float)(_now - birth) / seconds) : 0);
            Spawn(space, birth);
        }

        _isEmitting = effect.Rate > 0 && elapsed < effect.Duration;
    }

    private void Spawn(Matrix3x2 space, double birth) =>
        _particles.Add(new Particle(effect, Stage.Shared<Dice>().Random, Node.Rect, space, birth));

    private void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            if (_now - _particles[i].Birth < _particles[i].Life)
                _particles[kept++] = _particles[i];
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    // The last emitter to finish need not be the one that asked for the removal.
    private void RemoveFinishedNode()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            var isWanted = node.Components.Any(component => component is ParticleEmitter { RemovesNode: true });
            if (isWanted && !node.AllBelow<ParticleEmitter>().Exists(emitter => emitter.IsPlaying))
                node.Destroy();
        }
    }

    // Particles have a source of their own, so that a new sparkle never changes a deal or a reward.
    private sealed class Dice
    {
        public Random Random { get; } = new(Stage.Current.Options.Seed);
    }
}
