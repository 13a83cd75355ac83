using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidepool.Framework;

/// <summary>A settings asset: the public fields of a type, read from the JSON file of its name in <c>assets/settings</c>.</summary>
public abstract class SettingsBase : IComparable<SettingsBase>
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    /// <summary>The heading of these settings in a list of them.</summary>
    public virtual string SettingsName => GetType().Name;

    /// <summary>Their place in such a list, lowest first.</summary>
    public virtual int PriotyInWindow => 100;

    public virtual bool IsFade => true;

    /// <summary>The run's settings of a type, the same object each time; none when there is no such file.</summary>
    public static T? GetSettings<T>()
        where T : SettingsBase
    {
        var assets = Stage.Current.Assets;
        if (!assets.Contains(PathOf<T>()))
            Register<T>();
        return assets.Load<T>(PathOf<T>());
    }

    /// <summary>Settings that the caller cannot work without.</summary>
    public static T Require<T>()
        where T : SettingsBase => GetSettings<T>() ?? throw new InvalidOperationException($"There is no asset {PathOf<T>()}.");

    /// <summary>Lists a settings type among the assets, to be read from its file unless the settings are handed in.</summary>
    public static void Register<T>(T? settings = null)
        where T : SettingsBase => Stage.Current.Assets.Add(PathOf<T>(), () => settings ?? Read<T>());

    public virtual int CompareTo(SettingsBase? other) => other is null ? 1 : PriotyInWindow - other.PriotyInWindow;

    private static string PathOf<T>() => $"Murro/Settings/{typeof(T).Name}";

    private static T? Read<T>()
        where T : SettingsBase
    {
        var file = $"settings/{typeof(T).Name}.json";
        return AssetFiles.Exists(file) ? JsonSerializer.Deserialize<T>(AssetFiles.ReadText(file), Format) : null;
    }
}
