/*
 * Plays its steps by seeking each to the sequence's time less the step's start. A step begins on
 * the stage's list like any tween, until At marks it adopted and the list leaves it to the
 * sequence. The length is summed as steps are added, so a step's delay and rounds must be set
 * beforehand.
 */
namespace Tidepool.Engine.Animation;

/// <summary>Tweens, pauses and calls on one time line, written in the order they play.</summary>
public sealed class Sequence(Node owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _length;
    private float _latestStart;

    protected override float RoundSeconds => _length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(_length, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence With(Tween tween) => At(_latestStart, tween);

    public Sequence At(float start, Tween tween)
    {
        tween.IsAdopted = true;
        _steps.Add((start, tween));
        _latestStart = start;
        _length = Math.Max(_length, start + tween.TotalSeconds);
        return this;
    }

    public Sequence Rest(float seconds)
    {
        _length += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence lasts no time, so it completes, and calls, at its first seek.
    /// </summary>
    public Sequence Call(Action action) => Then(new Sequence(Owner).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        _steps.ForEach(static step => step.Tween.Rewind());
    }

    protected override void BeginRound()
    {
        // Finishes steps that the last frame leapt over: with length 1, a call at 0.98 still fires
        // when time goes from 0.95 to 1.05.
        Show(_length);
        _steps.ForEach(static step => step.Tween.Rewind());
    }

    protected override void Show(float time)
    {
        // A step's callback may kill the sequence, and then the later steps must not move.
        for (var i = 0; i < _steps.Count && IsAlive; i++)
        {
            var (start, tween) = _steps[i];
            if (time >= _length)
                tween.Complete();
            else if (time >= start)
                tween.Seek(time - start);
        }
    }
}
