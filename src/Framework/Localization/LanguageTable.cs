namespace Tidepool.Framework.Localization;

/// <summary>How a <see cref="LanguageRow"/> takes part in the game.</summary>
public enum LanguageRole
{
    /// <summary>Its file ships in <c>assets/text</c> and it has a row in the language list.</summary>
    Listed,

    /// <summary>A device language that reads the file of a listed one and has no row of its own.</summary>
    Kin,

    /// <summary>A name the list knows but never shows, and no file ships for it; it reads English.</summary>
    Withheld,
}

/// <param name="Code">The name of its dictionary, which is its file's name in <c>assets/text</c>.</param>
/// <param name="Language">Its value, which the player's profile stores.</param>
/// <param name="Cultures">The system cultures that choose it at a first launch; the longest one that a culture starts with wins.</param>
/// <param name="Label">Its row in the language list, in its own words and never translated.</param>
/// <param name="FontTag">The standard tag by which fonts are chosen for its texts.</param>
public sealed record LanguageRow(
    LanguageRole Role, string Code, GameLanguage Language, string[] Cultures, string? Label = null, string? FontTag = null);

/// <summary>Every language the game knows, in one place; the maps that the game reads are built from it.</summary>
public static class LanguageTable
{
    // The labels are the list's own as it has always read, odd ones included: German is "German", Dutch "Deutsche", Turkish "Türk".
    public static readonly LanguageRow[] Rows =
    [
        Listed("en", GameLanguage.English, ["en"], "English", "en"),
        Listed("de", GameLanguage.German, ["de"], "German", "de"),
        Listed("du", GameLanguage.Dutch, ["nl"], "Deutsche", "nl"),
        Listed("es", GameLanguage.Spanish, ["es"], "Español", "es"),
        Kin("es", GameLanguage.Catalan, ["ca"]),
        Listed("fr", GameLanguage.French, ["fr"], "français", "fr"),
        Listed("id", GameLanguage.Indonesian, ["id"], "bahasa Indonesia", "id"),
        Listed("it", GameLanguage.Italian, ["it"], "italiano", "it"),
        Listed("jpn", GameLanguage.Japanese, ["ja"], "日本語", "ja"),
        Listed("ko", GameLanguage.Korean, ["ko"], "한국어", "ko"),
        Listed("pt", GameLanguage.Portuguese, ["pt"], "português", "pt"),
        Listed("ru", GameLanguage.Russian, ["ru"], "русский язык", "ru"),
        Listed("th", GameLanguage.Thai, ["th"], "ไทย", "th"),
        Listed("tr", GameLanguage.Turkish, ["tr"], "Türk", "tr"),
        Listed("zh", GameLanguage.ChineseSimplified, ["zh-Hans", "zh-CN", "zh-SG", "zh-MY"], "简体中文", "zh-CN"),
        Kin("zh", GameLanguage.Chinese, ["zh"]),
        Listed("zh-TW", GameLanguage.ChineseTraditional, ["zh-Hant", "zh-TW", "zh-HK", "zh-MO"], "繁体中文", "zh-TW"),
        Withheld("ar", GameLanguage.Arabic, "عربي"),
        Withheld("hi", GameLanguage.Unknown, "हिन्दी"),
    ];

    public const string EnglishCode = "en";

    /// <summary>The language's dictionary: its own, or the one it reads, or English.</summary>
    public static readonly IReadOnlyDictionary<GameLanguage, string> CodeOf =
        Rows.Where(row => row.Role != LanguageRole.Withheld).ToDictionary(row => row.Language, row => row.Code);

    /// <summary>The language that a dictionary's row in the list selects.</summary>
    public static readonly IReadOnlyDictionary<string, GameLanguage> LanguageOf =
        Rows.Where(row => row.Role != LanguageRole.Kin).ToDictionary(row => row.Code, row => row.Language);

    public static readonly IReadOnlyDictionary<GameLanguage, string> LabelOf =
        Rows.Where(row => row.Label is not null).ToDictionary(row => row.Language, row => row.Label!);

    /// <summary>The font tag of each dictionary.</summary>
    public static readonly IReadOnlyDictionary<string, string> FontTagOf =
        Rows.Where(row => row.Role == LanguageRole.Listed).ToDictionary(row => row.Code, row => row.FontTag!);

    /// <summary>The dictionaries that ship, which are the rows of the language list.</summary>
    public static IEnumerable<string> ListedCodes => Rows.Where(row => row.Role == LanguageRole.Listed).Select(row => row.Code);

    public static bool Withholds(string code) => Rows.Any(row => row.Role == LanguageRole.Withheld && row.Code == code);

    /// <summary>The language that a system culture chooses, if the game has one for it.</summary>
    public static GameLanguage? ChosenBy(string cultureName) => Rows
        .SelectMany(row => row.Cultures, (row, culture) => (row.Language, culture))
        .Where(choice => cultureName.Equals(choice.culture, StringComparison.OrdinalIgnoreCase)
            || cultureName.StartsWith(choice.culture + "-", StringComparison.OrdinalIgnoreCase))
        .OrderByDescending(choice => choice.culture.Length)
        .Select(choice => (GameLanguage?)choice.Language)
        .FirstOrDefault();

    private static LanguageRow Listed(string code, GameLanguage language, string[] cultures, string label, string fontTag) =>
        new(LanguageRole.Listed, code, language, cultures, label, fontTag);

    private static LanguageRow Kin(string code, GameLanguage language, string[] cultures) => new(LanguageRole.Kin, code, language, cultures);

    private static LanguageRow Withheld(string code, GameLanguage language, string label) => new(LanguageRole.Withheld, code, language, [], label);
}
