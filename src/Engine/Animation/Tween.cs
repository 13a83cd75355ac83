using System.Runtime.CompilerServices;

namespace Tidepool.Engine.Animation;

/// <summary>
/// A change over time. It plays from the moment it is made and dies with its node. Awaiting it ends when it completes or is
/// killed, and is cancelled when the node is destroyed.
/// </summary>
public abstract class Tween
{
    private const float Tolerance = 1e-5f;

    private float _elapsed;
    private float _delay;
    private int _rounds = 1;
    private int _round;
    private bool _swings;
    private Action? _completed;
    private TaskCompletionSource? _ended;

    protected Tween(Node owner)
    {
        Owner = owner;
        owner.Stage.Tweens.Add(this);
    }

    public Node Owner { get; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }

    public Task Ended => IsAlive ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    /// <summary>Set when a sequence has taken over playing this tween.</summary>
    internal bool IsAdopted { get; set; }

    internal float TotalSeconds => _rounds < 0 ? float.PositiveInfinity : _delay + RoundSeconds * _rounds;

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    protected abstract float RoundSeconds { get; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>
    /// Plays several rounds, endlessly for -1. With <paramref name="swing"/> every other round of a single tween runs backwards.
    /// </summary>
    public Tween Repeat(int rounds = -1, bool swing = false)
    {
        (_rounds, _swings) = (rounds, swing);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill()
    {
        IsAlive = false;
        _ = Owner.IsDestroyed ? _ended?.TrySetCanceled() : _ended?.TrySetResult();
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween just stops.</summary>
    public void Complete()
    {
        if (_rounds < 0)
            Kill();
        else
            Seek(TotalSeconds);
    }

    public TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    internal void Advance(float seconds) => Seek(_elapsed + (IsPaused ? 0 : seconds));

    internal void Seek(float time)
    {
        if (Owner.IsDestroyed)
            Kill();
        if (!IsAlive)
            return;

        _elapsed = time;
        if (time < _delay)
            return;

        var isOver = time + Tolerance >= TotalSeconds;
        var round = isOver ? _rounds - 1 : (int)((time - _delay) / RoundSeconds);
        if (round != _round)
        {
            _round = round;
            BeginRound();
        }

        var inRound = isOver ? RoundSeconds : time - _delay - round * RoundSeconds;
        Show(_swings && round % 2 == 1 ? RoundSeconds - inRound : inRound);
        if (!isOver || !IsAlive)
            return;

        IsAlive = false;
        if (_completed is not null)
            Log.Guard(_completed);
        _ended?.TrySetResult();
    }

    /// <summary>Makes a finished step of a repeating sequence ready for its next round.</summary>
    internal virtual void Rewind() => (IsAlive, _round, _ended) = (true, 0, null);

    protected virtual void BeginRound() { }

    protected abstract void Show(float time);
}
