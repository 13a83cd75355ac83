/*
 * Gathers names from three places and checks that each one resolves in the running game: string
 * literals matched in the source text, public static fields read by reflection, and columns of the
 * configuration tables. All of them end in AssertAll, which lists the missing names in one
 * failure. The source folder is found from the path of this very file, four steps up and then into
 * src/Game, so moving either of them means changing that relative path. A new way of looking up
 * names in the game needs a new pattern or row here to be covered.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Tidepool.Game.Aquarium.Scenery;
using Tidepool.Game.Home;
using Tidepool.Game.Home.Achievements;
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Startup;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Tests.Content;

/// <summary>Whatever the code or a table names by a string must exist, since a wrong name shows only as a gap in a running game.</summary>
public sealed class ReferenceTests : IDisposable
{
    private static readonly Assembly GameAssembly = typeof(TidepoolGame).Assembly;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test has its own game, which
    /// Dispose ends.
    /// </summary>
    private readonly RunningGame _game = RunningGame.WithoutPages();

    private AssetCatalog Assets => _game.Stage.Assets;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_path_in_the_code_is_in_the_catalogue()
    {
        // The analytics' list of page names also knows pages that the game no longer has.
        var paths = Quoted(@"""([\w/]+/(?:UIPrefabs|Prefabs|Audios|Atlas|EffectParticle)/[\w/]*\w|Fish/\w+)""", "LogEventUtility.Pages.cs");
        // Reflection lists constants as static fields too, so a public const PATH is found here.
        // These complement the literals, whose pattern knows only certain folder names.
        var constants = Statics<string>(field => field.Name == "PATH" || field.DeclaringType == typeof(AudioEnumType));

        AssertAll(paths.Concat(constants), Assets.Contains);
    }

    [Fact]
    public void Every_text_key_in_the_code_has_a_text()
    {
        // A key is taken to be a word of three letters or more with a capital first and a small
        // letter second, followed by dotted parts that start with a capital: "Shop.Title" is
        // caught, "UI.Title" is not. The lookbehind leaves out references in doc comments.
        var dotted = Quoted(@"(?<!cref=)""([A-Z][a-z]\w+(?:\.[A-Z]\w*)+)""");
        // Catches keys of any shape, but only where the literal is the whole first argument: the
        // quote must be followed by a comma or a closing bracket, so "a" + b is passed over.
        var lookedUp = Quoted(@"(?:I18n\.__|\.Translated|ToastPopup\.Show|\.Popup|\.Paragraph|\.Text)\(""([^""]+)""[,)]");

        AssertAll(dotted.Concat(lookedUp), I18n.ContainKey);
    }

    [Fact]
    public void Every_sprite_that_the_code_names_is_in_an_atlas()
    {
        // The card faces are loaded by folder because they are added to the atlases held in static
        // fields. A name passes once one atlas of the joint list has it.
        var atlases = Statics<Atlas>(_ => true).Concat(Assets.LoadAll<Atlas>("Cards/Faces")).ToList();

        AssertAll(Quoted(@"[Aa]tlas\.Find\(""(\w+)""\)"), name => atlases.Exists(atlas => atlas.Find(name) is not null));
    }

    [Fact]
    public void Every_path_and_sprite_that_a_table_names_exists()
    {
        AssertAll(Murro.GetCfg<FishCfg>().EntryList.Select(row => row.RenderPrefab), Assets.Contains);
        AssertAll(Murro.GetCfg<AdventureCfg>().EntryList.Select(row => row.LevelPrefab), Assets.Contains);
        AssertAll(Murro.GetCfg<CardAnimCfg>().EntryList.Select(row => row.AnimPrefab), Assets.Contains);
        AssertAll(Murro.GetCfg<MapItemsCfg>().EntryList.Select(row => row.PrefabPath), Assets.Contains);
        AssertAll(Murro.GetCfg<ShopCardFaceCfg>().EntryList.Select(row => row.AtlasKey), Assets.Contains);
        // The shop icon serves twice: as the end of a text key here, and as a sprite name in the
        // check below.
        AssertAll(Murro.GetCfg<ShopCardFaceCfg>().EntryList.Select(row => $"ThemeShop.{row.ShopIcon}"), I18n.ContainKey);

        AssertIn(SkinIcons.Atlas, Murro.GetCfg<ShopCardFaceCfg>().EntryList.Select(row => row.ShopIcon));
        AssertIn(SkinIcons.Atlas, Murro.GetCfg<CardAnimCfg>().EntryList.Select(row => row.AnimIcon));
        AssertIn(CardBacks.Atlas, Murro.GetCfg<ShopCardBackCfg>().EntryList.Select(row => row.Image));
        AssertIn(Seas.Thumbnails, Murro.GetCfg<AquariumCfg>().EntryList.Select(row => row.MiniImage));
        AssertIn(ItemIcons.Atlas, Murro.GetCfg<ItemConfig>().EntryList.Select(row => row.Icon));
        AssertIn(Avatars.Atlas, Murro.GetCfg<LevelCfg>().EntryList.Select(row => row.Avatar));
        AssertIn(DailyArt.SignInIcons, Murro.GetCfg<SignInCfg>().EntryList.Select(row => row.Icon));
        // Each level has its own picture, numbered from 1: a row with icon "a" and level 3 needs
        // a1, a2 and a3.
        AssertIn(
            AchievementArt.Atlas,
            Murro.GetCfg<AchievementCfg>().EntryList.SelectMany(row => Enumerable.Range(1, row.Level), (row, level) => row.Icon + level));
    }

    private static void AssertIn(Atlas atlas, IEnumerable<string> names) => AssertAll(names, name => atlas.Find(name) is not null);

    private static void AssertAll(IEnumerable<string> names, Func<string, bool> exists)
    {
        // Without this, a pattern that no longer matches anything, or an empty table, would pass
        // unnoticed.
        Assert.NotEmpty(names);
        // Comparing a joined list with the empty string puts every missing name into the failure
        // message at once.
        Assert.Equal("", string.Join(", ", names.Distinct().Where(name => !exists(name))));
    }

    /// <summary>
    /// Reads the values of public static fields of exactly type T. GetValue takes null because a
    /// static field has no owner object, and GetFields gives only the fields a type declares
    /// itself, not those it inherits.
    /// </summary>
    private static IEnumerable<T> Statics<T>(Func<FieldInfo, bool> isWanted) => GameAssembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public))
        .Where(field => field.FieldType == typeof(T) && isWanted(field))
        .Select(field => (T)field.GetValue(null)!);

    /// <summary>What a pattern's first group catches in the game's source.</summary>
    private static List<string> Quoted(string pattern, string? skippedFile = null, [CallerFilePath] string here = "") =>
    [
        .. Directory.EnumerateFiles(Path.GetFullPath("../../../../src/Game", here), "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != skippedFile)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern))
            .Select(match => match.Groups[1].Value),
    ];
}
