namespace Tidepool.Engine.Timing;

/// <summary>The waits of a stage, resumed in the order they began.</summary>
internal sealed class WaitList
{
    private readonly List<PendingWait> _waits = [];

    public int Count => _waits.Count;

    public void Add(PendingWait wait) => _waits.Add(wait);

    public void Step(Stage stage)
    {
        var count = _waits.Count;
        for (var i = 0; i < count; i++)
            _waits[i].Check(stage);
        _waits.RemoveAll(static wait => wait.Task.IsCompleted);
    }
}
