namespace Tidepool.Engine.Animation;

/// <summary>Moves one value from wherever it is when the tween begins to a goal.</summary>
internal sealed class ValueTween(Node owner, Func<Vector2> read, Action<Vector2> write, Func<Vector2, Vector2> goal, float seconds)
    : Tween(owner)
{
    private (Vector2 From, Vector2 To)? _way;

    protected override float RoundSeconds => Math.Max(seconds, 0);

    protected override void Show(float time)
    {
        if (_way is not var (from, to))
        {
            from = read();
            to = goal(from);
            _way = (from, to);
        }

        var share = Ease.At(seconds > 0 ? time / seconds : 1);
        write(share == 1 ? to : from + (to - from) * share);
    }
}
