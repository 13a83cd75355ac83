using R3;

namespace Tidepool.Framework.Tables;

/// <summary>Loads each table when it is first asked for and keeps it for the run.</summary>
public sealed class CfgManager : ManagerBase<CfgManager>
{
    private readonly Dictionary<string, CfgBase> _cachedCfgs = [];
    private CfgSettings _settings = null!;

    private CfgManager()
    {
    }

    /// <summary>The language whose companions the tables apply. The language of the game's texts is <see cref="I18n"/>'s.</summary>
    public ReactiveProperty<GameLanguage> Language { get; } = new(GameLanguage.English);

    public override void Initialize()
    {
        Language.Subscribe(OnLanguageChanged);
        _settings = SettingsBase.Require<CfgSettings>();
    }

    /// <summary>The asset path of a table or a companion.</summary>
    public string PathOf(string name) => $"{_settings.cfgAssetsLoadPath}/{name}";

    public T? GetCfg<T>()
        where T : CfgBase, new() => _cachedCfgs.TryGetValue(typeof(T).Name, out var table) ? table as T : LoadOneCfg<T>();

    public T? LoadOneCfg<T>()
        where T : CfgBase, new()
    {
        var name = typeof(T).Name;
        if (_cachedCfgs.TryGetValue(name, out var cached))
            return cached as T;

        if (LoadAsset<T>(PathOf(name)) is not { } table)
        {
            MDebug.LogError("No Cfg Asset of {0}", typeof(T).FullName);
            return null;
        }

        table.OnCfgLoad();
        _cachedCfgs.Add(name, table);
        table.SetLanguage(Language.Value);
        return table;
    }

    public void ClearAll() => _cachedCfgs.Clear();

    private static T? LoadAsset<T>(string path)
        where T : CfgBase, new()
    {
        var assets = Stage.Current.Assets;
        if (!assets.Contains(path))
            assets.Add(path, TableFile.Load<T>);
        var table = Murro.LoadSync<T>(path);

        // The cache here is the table's only keeper, so that clearing it really reads the table again.
        assets.Unload(path);
        return table;
    }

    private void OnLanguageChanged(GameLanguage language)
    {
        foreach (var table in _cachedCfgs.Values)
            table.SetLanguage(language);
    }
}
