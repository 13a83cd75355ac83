/*
 * Builds, for an int, float or string field, the delegates that read it, fill it from a table row
 * and fetch its remote value.
 */
using Tidepool.Nivra;

namespace Tidepool.Game.Tables;

/// <summary>Ties a field of the global settings to the key it has in the global table and in the remote configuration.</summary>
internal sealed record GlobalSetting(string Key, Func<object> Value, Action<GlobalCfgEntry> TakeRow, Func<Task> TakeRemote)
{
    /// <summary>
    /// Returns a reference, so one lambda serves for both reading and assigning the field.
    /// </summary>
    public delegate ref T Field<T>();

    /// <summary>
    /// The cast drops the fraction, so a remote 7.9 stores 7. A row's 0 replaces the default as
    /// well.
    /// </summary>
    public static GlobalSetting Of(string key, Field<int> field) => new(
        key,
        Value: () => field(),
        TakeRow: row => field() = row.IntValue,
        TakeRemote: () => Take(NivraSdk.GetNumberRemoteConfigAsync(key), remote => field() = (int)remote));

    public static GlobalSetting Of(string key, Field<float> field) => new(
        key,
        Value: () => field(),
        TakeRow: row => field() = row.FloatValue,
        TakeRemote: () => Take(NivraSdk.GetNumberRemoteConfigAsync(key), remote => field() = remote));

    public static GlobalSetting Of(string key, Field<string> field) => new(
        key,
        Value: () => field(),
        TakeRow: row => field() = row.StringValue,
        TakeRemote: () => Take(NivraSdk.GetRemoteConfigAsync(key), remote => field() = remote));

    /// <summary>
    /// If the fetch fails, the await throws before store runs and the field keeps its value.
    /// </summary>
    private static async Task Take<T>(Task<T> remote, Action<T> store) => store(await remote);
}
