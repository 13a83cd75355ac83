/*
 * Checks that a language change reaches the popup, the text components, the fonts and the
 * pictures. The constructor replaces the game's dictionaries with three small ones, so the
 * expected words are known. Texts collects the visible wording in tree order, which makes the
 * order of nodes on a page part of each comparison.
 */
using Tidepool.Framework.Localization.Components;
using Tidepool.Game.Shell.Languages;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Tests.Shell;

public sealed class LanguageTests : IDisposable
{
    private readonly RunningGame _game = RunningGame.WithoutPages();

    public LanguageTests()
    {
        StringDic[] dictionaries =
            [Dictionary("du", "Taal", "Nederlands"), Dictionary("ar", "لغة", "العربية"), Dictionary("en", "Language", "English")];
        // The last dictionary, English, is the default, which is why the first test starts out in
        // English.
        I18n.InitializeFromDefault(new I18n(dictionaries, dictionaries[^1]));

        static StringDic Dictionary(string name, string title, string ownName) =>
            new(name, [new StringPair("Language.Title", title), new StringPair("languageName", ownName)]);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThePopupListsTheCurrentLanguageFirstEachInItsOwnWordsAndAChoiceHoldsAtOnce()
    {
        _game.Open(LanguagePopup.PATH);
        _game.Wait(0.5);
        // The title comes first, then the rows. Arabic has a dictionary here but is not offered.
        Assert.Equal(["Language", "English", "Nederlands"], Texts());

        _game.Tap("LanguagePopup._content/1");

        Assert.Equal("Taal", Texts()[0]);
        // The rows keep their places after a choice; only the toggle moves from the first to the
        // second.
        Assert.Equal([false, true], _game.All<LanguageItem>().Select(row => row.toggle.IsOn));
        Assert.Equal((int)GameLanguage.Dutch, _game.Saved<GameData>().GetProperty("language").GetInt32());
    }

    [Fact]
    public void EveryKindOfTextFollowsTheLanguageUnlessCodeHasReplacedIt()
    {
        const string Key = "Language.Title";
        var page = new Template("Page", root =>
        {
            // This component handles the labels below it: a key is found despite the spaces around
            // it, while text that is no key keeps its spaces.
            var settings = root.Child("Settings").Add<SettingUIText>().Node;
            settings.Child("Known").Label(TextStyles.Body, $" {Key} ");
            settings.Child("Plain").Label(TextStyles.Body, " 12 ");
            root.Add(new TranslateUIText { textParts = [root.Child("Part").Label(TextStyles.Body, Key)] });
            root.Child("Drawn").Label(TextStyles.Body).Node
                .Add(new LocalizedText { RandomLocalizationKey = true, LocalizationKeys = [Key] });
            root.Child("Choice").Dropdown("?").Node.Add(new LocalizedDropdown { LocalizationKeys = [Key] });
            // Code overwrites the translated text, so the language change must leave 99 alone.
            root.Child("Replaced").Text(Key, TextStyles.Body).Text = "99";
            // Inactive while the language changes, so it has to pick up the Dutch text when it is
            // switched on.
            root.Child("Late").Inactive().Text(Key, TextStyles.Body);
        }).Create(_game.Stage.Root);
        _game.Step();

        GameSystem.Instance.Language.Value = GameLanguage.Dutch;
        page.Find("Late")!.IsActive = true;
        _game.Step();

        Assert.Equal(["Taal", " 12 ", "Taal", "Taal", "Taal", "99", "Taal"], Texts());
    }

    [Fact]
    public void FontsAndPicturesFollowTheFrameworksLanguageAndKeepWhatTheyHaveWithoutOne()
    {
        var label = new Template("Label", node => node.Label(TextStyles.Body).Node.Add(new LanguageFont("Other - Outline")))
            .Create<Label>(_game.Stage.Root);
        // Star belongs to English, and Thai at index 1 has no picture, so the image must keep Star
        // and its size.
        var image = new Template("Image", node => node.Image(Icons.Lock).Node
            .Add(new LanguageImage { languages = [GameLanguage.English, GameLanguage.Thai], sprites = [Icons.Star] }))
            .Create<Image>(_game.Stage.Root);

        // Set on the framework rather than on GameSystem, because these two components follow the
        // framework's language.
        Murro.Language.Value = GameLanguage.Thai;

        Assert.Equal((Palette.Ink, 400), (label.Style.Outline, label.Style.Weight));
        Assert.Equal((Icons.Star, Icons.Star.Size), (image.Sprite, image.Node.Size));
        Assert.Equal(["No Such Language Font"], _game.Errors());
    }

    /// <summary>
    /// Nodes without text, or with empty text, are skipped.
    /// </summary>
    private string[] Texts() => [.. _game.Tree().Select(node => node.Text).OfType<string>().Where(text => text.Length > 0)];
}
