namespace Tidepool.Framework.Systems;

/// <summary>Ties subscriptions to the life of a game system.</summary>
public static class Extensions
{
    public static T AddTo<T>(this T disposable, IGameSystem system)
        where T : IDisposable
    {
        system.AddDisposeable(disposable);
        return disposable;
    }
}
