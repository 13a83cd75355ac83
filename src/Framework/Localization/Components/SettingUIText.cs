using R3;

namespace Tidepool.Framework.Localization.Components;

/// <summary>Translates every label below it whose designed text is a key, and leaves the others alone.</summary>
public sealed class SettingUIText : Component
{
    private List<string> keys = [];
    private Label[] textList = [];

    public void SetText()
    {
        foreach (var (label, key) in textList.Zip(keys))
        {
            if (key.Length > 0 && I18n.ContainKey(key))
                label.Text = I18n.__(key);
        }

        Node.ArrangeNow();
    }

    protected override void OnStarted()
    {
        textList = [.. Node.AllBelow<Label>()];
        keys = [.. textList.Select(label => label.Text.Trim())];
        MessageChannel.Receive<GameLanguage>().Subscribe(_ => SetText()).AddTo(this);
        SetText();
    }
}
