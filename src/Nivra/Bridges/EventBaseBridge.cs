using System.Reflection;

namespace Tidepool.Nivra.Bridges;

/// <summary>The base of the analytics bridges, which turns a record into parameters for them.</summary>
public abstract class EventBaseBridge : IEventBridge
{
    public abstract bool IsInitialized { get; }

    public static Dictionary<string, object> ObjectToDictionary(object? obj) =>
        obj?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .ToDictionary(field => field.Name, field => field.GetValue(obj) ?? "") ?? [];

    public virtual void LogEvent(string key, object? obj) => LogEvent(key, ObjectToDictionary(obj));

    public abstract void LogEvent(string key, Dictionary<string, object> args);

    /// <summary>Silent, like all of the SDK's own diagnostics.</summary>
    protected static void LogDebugEvent(string key, Dictionary<string, object> args)
    {
    }
}
