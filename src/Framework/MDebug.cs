namespace Tidepool.Framework;

/// <summary>Writes to the log. A text is filled with the values that follow it; anything else is written as it prints.</summary>
public static class MDebug
{
    public static void Log(object? message, params object?[] values) => Engine.Log.Info(Compose(message, values));

    public static void LogWarning(object? message, params object?[] values) => Engine.Log.Warning(Compose(message, values));

    public static void LogError(object? message, params object?[] values) => Engine.Log.Error(Compose(message, values));

    private static string Compose(object? message, object?[]? values) =>
        message is string format && values is { Length: > 0 } ? string.Format(format, values) : message?.ToString() ?? "null";
}
