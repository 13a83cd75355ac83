/*
 * Checks the dictionaries on disk against the language table and the English texts, then runs the
 * game in several languages. The dictionary tests take their codes from the text folder, so a
 * newly added file is tested without any change here. They gather all faults into one message
 * instead of stopping at the first. The game tests start at the home page under a given system
 * locale and read the texts out of the node tree.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Tidepool.Game.Home;
using Tidepool.Game.Modes.Classic.Settings;
using Tidepool.Game.Shell.Languages;
using Tidepool.Game.Tests.Home;

namespace Tidepool.Game.Tests.Shell;

/// <summary>The shipped dictionaries, and the game in their languages.</summary>
public sealed partial class TranslationTests
{
    private const string ClassicBoard = "ClassicKlondike/UIPrefabs/GamePage";

    public static TheoryData<string> Codes => [.. CodesOnDisk()];

    // A stray brace counts too, since it would make the formatting throw.
    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Placeholder { get; }

    [Fact]
    public void EachDictionaryHasARowInTheLanguageListOfItsOwnNameAndEachRowADictionary()
    {
        var codes = CodesOnDisk();

        // The first two checks compare files and rows in both directions. The third goes from code
        // to language and back, which catches a row that selects another file, and the last finds
        // rows that a player could not tell apart.
        string[] faults =
        [
            .. codes.Except(LanguageTable.ListedCodes).Select(code => $"{code}.json has no row in the language table"),
            .. LanguageTable.ListedCodes.Except(codes).Select(code => $"the row {code} has no file"),
            .. codes.Where(code => I18n.LocalToName(LanguagePopup.NameToLanguage(code)) != code)
                .Select(code => $"the row of {code}.json selects {LanguagePopup.NameToLanguage(code)}, which reads another file"),
            .. codes.GroupBy(code => I18n.LanguageName(TextFiles.Load(code))).Where(label => label.Count() > 1)
                .Select(label => $"the rows of {string.Join(" and ", label)} are all labelled {label.Key}"),
        ];

        // Asking for more than one code keeps an empty or misplaced folder from passing with
        // nothing checked.
        Assert.True(codes.Length > 1 && faults.Length == 0, string.Join("; ", faults));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void ADictionaryIsStrictJsonOfTexts(string code)
    {
        // No comments and no trailing commas, which the game would forgive but a translator's tool may not.
        using var document = JsonDocument.Parse(AssetFiles.ReadText($"text/{code}.json"));

        Assert.Equal(JsonValueKind.Object, document.RootElement.ValueKind);
        Assert.All(document.RootElement.EnumerateObject(), pair => Assert.Equal(JsonValueKind.String, pair.Value.ValueKind));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void ADictionaryHasEachEnglishKeyOnceWithTheSamePlaceholders(string code)
    {
        var words = TextFiles.Load(code).words;
        // An outline is the key followed by its sorted placeholders: a text "{1} of {0}" under the
        // key Progress gives Progress{0}{1}. Sorting lets a translation change the word order,
        // while a missing or extra placeholder still shows.
        var (wanted, found) = (OutlinesOf(TextFiles.Load("en").words), OutlinesOf(words));

        // Except works on sets and so hides repeated keys, which is why they are counted
        // separately.
        string[] faults =
        [
            .. wanted.Except(found).Select(outline => $"lacks {outline}"),
            .. found.Except(wanted).Select(outline => $"should not have {outline}"),
            .. words.CountBy(pair => pair.key).Where(key => key.Value > 1).Select(key => $"repeats {key.Key}"),
            .. words.Where(pair => string.IsNullOrWhiteSpace(pair.word)).Select(pair => $"has no text for {pair.key}"),
        ];

        Assert.True(faults.Length == 0, $"{code}.json {string.Join(", ", faults)}");

        static string[] OutlinesOf(StringPair[] pairs) =>
            [.. pairs.Select(pair => pair.key + string.Concat(Placeholder.Matches(pair.word).Select(match => match.Value).Order()))];
    }

    /// <summary>
    /// The Czech row covers a locale without a dictionary of its own, where English has to step in.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "プレイ")]
    [InlineData("zh-HK", "開始")]
    [InlineData("cs-CZ", "Play")]
    public void TheFirstLaunchSpeaksTheSystemsLanguageOrElseEnglish(string locale, string play)
    {
        using var game = AtHome(locale);

        Assert.Equal(play, game.Look("GameHomePage.playGameButton").Text);
    }

    [Theory]
    [InlineData(UIConsts.GameHomePage)]
    [InlineData(ClassicBoard)]
    public void AfterAChangeTheOpenPagesReadAsIfTheGameHadStartedInThatLanguage(string page)
    {
        // Only the texts outlive the Russian game. It is disposed before the English one starts,
        // because both would use the same singletons.
        string[] native;
        using (var russian = InSettings("ru-RU"))
            native = WordsOf(russian);
        using var game = InSettings("en-US");
        // Proves that the page was English before the change. With the Russian word checked at the
        // end, it rules out two equally untranslated pages passing as equal.
        Assert.Contains("Settings", WordsOf(game));

        game.Tap("SettingsPopup._btnLanguage");
        game.WaitForPage(LanguagePopup.PATH);
        game.Wait(0.5);
        // The position in the list doubles as the child index in the tap path, so the items must
        // come in the order of the content's children. Without a Russian item the index is -1 and
        // the tap has no such row to find.
        var row = Array.FindIndex(game.All<LanguageItem>(), item => item.Language == GameLanguage.Russian);
        game.Tap($"LanguagePopup._content/{row}");
        game.Tap("LanguagePopup._closeBtn");
        game.Wait(1);

        Assert.Contains("Настройки", native);
        Assert.Equal(native, WordsOf(game));

        RunningGame InSettings(string locale)
        {
            // The board is reached through the home page's own button. The waits let the page and
            // the popup settle, since texts caught halfway would make the two games differ.
            var started = AtHome(locale);
            if (page == ClassicBoard)
                started.Tap("GameHomePage.playGameButton");
            started.WaitForPage(page);
            started.Wait(4);
            started.Open(SettingsPopup.PATH);
            started.Wait(0.5);
            return started;
        }
    }

    private static string[] CodesOnDisk() =>
        [.. Directory.GetFiles(AssetFiles.PathOf("text"), "*.json").Select(file => Path.GetFileNameWithoutExtension(file))];

    private static RunningGame AtHome(string locale)
    {
        var game = new RunningGame(locale: locale).PastWelcome().PastLoading();
        game.WaitForHome();
        return game;
    }

    /// <summary>
    /// Texts without a letter are left out, so plain numbers such as counters cannot upset the
    /// comparison. The order of the tree is kept, so a text in the wrong place counts as a
    /// difference.
    /// </summary>
    private static string[] WordsOf(RunningGame game) =>
        [.. game.Tree().Select(node => node.Text).OfType<string>().Where(text => text.Any(char.IsLetter))];
}
