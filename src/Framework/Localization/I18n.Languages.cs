using Tidepool.Framework.Devices;

namespace Tidepool.Framework.Localization;

public sealed partial class I18n
{
    /// <summary>The name of a language's dictionary.</summary>
    public static string LocalToName(GameLanguage language) => LanguageTable.CodeOf.GetValueOrDefault(language, LanguageTable.EnglishCode);

    public static bool IsLanguageSupport(GameLanguage language) =>
        language == GameLanguage.English || LocalToName(language) != LanguageTable.EnglishCode;

    public static bool IsHindi() => Device.Current.LanguageCode == "hin";

    /// <summary>The language of a first launch: the device's, or English when the game has no texts in that one.</summary>
    public static GameLanguage GetSystemDefaultLanguage() => LanguageTable.ChosenBy(Stage.Current.Culture.Name) ?? GameLanguage.English;

    private static string FontTagOf(GameLanguage language) => LanguageTable.FontTagOf[LocalToName(language)];
}
