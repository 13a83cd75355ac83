namespace Tidepool.Framework.Events;

/// <summary>The registrations under one key, in the order they were made.</summary>
internal sealed class EventInfoList
{
    private readonly List<EventInfo> list = [];

    public int Count => list.Count;

    public void Add(EventInfo info) => list.Add(info);

    public void RemoveFirst(Predicate<EventInfo> match)
    {
        if (list.Find(match) is { } info)
            list.Remove(info);
    }

    public void RemoveOwnedBy(object owner) => list.RemoveAll(info => ReferenceEquals(info.target, owner));

    /// <summary>Calls the handlers that are registered at this moment. One that throws is logged and never called again.</summary>
    public void Publish(string dispatcherName, object?[]? args, List<Task>? started = null)
    {
        foreach (var info in list.ToArray())
        {
            try
            {
                info.OnSyncEvent?.Invoke(new EventArguments(dispatcherName, info.eventKey, args));
                if (info.OnAsyncEvent?.Invoke(new EventArguments(dispatcherName, info.eventKey, args)) is { } task)
                    started?.Add(task);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
                list.Remove(info);
            }
        }
    }
}
