/*
 * Forwards each call to MDebug with its message and values untouched, so how they are formatted
 * and written is decided there.
 */
namespace Tidepool.Framework.Utilities;

/// <summary>Short names for the three log levels.</summary>
public static class LogUtils
{
    public static void Debug(object? message, params object?[] values) => MDebug.Log(message, values);

    public static void Warning(object? message, params object?[] values) => MDebug.LogWarning(message, values);

    public static void Error(object? message, params object?[] values) => MDebug.LogError(message, values);
}
