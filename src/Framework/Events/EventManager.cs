/*
 * Keeps the named channels and forwards registrations and publications to them, using the default
 * channel when no name is given. A channel is created when it is first asked for, even by a
 * publication or a removal. Handlers hear what is published on their own channel, in the form,
 * synchronous or asynchronous, in which they registered. Removal by owner goes through all the
 * channels, whereas removal by handler looks in one.
 */
namespace Tidepool.Framework.Events;

/// <summary>The event bus: features announce and hear events by key. An owner drops its registrations itself.</summary>
public sealed class EventManager : ManagerBase<EventManager>
{
    public const string DefaultDispatcherName = "Default";

    private readonly Dictionary<string, EventDispathcer> _dispatchers = [];

    private EventManager()
    {
    }

    public EventDispathcer Default => GetDispatcher(DefaultDispatcherName);

    public override void Initialize()
    {
    }

    /// <summary>
    /// Null and "" both lead to "Default", so the optional arguments below can be left out.
    /// </summary>
    public EventDispathcer GetDispatcher(string? name)
    {
        name = string.IsNullOrEmpty(name) ? DefaultDispatcherName : name;
        if (!_dispatchers.TryGetValue(name, out var dispatcher))
            _dispatchers[name] = dispatcher = new EventDispathcer(name);
        return dispatcher;
    }

    /// <summary>
    /// A live view: channels created or destroyed later show up in it.
    /// </summary>
    public IReadOnlyCollection<EventDispathcer> GetDispatchers() => _dispatchers.Values;

    /// <summary>
    /// The emptied channel object is forgotten. Code that still holds it can register there, but
    /// publications through the manager under that name go to a new channel.
    /// </summary>
    public void DestroyDispacther(string name)
    {
        if (_dispatchers.Remove(name, out var dispatcher))
            dispatcher.Clear();
    }

    public void RegisterEvent(string key, Action<EventArguments>? handler, object? owner = null, string dispatcherName = "") =>
        GetDispatcher(dispatcherName).RegisterEvent(key, handler, owner);

    /// <summary>
    /// Makes a separate registration under each key, so removing the handler takes one call per
    /// key.
    /// </summary>
    public void RegisterEvent(string[] keys, Action<EventArguments>? handler, object? owner = null, string dispatcherName = "") =>
        Array.ForEach(keys, key => RegisterEvent(key, handler, owner, dispatcherName));

    public void RegisterAsyncEvent(string key, Func<EventArguments, Task>? handler, object? owner = null, string dispatcherName = "") =>
        GetDispatcher(dispatcherName).RegisterAsyncEvent(key, handler, owner);

    public void RegisterAsyncEvent(string[] keys, Func<EventArguments, Task>? handler, object? owner = null, string dispatcherName = "") =>
        Array.ForEach(keys, key => RegisterAsyncEvent(key, handler, owner, dispatcherName));

    public void UnregisterEvent(string key, Action<EventArguments>? handler, string dispatcherName = "") =>
        GetDispatcher(dispatcherName).UnregisterEvent(key, handler);

    public void UnregisterAsyncEvent(string key, Func<EventArguments, Task>? handler, string dispatcherName = "") =>
        GetDispatcher(dispatcherName).UnregisterAsyncEvent(key, handler);

    public void UnregisterAllEvents(object? owner) => ForEachDispatcher(dispatcher => dispatcher.UnregisterEvent(owner));

    public void UnregisterAllAsyncEvents(object? owner) => ForEachDispatcher(dispatcher => dispatcher.UnregisterAsyncEvent(owner));

    /// <summary>
    /// The two kinds are stored apart, so an owner that used both needs both removals. A null owner
    /// removes nothing.
    /// </summary>
    public void UnregisterAll(object? owner)
    {
        UnregisterAllEvents(owner);
        UnregisterAllAsyncEvents(owner);
    }

    public void PublishEvent(string key, params object?[]? args) => Default.PublishEvent(key, args);

    /// <summary>
    /// Has its own name because in PublishEvent("a", "b") the second string is already a value for
    /// the handlers, not a channel.
    /// </summary>
    public void PublishEventOn(string dispatcherName, string key, params object?[]? args) =>
        GetDispatcher(dispatcherName).PublishEvent(key, args);

    public Task PublishAsyncEvent(string key, params object?[]? args) => Default.PublishAsyncEvent(key, args);

    public Task PublishAsyncEventOn(string dispatcherName, string key, params object?[]? args) =>
        GetDispatcher(dispatcherName).PublishAsyncEvent(key, args);

    /// <summary>
    /// Registers before it returns, so a publication made right after the call is caught even if
    /// the task is not awaited yet. Without a wait of its own, the caller gets the current stage's.
    /// </summary>
    public Task<EventArguments> WaitForEventPublish(string key, Waits? wait = null, string dispatcherName = "") =>
        new SingleEventDelegater(GetDispatcher(dispatcherName), key).WaitForEvent(wait ?? Stage.Current.Wait);

    /// <summary>
    /// Hears PublishAsyncEvent and not PublishEvent; otherwise as above.
    /// </summary>
    public Task<EventArguments> WaitForAsyncEventPublish(string key, Waits? wait = null, string dispatcherName = "") =>
        new SingleEventDelegater(GetDispatcher(dispatcherName), key).WaitForAsyncEvent(wait ?? Stage.Current.Wait);

    /// <summary>
    /// Names the channel in the log when the action fails on it.
    /// </summary>
    private void ForEachDispatcher(Action<EventDispathcer> action) =>
        _dispatchers.Values.ForEach(action, static (dispatcher, failure) => Log.Error($"{dispatcher.Name}:{failure}"));
}
