namespace Tidepool.Nivra.Utils;

/// <summary>The wait for a service to come up.</summary>
public static class WaitsExtensions
{
    /// <summary>Waits until a condition holds, and costs no frame when it holds already.</summary>
    public static Task UnlessAlready(this Waits wait, Func<bool> condition) => condition() ? Task.CompletedTask : wait.Until(condition);
}
