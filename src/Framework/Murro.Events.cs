/*
 * Lets game code register for, publish and await keyed events without holding the manager. Each
 * call reads EventManager.Instance afresh and passes its arguments on, so no registration is kept
 * here. Plain and async events have separate methods throughout, and an empty dispatcher name is
 * passed when the caller gives none.
 */
namespace Tidepool.Framework;

public static partial class Murro
{
    public static EventManager EventMgr => EventManager.Instance;

    /// <summary>
    /// The owner is optional, but the unregister-all methods find registrations by owner, so a
    /// handler meant to be dropped that way needs one here.
    /// </summary>
    public static void RegisterEvent(string key, Action<EventArguments>? handler, object? owner = null, string dispatcherName = "") =>
        EventMgr.RegisterEvent(key, handler, owner, dispatcherName);

    public static void RegisterEvent(string[] keys, Action<EventArguments>? handler, object? owner = null, string dispatcherName = "") =>
        EventMgr.RegisterEvent(keys, handler, owner, dispatcherName);

    public static void RegisterAsyncEvent(
        string key, Func<EventArguments, Task>? handler, object? owner = null, string dispatcherName = "") =>
        EventMgr.RegisterAsyncEvent(key, handler, owner, dispatcherName);

    public static void RegisterAsyncEvent(
        string[] keys, Func<EventArguments, Task>? handler, object? owner = null, string dispatcherName = "") =>
        EventMgr.RegisterAsyncEvent(keys, handler, owner, dispatcherName);

    /// <summary>
    /// Takes the handler itself, so a lambda must be kept in a variable to be named again here.
    /// </summary>
    public static void UnregisterEvent(string key, Action<EventArguments>? handler, string dispatcherName = "") =>
        EventMgr.UnregisterEvent(key, handler, dispatcherName);

    public static void UnregisterAsyncEvent(string key, Func<EventArguments, Task>? handler, string dispatcherName = "") =>
        EventMgr.UnregisterAsyncEvent(key, handler, dispatcherName);

    public static void UnregisterAllEvents(object? owner) => EventMgr.UnregisterAllEvents(owner);

    public static void UnregisterAllAsyncEvents(object? owner) => EventMgr.UnregisterAllAsyncEvents(owner);

    /// <summary>Drops everything an owner registered. Whoever registers calls this when it closes or is destroyed.</summary>
    public static void UnregisterAll(object? owner) => EventMgr.UnregisterAll(owner);

    /// <summary>
    /// Trailing values are all event arguments: PublishEvent("k", "x") sends "x" as an argument,
    /// not as a dispatcher name. A bare null passes a null array, not one null argument.
    /// </summary>
    public static void PublishEvent(string key, params object?[]? args) => EventMgr.PublishEvent(key, args);

    /// <summary>
    /// The dispatcher name comes first because a trailing one would be absorbed by args.
    /// </summary>
    public static void PublishEventOn(string dispatcherName, string key, params object?[]? args) =>
        EventMgr.PublishEventOn(dispatcherName, key, args);

    /// <summary>
    /// Returns the manager's task, so a caller that drops it will not see the handlers finish or
    /// fail.
    /// </summary>
    public static Task PublishAsyncEvent(string key, params object?[]? args) => EventMgr.PublishAsyncEvent(key, args);

    public static Task PublishAsyncEventOn(string dispatcherName, string key, params object?[]? args) =>
        EventMgr.PublishAsyncEventOn(dispatcherName, key, args);

    /// <summary>Waits for the key's next publication. Given a component's <paramref name="wait"/>, it ends with that node.</summary>
    public static Task<EventArguments> WaitForEventPublish(string key, Waits? wait = null, string dispatcherName = "") =>
        EventMgr.WaitForEventPublish(key, wait, dispatcherName);

    public static Task<EventArguments> WaitForAsyncEventPublish(string key, Waits? wait = null, string dispatcherName = "") =>
        EventMgr.WaitForAsyncEventPublish(key, wait, dispatcherName);
}
