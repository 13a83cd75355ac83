namespace Tidepool.Engine.Nodes;

public static class Subscriptions
{
    /// <summary>Ends a subscription when its owner is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable => owner.Own(subscription);
}
