namespace Tidepool.Nivra.Logging;

/// <summary>The SDK's own diagnostics, which are silent so that they never crowd the game's log.</summary>
public static class NivraLogger
{
    public static void Log(params object?[] parts) { }

    public static void LogWarning(params object?[] parts) { }

    public static void LogError(params object?[] parts) { }
}
