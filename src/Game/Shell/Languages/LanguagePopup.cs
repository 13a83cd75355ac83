using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Languages;

/// <summary>Lets the player choose among the packaged languages. The choice holds at once.</summary>
public sealed partial class LanguagePopup : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/LanguagePopup";

    private readonly Template _settingLanguageItemPrefab = new(nameof(LanguageItem), LanguageItem.Build);
    private Node _content = null!;
    private ToggleGroup _toggleGroup = null!;
    private Button _closeBtn = null!;

    public static GameLanguage NameToLanguage(string? name) => name switch
    {
        "id" => GameLanguage.Indonesian,
        "th" => GameLanguage.Thai,
        "ko" => GameLanguage.Korean,
        "zh" => GameLanguage.ChineseSimplified,
        "es" => GameLanguage.Spanish,
        "it" => GameLanguage.Italian,
        "tr" => GameLanguage.Turkish,
        "ru" => GameLanguage.Russian,
        "du" => GameLanguage.Dutch,
        "fr" => GameLanguage.French,
        "de" => GameLanguage.German,
        "ar" => GameLanguage.Arabic,
        "pt" => GameLanguage.Portuguese,
        "hi" => GameLanguage.Unknown,
        "jpn" => GameLanguage.Japanese,
        "zh-TW" => GameLanguage.ChineseTraditional,
        _ => GameLanguage.English,
    };

    public void OnItemSelected(LanguageItem item) => GameSystem.Instance.Language.Value = item.Language;

    protected override void OnPageAwake() => _closeBtn.AddButtonClick(CloseAsyncForget, this);

    protected override void OnPageCreate(Arguments args)
    {
        var current = GameSystem.Instance.Language.Value;
        foreach (var dictionary in I18n.Instance.languageArray)
        {
            var language = NameToLanguage(dictionary.name);
            MDebug.Log("{0}--{1}--{2}", dictionary.name, language, current);
            if (IsOffered(dictionary))
                AddRow(language, isCurrent: language == current);
        }
    }

    private static bool IsOffered(StringDic dictionary) => dictionary.name is not ("hi" or "ar");

    private void AddRow(GameLanguage language, bool isCurrent)
    {
        var item = _settingLanguageItemPrefab.Create<LanguageItem>(_content);
        if (isCurrent)
            item.Node.SendToBack();
        item.toggle.IsOn = isCurrent;
        item.toggle.Group = _toggleGroup;
        item.Init(OnItemSelected, language);
    }
}
