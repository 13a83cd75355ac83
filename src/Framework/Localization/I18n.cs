using R3;

namespace Tidepool.Framework.Localization;

/// <summary>The game's texts: a dictionary per language, and the table of the current one.</summary>
public sealed partial class I18n(StringDic[] languageArray, StringDic defaultStringDic)
{
    public readonly StringDic[] languageArray = languageArray;
    public readonly StringDic defaultStringDic = defaultStringDic;
    public readonly LanguageReactiveProperty currentLanguage = new();

    private readonly Dictionary<string, string> config = [];

    public static I18n Instance => PerStage<I18n>.Value ?? InitializeFromDefault(LoadPackaged());

    /// <summary>The text of a key in the current language, filled with the arguments if there are any; the key when it has none.</summary>
    public static string __(string key, params object?[] args)
    {
        var table = Instance.config;
        if (table.Count == 0)
            MDebug.Log("__ config null or 0");
        if (!table.TryGetValue(key, out var text))
            return key;

        text = text.Replace("&#39;", "'");
        return args.Length > 0 ? string.Format(text, args) : text;
    }

    public static bool ContainKey(string key) => Instance.ContainKeyOf(key);

    /// <summary>Makes a copy of the given texts the run's <see cref="Instance"/>.</summary>
    public static I18n InitializeFromDefault(I18n source)
    {
        var copy = new I18n(source.languageArray, source.defaultStringDic);
        copy.currentLanguage.Value = source.currentLanguage.Value;
        PerStage<I18n>.Value = copy;
        copy.Init();
        return copy;
    }

    /// <summary>What a dictionary's language calls itself.</summary>
    public static string LanguageName(StringDic dictionary) => dictionary.Get("languageName") is { Length: > 0 } name ? name : "English";

    public bool ContainKeyOf(string key) => config.ContainsKey(key);

    /// <summary>Fills the table and announces the language. It runs whenever <see cref="currentLanguage"/> changes.</summary>
    public void SetLanguage(GameLanguage language)
    {
        InitConfig(language);
        Stage.Current.Shared<TextLanguage>().Tag = FontTagOf(language);
        MessageChannel.Publish(language);
        LocalizationManager.FireLocalChangeEvent();
    }

    public void InitConfig(GameLanguage language) => ParseStringDic(GetStringDic(language));

    public StringDic GetStringDic(GameLanguage language) =>
        Array.Find(languageArray, dictionary => dictionary.name == LocalToName(language)) ?? defaultStringDic;

    public void ParseStringDic(StringDic dictionary)
    {
        config.Clear();
        foreach (var pair in dictionary.words)
            config[pair.key] = pair.word.Trim();
    }

    private static I18n LoadPackaged()
    {
        var dictionaries = TextFiles.LoadAll(LanguageTable.EnglishCode);
        return new I18n(dictionaries, dictionaries[0]);
    }

    private void Init() => currentLanguage.Subscribe(SetLanguage);
}
