namespace Tidepool.Framework.Utilities;

/// <summary>Calls a caller's callback, if one is set, and logs what it throws instead of passing it on.</summary>
public static class ActionExtension
{
    public static void TryInvoke(this Action? action) => Log.Guard(() => action?.Invoke());

    public static void TryInvoke<T>(this Action<T>? action, T argument) => Log.Guard(() => action?.Invoke(argument));

    public static void TryInvoke<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) =>
        Log.Guard(() => action?.Invoke(first, second));
}
