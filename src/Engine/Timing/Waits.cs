namespace Tidepool.Engine.Timing;

/// <summary>
/// Awaitable waits that belong to a node. When the node is destroyed or the token fires they are cancelled, which unwinds the
/// waiting method without a word in the log.
/// </summary>
public readonly struct Waits(Node owner, CancellationToken token = default)
{
    /// <summary>The same waits, also ended by a token.</summary>
    public Waits With(CancellationToken cancellation) => new(owner, cancellation);

    public Task NextFrame() => Add(new PendingWait(owner, token));

    /// <summary>Waits in game time.</summary>
    public Task Seconds(float seconds) => Add(new PendingWait(owner, token) { GameTime = owner.Stage.Time + seconds });

    /// <summary>Waits in real time, which is neither capped nor scaled.</summary>
    public Task RealSeconds(float seconds) => Add(new PendingWait(owner, token) { RealTime = owner.Stage.RealTime + seconds });

    /// <summary>Asks once a frame, beginning with the next one.</summary>
    public Task Until(Func<bool> condition) => Add(new PendingWait(owner, token) { Condition = condition });

    public Task While(Func<bool> condition) => Until(() => !condition());

    private Task Add(PendingWait wait)
    {
        owner.Stage.Waiting.Add(wait);
        return wait.Task;
    }
}
