/*
 * Maps a key to its list of registrations, with one map for synchronous handlers and one for
 * asynchronous ones. Publishing looks the key up in the map of its own kind, so PublishEvent does
 * not reach asynchronous handlers, nor PublishAsyncEvent synchronous ones. Lists appear on first
 * registration and stay when emptied, and a key without a list is ignored.
 */
namespace Tidepool.Framework.Events;

/// <summary>One named channel of the event bus. It keeps synchronous and asynchronous handlers apart.</summary>
public sealed class EventDispathcer(string name)
{
    private readonly Dictionary<string, EventInfoList> _eventDics = [];
    private readonly Dictionary<string, EventInfoList> _asyncEventDics = [];

    public string Name { get; } = name;

    /// <summary>
    /// Counts registrations, so a handler registered twice under a key counts as two.
    /// </summary>
    public int HandlerCount => _eventDics.Values.Concat(_asyncEventDics.Values).Sum(list => list.Count);

    public void RegisterEvent(string key, Action<EventArguments>? handler, object? owner = null) =>
        _eventDics.GetOrCreate(key, static () => new()).Add(new EventInfo(key, owner) { OnSyncEvent = handler });

    public void RegisterAsyncEvent(string key, Func<EventArguments, Task>? handler, object? owner = null) =>
        _asyncEventDics.GetOrCreate(key, static () => new()).Add(new EventInfo(key, owner) { OnAsyncEvent = handler });

    /// <summary>Removes the handler's first registration under the key; later ones stay.</summary>
    public void UnregisterEvent(string key, Action<EventArguments>? handler) =>
        _eventDics.GetValueOrDefault(key)?.RemoveFirst(info => info.OnSyncEvent == handler);

    /// <summary>
    /// Delegates are equal when method and target are, so a method group matches its earlier
    /// registration, while a lambda written out again does not.
    /// </summary>
    public void UnregisterAsyncEvent(string key, Func<EventArguments, Task>? handler) =>
        _asyncEventDics.GetValueOrDefault(key)?.RemoveFirst(info => info.OnAsyncEvent == handler);

    public void UnregisterEvent(object? owner) => RemoveOwned(_eventDics, owner);

    public void UnregisterAsyncEvent(object? owner) => RemoveOwned(_asyncEventDics, owner);

    public void PublishEvent(string key, params object?[]? args) => _eventDics.GetValueOrDefault(key)?.Publish(Name, args);

    /// <summary>Starts every handler, and ends when all of them have. It fails if one of their tasks does.</summary>
    public Task PublishAsyncEvent(string key, params object?[]? args)
    {
        // Collects the tasks that the handlers return. With no handlers it stays empty and the
        // result is already complete. A handler that throws before it returns a task is logged and
        // dropped by Publish, and does not fail the result.
        List<Task> started = [];
        _asyncEventDics.GetValueOrDefault(key)?.Publish(Name, args, started);
        return Task.WhenAll(started);
    }

    /// <summary>
    /// A publication already under way runs on, because it walks a copy of its list.
    /// </summary>
    internal void Clear()
    {
        _eventDics.Clear();
        _asyncEventDics.Clear();
    }

    private static void RemoveOwned(Dictionary<string, EventInfoList> lists, object? owner)
    {
        // Without this, a null owner would match the registrations made without an owner and
        // remove them all.
        if (owner is null)
            return;

        foreach (var list in lists.Values)
            list.RemoveOwnedBy(owner);
    }
}
