namespace Tidepool.Framework.Localization.Components;

/// <summary>Gives the label on its node the text of a key, or of one drawn from several.</summary>
public sealed class LocalizedText : LanguageListener
{
    public string LocalizationKey = "";
    public List<FontSizeWithLanguage> fontSizeList = [];
    public int randomIndex;
    public bool RandomLocalizationKey;
    public List<string> LocalizationKeys = [];

    public override void Localize()
    {
        var key = LocalizationKey;
        if (RandomLocalizationKey && LocalizationKeys.Count > 0)
            key = LocalizationKeys[randomIndex = Chance.Range(0, LocalizationKeys.Count)];
        Node.Require<Label>().Text = LocalizationManager.Localize(key);
    }

    public void SetFontSize()
    {
        var label = Node.Require<Label>();
        if (fontSizeList.Find(size => size.languageType == I18n.Instance.currentLanguage.Value) is { } match)
            label.Style = label.Style with { Size = match.fontSize };
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SetFontSize();
    }
}

/// <summary>The size that a label takes in one language.</summary>
public sealed record FontSizeWithLanguage(GameLanguage languageType, int fontSize);
