/*
 * Fills the popup with a row for each dictionary that is not withheld and writes the chosen
 * language to the profile. A row's toggle calls OnItemSelected when it turns on, and the shared
 * toggle group ties the rows together.
 */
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

    /// <summary>The language that a dictionary's row selects; English for a name the game does not know.</summary>
    public static GameLanguage NameToLanguage(string? name) =>
        name is not null && LanguageTable.LanguageOf.TryGetValue(name, out var language) ? language : GameLanguage.English;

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

    /// <summary>
    /// Build counts with this same test, so the frame's height fits the rows that OnPageCreate
    /// adds.
    /// </summary>
    private static bool IsOffered(StringDic dictionary) => !LanguageTable.Withholds(dictionary.name);

    private void AddRow(GameLanguage language, bool isCurrent)
    {
        var item = _settingLanguageItemPrefab.Create<LanguageItem>(_content);
        // Puts the current language ahead of the rows added so far, and so first in the grid.
        if (isCurrent)
            item.Node.SendToBack();
        // Set before Init hands over the callback, so that marking the current row does not count
        // as a choice by the player.
        item.toggle.IsOn = isCurrent;
        item.toggle.Group = _toggleGroup;
        item.Init(OnItemSelected, language);
    }
}
