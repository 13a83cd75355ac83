namespace Tidepool.Framework.Localization.Components;

/// <summary>Gives the first options of the dropdown on its node the texts of some keys.</summary>
public sealed class LocalizedDropdown : LanguageListener
{
    public string[] LocalizationKeys = [];

    public override void Localize()
    {
        var dropdown = Node.Require<Dropdown>();
        for (var i = 0; i < LocalizationKeys.Length; i++)
            dropdown.Options[i] = LocalizationManager.Localize(LocalizationKeys[i]);
        dropdown.RefreshCaption();
    }
}
