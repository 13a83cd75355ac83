namespace Tidepool.Framework.Events;

/// <summary>One registration of a handler, synchronous or asynchronous, under a key.</summary>
internal sealed class EventInfo(string eventKey, object? target)
{
    public readonly string eventKey = eventKey;

    /// <summary>The owner itself: a hash code would not tell two owners apart for certain.</summary>
    public readonly object? target = target;

    public Action<EventArguments>? OnSyncEvent { get; init; }

    public Func<EventArguments, Task>? OnAsyncEvent { get; init; }
}
