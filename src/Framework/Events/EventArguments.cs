namespace Tidepool.Framework.Events;

/// <summary>What a handler is told of a publication: where it was made, its key and the publisher's values.</summary>
public sealed class EventArguments(string dispatcherName, string eventKey, object?[]? args) : Arguments(args)
{
    public readonly string dispatcherName = dispatcherName;
    public readonly string eventKey = eventKey;
}
