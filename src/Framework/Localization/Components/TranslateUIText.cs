using R3;

namespace Tidepool.Framework.Localization.Components;

/// <summary>Translates the labels that it is given, taking their designed texts for keys.</summary>
public sealed class TranslateUIText : Component
{
    public Label[] textParts = [];

    private List<string> keys = [];

    public void SetText()
    {
        foreach (var (label, key) in textParts.Zip(keys))
            label.Text = I18n.__(key);
    }

    protected override void OnStarted()
    {
        keys = [.. textParts.Select(label => label.Text.Trim())];
        MessageChannel.Receive<GameLanguage>().Subscribe(_ => SetText()).AddTo(this);
        SetText();
    }
}
