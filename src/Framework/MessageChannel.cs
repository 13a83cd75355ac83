using R3;

namespace Tidepool.Framework;

/// <summary>Broadcasts to the whole run, told apart by the type of the message.</summary>
public static class MessageChannel
{
    public static void Publish<T>(T message) => Stage.Current.Shared<Subject<T>>().OnNext(message);

    public static Observable<T> Receive<T>() => Stage.Current.Shared<Subject<T>>();
}
