/*
 * Checks text lookup, changes of language, the choice of a first language and the merging of
 * translations. The English dictionary has two entries and the Dutch one lacks win, which exposes
 * each fallback. Tests install these with InitializeFromDefault before looking up a text, or use
 * the packaged texts.
 */
using System.Globalization;
using R3;

namespace Tidepool.Framework.Tests.Localization;

public sealed class TextTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly StringDic _english = new("en", [new("win", " It&#39;s {0}! "), new("play", "Play")]);
    private readonly StringDic _dutch = new("du", [new("play", "Spelen")]);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Texts_are_trimmed_and_formatted_only_when_they_exist_and_have_arguments()
    {
        I18n.InitializeFromDefault(new I18n([_english], _english));

        // The entity is decoded and the outer spaces go. Without arguments {0} stays as it is, and
        // a missing key is returned unformatted even when an argument is given.
        Assert.Equal(["It's 3!", "It's {0}!", "no {0}"], [I18n.__("win", 3), I18n.__("win"), I18n.__("no {0}", 3)]);
    }

    [Fact]
    public void A_change_of_language_replaces_every_text_before_it_is_announced()
    {
        var texts = I18n.InitializeFromDefault(new I18n([_english, _dutch], _english));
        List<string> heard = [];
        // Both listeners look up a text while they are being told of the change, so a text
        // replaced too late would show in heard.
        LocalizationManager.LocalizationChanged += () => heard.Add(I18n.__("win"));
        MessageChannel.Receive<GameLanguage>().Subscribe(language => heard.Add($"{language} {I18n.__("play")}"));

        texts.currentLanguage.Value = GameLanguage.Dutch;
        texts.currentLanguage.Value = GameLanguage.Thai;

        // Dutch has no win, so the key itself comes back. Thai has no dictionary here, so English
        // serves it.
        Assert.Equal(["Dutch Spelen", "win", "Thai Play", "It's {0}!"], heard);
    }

    [Fact]
    public void The_packaged_texts_load_and_what_is_not_translated_comes_from_English()
    {
        Assert.Equal("English", I18n.__("languageName"));
        Assert.Equal(["Spelen", " It&#39;s {0}! "], _dutch.CompletedFrom(_english).words.Select(pair => pair.word));
    }

    [Theory]
    [InlineData("nl-BE", GameLanguage.Dutch)]
    [InlineData("cs-CZ", GameLanguage.English)]
    [InlineData("ar-EG", GameLanguage.English)]
    [InlineData("zh-CN", GameLanguage.ChineseSimplified)]
    [InlineData("zh-TW", GameLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-HK", GameLanguage.ChineseTraditional)]
    [InlineData("zh", GameLanguage.Chinese)]
    [InlineData("ca-ES", GameLanguage.Catalan)]
    public void A_first_launch_takes_the_language_of_the_device(string culture, GameLanguage expected)
    {
        // The device's language is taken from the current stage's options, so each case needs a
        // stage with its own culture.
        using var stage = new Stage(_test.Stage.Options with { Culture = CultureInfo.GetCultureInfo(culture) });

        Assert.Equal(expected, I18n.GetSystemDefaultLanguage());
    }

    [Fact]
    public void Corrections_overwrite_a_machine_translation()
    {
        new StringDic("du", [new("play", "Toneelstuk"), new("win", "Winst")]).SaveToJSON(Path.Combine(_test.Folder, "AI"));
        new StringDic("du", [new("play", "Speel"), new("undo", "Terug")]).SaveToJSON(Path.Combine(_test.Folder, "NoAI"));

        _dutch.LoadFromPersistentJson(_test.Folder);

        // For play, the NoAI file wins over the AI file, and both replace the built-in Spelen.
        // Keys found in one file alone are added.
        Assert.Equal(["Terug", "Speel", "Winst"], _dutch.words.Select(pair => pair.word));
    }
}
