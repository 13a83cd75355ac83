namespace Tidepool.Game.Shell.Languages;

/// <summary>One row of the language popup. Its name is never translated, so that a lost player can find their way back.</summary>
public sealed class LanguageItem : Component
{
    /// <summary>The label of each packaged language: its dictionary's own name for it, so that each language names itself once.</summary>
    public static IReadOnlyDictionary<GameLanguage, string> localToLanguageNameDict => I18n.Instance.languageArray
        .Where(dictionary => LanguageTable.LanguageOf.ContainsKey(dictionary.name))
        .ToDictionary(dictionary => LanguageTable.LanguageOf[dictionary.name], I18n.LanguageName);

    public Toggle toggle = null!;
    public Action<LanguageItem>? _onSelected;

    private GameLanguage _language;
    private Label _nameText = null!;

    public GameLanguage Language
    {
        get => _language;
        set
        {
            _language = value;
            _nameText.Text = localToLanguageNameDict.GetValueOrDefault(value, _nameText.Text);
        }
    }

    public static void Build(Node row)
    {
        var item = row.Sized(LanguagePopup.RowWidth, LanguagePopup.RowHeight).Well().Add<LanguageItem>();
        var mark = row.Child("Lit").Stretch().Image(PanelArt.LitWell).Node;
        mark.Child("Tick").Pin(Anchor.Right, -32).Icon(Icons.Tick, 36);
        item._nameText = row.Child("Name").Stretch(20, 0, 56, 0).Label(TextStyles.Body.Colored(Palette.Cocoa).Left());
        item.toggle = row.Pressable(new Toggle { Mark = mark });
    }

    public void Init(Action<LanguageItem> onSelected, GameLanguage language) => (_onSelected, Language) = (onSelected, language);

    protected override void OnCreated() => toggle.Changed += isOn =>
    {
        if (isOn)
            _onSelected?.Invoke(this);
    };
}
