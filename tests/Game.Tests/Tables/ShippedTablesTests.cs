/*
 * Checks the shipped data tables against each other and against what the game's code expects of
 * them. A booted stage is needed first, as the tables are read through Murro. The tests go from
 * loading each table, through references and text keys, to the shape of rows and the balance of
 * the aquariums, so a slip in a data file shows up here and not during play.
 */
using System.Reflection;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Tests.Tables;

public sealed class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// Item kinds run from 1 to 9 in these checks, and an aquarium is taken to have room for 20
    /// fish.
    /// </summary>
    private const int Coin = 1;
    private const int LastCountedItem = 9;
    private const int AquariumRoom = 20;

    private readonly TestStage _test = new TestStage().Boot();

    private static IReadOnlyList<FishCfgEntry> Fish => Murro.GetCfg<FishCfg>().EntryList;

    private static IReadOnlyList<AquariumCfgEntry> Aquariums => Murro.GetCfg<AquariumCfg>().EntryList;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_table_has_a_file_that_loads_and_every_file_a_table()
    {
        // The table classes are found by reflection, so a new one is included by itself. Comparing
        // the sorted names finds both a class without a file and a file without a class.
        var tables = typeof(FishCfg).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(CfgBase))).ToList();
        var load = typeof(Murro).GetMethod(nameof(Murro.GetCfg))!;

        Assert.Equal(
            tables.Select(table => table.Name).Order(),
            Directory.GetFiles(AssetFiles.PathOf("tables")).Select(Path.GetFileNameWithoutExtension).Order());
        // GetCfg is generic and has to be closed over each type at run time. DoNotWrapExceptions
        // lets a loader's own exception reach the report without a reflection wrapper around it.
        Assert.All(tables, table => load.MakeGenericMethod(table).Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null));
    }

    [Fact]
    public void Every_reference_between_tables_resolves()
    {
        var items = Murro.GetCfg<ItemConfig>();
        var packs = Murro.GetCfg<RewardPackCfg>();
        var groups = GlobalCfg.GetGlobalEntry(GameGlobalRemoteManager.ScreenMaxFish)!.IntArrayValue.Length;
        var prizes = Murro.GetCfg<ChallengeCfg>().EntryList.Select(month => month.RewardFish)
            .Concat(Murro.GetCfg<SignInCfg>().EntryList.SelectMany(day => day.RewardId));

        // The special fish must be exactly the ones given as prizes. Only the prizes are sorted
        // here, so the fish table has to list its special fish by ascending id.
        Assert.Equal(Fish.Where(fish => fish.SpecialFish).Select(fish => fish.Id), prizes.Distinct().Order());
        // The screen group is an index into the array of the global entry, so it must stay below
        // that array's length.
        Assert.All(Fish, fish => Assert.InRange(fish.ScreenGroup, 0, groups - 1));
        // Zero means that the fish belongs to no aquarium.
        Assert.All(Fish, fish => Assert.True(fish.AquariumId == 0 || Aquariums.Any(aquarium => aquarium.Id == fish.AquariumId)));
        Assert.All(
            Fish.Where(fish => !fish.SpecialFish), fish => Assert.NotNull(Murro.GetCfg<LevelCfg>().GetEntryByLevel(fish.UnlockLevel)));
        Assert.Distinct(Fish.SelectMany(fish => fish.Adventure));
        Assert.All(Enumerable.Range(1, LastCountedItem), kind => Assert.NotNull(items.GetEntryByKey(kind)));
        Assert.All(packs.EntryList, pack =>
        {
            // The three arrays are read side by side, one position for each reward, so their
            // lengths must agree.
            Assert.Equal((pack.RewardsId.Length, pack.RewardsId.Length), (pack.RewardsType.Length, pack.RewardsCount.Length));
            Assert.All(pack.RewardsId, kind => Assert.NotNull(items.GetEntryByKey(kind)));
        });

        // The box window can grant only counted items, and the level box pays for missing skins only when coins come first.
        Assert.All(
            Aquariums.SelectMany(aquarium => aquarium.FinenessReward).SelectMany(pack => packs.GetEntryByKey(pack)!.RewardsId),
            kind => Assert.InRange(kind, Coin, LastCountedItem));
        Assert.All(
            Murro.GetCfg<LevelboxConfig>().EntryList.SelectMany(tier => tier.BoxList),
            pack => Assert.Equal(Coin, packs.GetEntryByKey(pack)!.RewardsId[0]));
    }

    [Fact]
    public void Every_text_that_a_row_names_exists()
    {
        var keys = Fish.Select(fish => fish.NameKey)
            .Concat(Aquariums.Select(aquarium => aquarium.NameKey))
            .Concat(Murro.GetCfg<DailyTaskConfig>().EntryList.Select(task => task.desc))
            .Concat(Murro.GetCfg<AchievementCfg>().EntryList.SelectMany(row => row.NameKey.Concat(row.DescKey)));

        Assert.All(keys, key => Assert.True(I18n.ContainKey(key), key));
    }

    [Fact]
    public void Rows_have_the_shape_that_their_readers_count_on()
    {
        var levels = Murro.GetCfg<LevelCfg>();

        // Levels 1 to 100 must each be found under their own number, and the neighbours 0 and 101
        // must give null.
        Assert.All(Enumerable.Range(1, 100), level => Assert.Equal(level, levels.GetEntryByLevel(level)!.Level));
        Assert.All([0, 101], level => Assert.Null(levels.GetEntryByLevel(level)));
        Assert.Equal([1, 3, 1, 1, 1, 1, 3, null], Enumerable.Range(1, 8).Select(day => SignInCfg.GetEntryByDay(day)?.RewardType));
        // Distinct keeps the order of first appearance, so an easier task has to come before the
        // first harder one.
        Assert.Equal([1, 2, 3], Murro.GetCfg<DailyTaskConfig>().EntryList.Select(task => task.difficulty).Distinct());
        Assert.Equal(6, GlobalCfg.GetGlobalEntry(GameGlobalRemoteManager.BubbleStartLevelAndRatioKey)!.IntArrayValue.Length);
        // One row for each month in unbroken order, so a gap, a repeat or a swapped pair fails.
        Assert.Equal(
            Enumerable.Range(0, 198).Select(month => new DateTime(2021, 7, 1).AddMonths(month)),
            Murro.GetCfg<ChallengeCfg>().EntryList.Select(row => new DateTime(row.Year, row.Month, 1)));
        Assert.All(Fish, fish =>
        {
            // A speed is a pair with a positive lower bound and a greater upper one: 2 and 5 pass,
            // 5 and 5 do not.
            Assert.True(fish.Speed is [> 0, _] && fish.Speed[0] < fish.Speed[1]);
            Assert.Equal(fish.SpecialFish ? 0 : 3, fish.Adventure.Length);
            Assert.Equal(fish.AssetType == (int)FishAssetType.Model, fish.RenderTextureSize > 0);
        });
        // Each of the four arrays holds one entry per stage, and Level gives the number of stages.
        Assert.All(Murro.GetCfg<AchievementCfg>().EntryList, row =>
            Assert.All<Array>([row.NameKey, row.DescKey, row.Target, row.Reward], stages => Assert.Equal(row.Level, stages.Length)));
    }

    [Fact]
    public void Each_aquarium_opens_with_the_room_before_it_and_can_earn_three_stars()
    {
        var finest = Fish.Where(fish => !fish.SpecialFish).Max(fish => fish.Fineness);

        // The second argument is the zero-based position, which equals the number of aquariums
        // before this one. The first must therefore open with no fish, the second with at most 20
        // and the third with at most 40.
        Assert.All(Aquariums, (aquarium, earlier) =>
        {
            Assert.InRange(aquarium.UnlockFishCount, 0, earlier * AquariumRoom);
            // The top score must be within reach of a full aquarium of the finest ordinary fish;
            // at a fineness of 5 the limit would be 5 * 20 = 100.
            Assert.InRange(aquarium.MaxFineness, 1, finest * AquariumRoom);
            Assert.Equal(3, aquarium.FinenessReward.Length);
        });
    }
}
