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
/// <param name="FontTag">The standard tag by which fonts are chosen for its texts.</param>
public sealed record LanguageRow(
    LanguageRole Role, string Code, GameLanguage Language, string[] Cultures, string? FontTag = null);

/// <summary>Every language the game knows, in one place; the maps that the game reads are built from it.</summary>
public static class LanguageTable
{
    // A row of the language list is labelled by its dictionary's "languageName", so that each language names itself in one place.
    public static readonly LanguageRow[] Rows =
    [
        Listed("en", GameLanguage.English, ["en"], "en"),
        Listed("de", GameLanguage.German, ["de"], "de"),
        Listed("du", GameLanguage.Dutch, ["nl"], "nl"),
        Listed("es", GameLanguage.Spanish, ["es"], "es"),
        Kin("es", GameLanguage.Catalan, ["ca"]),
        Listed("fr", GameLanguage.French, ["fr"], "fr"),
        Listed("id", GameLanguage.Indonesian, ["id"], "id"),
        Listed("it", GameLanguage.Italian, ["it"], "it"),
        Listed("jpn", GameLanguage.Japanese, ["ja"], "ja"),
        Listed("ko", GameLanguage.Korean, ["ko"], "ko"),
        Listed("pt", GameLanguage.Portuguese, ["pt"], "pt"),
        Listed("ru", GameLanguage.Russian, ["ru"], "ru"),
        Listed("th", GameLanguage.Thai, ["th"], "th"),
        Listed("tr", GameLanguage.Turkish, ["tr"], "tr"),
        Listed("zh", GameLanguage.ChineseSimplified, ["zh-Hans", "zh-CN", "zh-SG", "zh-MY"], "zh-CN"),
        Kin("zh", GameLanguage.Chinese, ["zh"]),
        Listed("zh-TW", GameLanguage.ChineseTraditional, ["zh-Hant", "zh-TW", "zh-HK", "zh-MO"], "zh-TW"),
        Withheld("ar", GameLanguage.Arabic),
        Withheld("hi", GameLanguage.Unknown),
    ];

    public const string EnglishCode = "en";

    /// <summary>The language's dictionary: its own, or the one it reads, or English.</summary>
    public static readonly IReadOnlyDictionary<GameLanguage, string> CodeOf =
        Rows.Where(row => row.Role != LanguageRole.Withheld).ToDictionary(row => row.Language, row => row.Code);

    /// <summary>The language that a dictionary's row in the list selects.</summary>
    public static readonly IReadOnlyDictionary<string, GameLanguage> LanguageOf =
        Rows.Where(row => row.Role != LanguageRole.Kin).ToDictionary(row => row.Code, row => row.Language);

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

    private static LanguageRow Listed(string code, GameLanguage language, string[] cultures, string fontTag) =>
        new(LanguageRole.Listed, code, language, cultures, fontTag);

    private static LanguageRow Kin(string code, GameLanguage language, string[] cultures) => new(LanguageRole.Kin, code, language, cultures);

    private static LanguageRow Withheld(string code, GameLanguage language) => new(LanguageRole.Withheld, code, language, []);
}
