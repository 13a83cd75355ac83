/*
 * Turns one publication into a task. A wait method registers a handler at once, then polls a flag
 * through the given Waits; the handler stores the arguments, sets the flag and unregisters itself.
 * The finally block clears the state and unregisters again, which matters when the wait ends
 * without a publication.
 */
namespace Tidepool.Framework.Events;

/// <summary>Listens for the next publication of a key, on behalf of code that awaits it.</summary>
internal sealed class SingleEventDelegater(EventDispathcer dispatcher, string eventKey)
{
    private readonly string _eventKey = eventKey;
    private bool _isPublished;
    private EventArguments? _eventArgs;

    public Task<EventArguments> WaitForEvent(Waits wait)
    {
        dispatcher.RegisterEvent(_eventKey, OnEvent, this);
        return WaitUntilPublished(wait);
    }

    public Task<EventArguments> WaitForAsyncEvent(Waits wait)
    {
        dispatcher.RegisterAsyncEvent(_eventKey, OnAsyncEvent, this);
        return WaitUntilPublished(wait);
    }

    private async Task<EventArguments> WaitUntilPublished(Waits wait)
    {
        try
        {
            await wait.Until(() => _isPublished);
            // The result is read before the finally block clears the field.
            return _eventArgs!;
        }
        finally
        {
            (_eventArgs, _isPublished) = (null, false);
            StopListening();
        }
    }

    private void OnEvent(EventArguments args)
    {
        (_eventArgs, _isPublished) = (args, true);
        // Stops at the first publication, so that a second one made before the waiting code
        // resumes cannot replace the arguments.
        StopListening();
    }

    private Task OnAsyncEvent(EventArguments args)
    {
        OnEvent(args);
        return Task.CompletedTask;
    }

    private void StopListening()
    {
        // Tries both kinds, since the instance does not record which it registered; the other
        // removal finds nothing.
        dispatcher.UnregisterEvent(_eventKey, OnEvent);
        dispatcher.UnregisterAsyncEvent(_eventKey, OnAsyncEvent);
    }
}
