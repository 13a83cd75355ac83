using System.Globalization;
using Tidepool.Framework.Devices;

namespace Tidepool.Framework.Localization;

public sealed partial class I18n
{
    private const string EnglishCode = "en";

    /// <summary>The name of a language's dictionary.</summary>
    public static string LocalToName(GameLanguage language) => language switch
    {
        GameLanguage.Catalan or GameLanguage.Spanish => "es",
        GameLanguage.Chinese or GameLanguage.ChineseSimplified => "zh",
        GameLanguage.ChineseTraditional => "zh-TW",
        GameLanguage.Dutch => "du",
        GameLanguage.French => "fr",
        GameLanguage.German => "de",
        GameLanguage.Indonesian => "id",
        GameLanguage.Italian => "it",
        GameLanguage.Japanese => "jpn",
        GameLanguage.Korean => "ko",
        GameLanguage.Portuguese => "pt",
        GameLanguage.Russian => "ru",
        GameLanguage.Thai => "th",
        GameLanguage.Turkish => "tr",
        _ => EnglishCode,
    };

    public static bool IsLanguageSupport(GameLanguage language) => language == GameLanguage.English || LocalToName(language) != EnglishCode;

    public static bool IsHindi() => Device.Current.LanguageCode == "hin";

    /// <summary>The language of a first launch: the device's, or English when the game has no texts in that one.</summary>
    public static GameLanguage GetSystemDefaultLanguage() => Stage.Current.Culture.TwoLetterISOLanguageName switch
    {
        "ca" => GameLanguage.Catalan,
        "de" => GameLanguage.German,
        "es" => GameLanguage.Spanish,
        "fr" => GameLanguage.French,
        "id" => GameLanguage.Indonesian,
        "it" => GameLanguage.Italian,
        "ja" => GameLanguage.Japanese,
        "ko" => GameLanguage.Korean,
        "nl" => GameLanguage.Dutch,
        "pt" => GameLanguage.Portuguese,
        "ru" => GameLanguage.Russian,
        "th" => GameLanguage.Thai,
        "tr" => GameLanguage.Turkish,
        "zh" => ChineseOf(Stage.Current.Culture),
        _ => GameLanguage.English,
    };

    // Fonts are chosen by the standard tags, which a few of the dictionaries' names are not.
    private static string StandardTag(GameLanguage language) => LocalToName(language) switch
    {
        "du" => "nl",
        "jpn" => "ja",
        "zh" => "zh-Hans",
        "zh-TW" => "zh-Hant",
        var code => code,
    };

    private static GameLanguage ChineseOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        [_] => GameLanguage.Chinese,
        [_, "Hant" or "TW" or "HK" or "MO", ..] => GameLanguage.ChineseTraditional,
        _ => GameLanguage.ChineseSimplified,
    };
}
