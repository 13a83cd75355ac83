using Tidepool.Framework.Localization.Components;

namespace Tidepool.Game.Look.Kit;

/// <summary>Keeps a caption of the kit in the player's language, unless code has put a text of its own there since.</summary>
internal sealed class KeyedCaption : LanguageListener
{
    private Label _label = null!;
    private string _key = "";
    private string _shown = "";

    public void Show(Label label, string key)
    {
        (_label, _key) = (label, key);
        label.Text = _shown = I18n.__(key);
    }

    public override void Localize()
    {
        if (_label.Text == _shown)
            Show(_label, _key);
    }
}
