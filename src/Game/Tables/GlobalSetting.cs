using Tidepool.Nivra;

namespace Tidepool.Game.Tables;

/// <summary>Ties a field of the global settings to the key it has in the global table and in the remote configuration.</summary>
internal sealed record GlobalSetting(string Key, Func<object> Value, Action<GlobalCfgEntry> TakeRow, Func<Task> TakeRemote)
{
    public delegate ref T Field<T>();

    public static GlobalSetting Of(string key, Field<int> field) => new(
        key, () => field(), row => field() = row.IntValue, () => Take(NivraSdk.GetNumberRemoteConfigAsync(key), x => field() = (int)x));

    public static GlobalSetting Of(string key, Field<float> field) => new(
        key, () => field(), row => field() = row.FloatValue, () => Take(NivraSdk.GetNumberRemoteConfigAsync(key), x => field() = x));

    public static GlobalSetting Of(string key, Field<string> field) => new(
        key, () => field(), row => field() = row.StringValue, () => Take(NivraSdk.GetRemoteConfigAsync(key), x => field() = x));

    private static async Task Take<T>(Task<T> remote, Action<T> store) => store(await remote);
}
