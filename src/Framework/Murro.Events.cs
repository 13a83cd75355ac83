namespace Tidepool.Framework;

public static partial class Murro
{
    public static void RegisterEvent(string key, Action<EventArguments>? handler, object? owner = null, string dispatcherName = "") =>
        EventManager.Instance.RegisterEvent(key, handler, owner, dispatcherName);

    public static void RegisterEvent(string[] keys, Action<EventArguments>? handler, object? owner = null, string dispatcherName = "") =>
        EventManager.Instance.RegisterEvent(keys, handler, owner, dispatcherName);

    public static void RegisterAsyncEvent(
        string key, Func<EventArguments, Task>? handler, object? owner = null, string dispatcherName = "") =>
        EventManager.Instance.RegisterAsyncEvent(key, handler, owner, dispatcherName);

    public static void RegisterAsyncEvent(
        string[] keys, Func<EventArguments, Task>? handler, object? owner = null, string dispatcherName = "") =>
        EventManager.Instance.RegisterAsyncEvent(keys, handler, owner, dispatcherName);

    public static void UnregisterEvent(string key, Action<EventArguments>? handler, string dispatcherName = "") =>
        EventManager.Instance.UnregisterEvent(key, handler, dispatcherName);

    public static void UnregisterAsyncEvent(string key, Func<EventArguments, Task>? handler, string dispatcherName = "") =>
        EventManager.Instance.UnregisterAsyncEvent(key, handler, dispatcherName);

    public static void UnregisterAllEvents(object? owner) => EventManager.Instance.UnregisterAllEvents(owner);

    public static void UnregisterAllAsyncEvents(object? owner) => EventManager.Instance.UnregisterAllAsyncEvents(owner);

    /// <summary>Drops everything an owner registered. Whoever registers calls this when it closes or is destroyed.</summary>
    public static void UnregisterAll(object? owner) => EventManager.Instance.UnregisterAll(owner);

    public static void PublishEvent(string key, params object?[]? args) => EventManager.Instance.PublishEvent(key, args);

    public static void PublishEventOn(string dispatcherName, string key, params object?[]? args) =>
        EventManager.Instance.PublishEventOn(dispatcherName, key, args);

    public static Task PublishAsyncEvent(string key, params object?[]? args) => EventManager.Instance.PublishAsyncEvent(key, args);

    public static Task PublishAsyncEventOn(string dispatcherName, string key, params object?[]? args) =>
        EventManager.Instance.PublishAsyncEventOn(dispatcherName, key, args);

    /// <summary>Waits for the key's next publication. Given a component's <paramref name="wait"/>, it ends with that node.</summary>
    public static Task<EventArguments> WaitForEventPublish(string key, Waits? wait = null, string dispatcherName = "") =>
        EventManager.Instance.WaitForEventPublish(key, wait, dispatcherName);

    public static Task<EventArguments> WaitForAsyncEventPublish(string key, Waits? wait = null, string dispatcherName = "") =>
        EventManager.Instance.WaitForAsyncEventPublish(key, wait, dispatcherName);
}
