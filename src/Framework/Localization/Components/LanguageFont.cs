/*
 * Applies a language's spacing and outline to a label whenever the language changes. The font and
 * its finishes are loaded together from the language's folder into one slot shared on the stage,
 * so labels of the same language reuse them. The label's designed finish is reduced to a key, such
 * as "Outline", which is then looked up among the finishes of the new font.
 */
namespace Tidepool.Framework.Localization.Components;

/// <summary>Sets the label on its node in the font of the language, keeping the kind of finish that it was designed with.</summary>
/// <param name="materialName">The designed finish, such as "Inter - Outline".</param>
public sealed class LanguageFont(string materialName = "") : LanguageObserver
{
    public const string FontMaterialSplit = " - ";

    public int fontWeight = 400;

    private Label tmpText = null!;
    private string _fontMaterialName = "";

    private static LoadedFont Loaded => Stage.Current.Shared<LoadedFont>();

    public static FontAsset? GetLanguageFont(GameLanguage language)
    {
        var loaded = Loaded;
        // A language whose font was not found misses here, so its folder is searched, and the
        // error logged, on each call.
        if (loaded._fontLanguage == language && loaded._font is not null)
            return loaded._font;

        var folder = $"{SettingsBase.Require<CfgSettings>().localFontsLoadPath}/{language}";
        loaded._fontLanguage = language;
        loaded._font = Murro.LoadAllSync<FontAsset>(folder).FirstOrDefault();
        // Finishes in one folder must give different keys, because ToDictionary throws on a
        // duplicate.
        loaded._fontMaterials = Murro.LoadAllSync<FontMaterial>(folder).ToDictionary(material => KeyOf(material.Name));
        if (loaded._font is null)
            MDebug.LogError("No Such Language Font");
        return loaded._font;
    }

    /// <summary>A finish of the font that was loaded last, or its plain one.</summary>
    public static FontMaterial? GetLanguageMaterial(string key) =>
        Loaded._fontMaterials.GetValueOrDefault(key) ?? Loaded._fontMaterials.GetValueOrDefault("");

    protected override void OnObserverAwake() => (tmpText, _fontMaterialName) = (Node.Require<Label>(), KeyOf(materialName));

    protected override void OnLanguageChanged(GameLanguage language)
    {
        // Set before the font is looked up, so the weight applies even when the language has no
        // font.
        tmpText.Style = tmpText.Style with { Weight = fontWeight };
        if (GetLanguageFont(language) is not { } font)
            return;

        // Must follow GetLanguageFont, which fills the finishes that this reads. With neither the
        // designed finish nor a plain one, the outline is cleared.
        var material = GetLanguageMaterial(_fontMaterialName);
        tmpText.Style = tmpText.Style with
        {
            LineSpacing = font.LineSpacing,
            LetterSpacing = font.LetterSpacing,
            Outline = material?.Outline,
            OutlineWidth = material?.OutlineWidth,
        };
    }

    /// <summary>
    /// "Inter - Outline" gives "Outline". "Inter", "Inter - " and "" have no second part and give
    /// "", the key of the plain finish.
    /// </summary>
    private static string KeyOf(string name) =>
        name.Split(FontMaterialSplit, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(1) ?? "";

    private sealed class LoadedFont
    {
        public GameLanguage _fontLanguage;
        public FontAsset? _font;
        public Dictionary<string, FontMaterial> _fontMaterials = [];
    }
}
