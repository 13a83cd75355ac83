/*
 * Exercises the loading of config tables: parsing, lookup, caching, error messages and the
 * companion table for a language. Package registers a JSON text as the asset of ShellCfg, and
 * nothing is parsed until Murro.GetCfg asks for the table, so parse errors surface there. The two
 * managers given to BootOnly are enough for this path. ShellCfgEntry is the row type, and
 * ShellCfgLocal holds the translated rows.
 */
using Tidepool.Framework.Resources;

namespace Tidepool.Framework.Tests.Tables;

public sealed class TableTests : IDisposable
{
    private readonly TestStage _test = new TestStage().BootOnly(typeof(CfgManager), typeof(AAResManager));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_table_loads_once_until_the_cache_is_cleared()
    {
        Package("""{"id":7,"name":"Conch","speeds":[0.5,2]}""", """{"id":3}""");

        var table = Murro.GetCfg<ShellCfg>();

        Assert.Equal([0.5f, 2], table.GetEntryByKey(7)!.Speeds);
        // The second row leaves out name and keeps the initialiser's "Shell". Rows stay in file
        // order, and an unknown key gives null, not an exception.
        Assert.Equal(["Conch", "Shell"], table.EntryList.Select(row => row.Name));
        Assert.Null(table.GetEntryByKey(4));
        Assert.Same(table, Murro.GetCfg<ShellCfg>());
        // English has no companion here. That is logged once, as the second GetCfg returns the
        // cached table without looking again.
        Assert.Single(_test.Stage.Journal.Recent(), entry => entry.Text == "Load LocalCfg Asset Error ShellCfg_English");
        Murro.ClearAll();
        Assert.NotSame(table, Murro.GetCfg<ShellCfg>());
    }

    /// <summary>
    /// A failed load is not cached, so two requests give two errors.
    /// </summary>
    [Fact]
    public void A_missing_table_is_reported_at_every_asking()
    {
        Assert.Null(Murro.GetCfg<ShellCfg>());
        Assert.Null(Murro.GetCfg<ShellCfg>());

        Assert.Equal(Enumerable.Repeat($"No Cfg Asset of {typeof(ShellCfg).FullName}", 2), _test.TakeErrors());
    }

    [Theory]
    [InlineData("""{"id":2 "name":"x"}""")]
    [InlineData("""{"id":"two"}""")]
    [InlineData("""{"id":2,"nmae":"x"}""")]
    [InlineData("""{"id":1}""")]
    [InlineData("null")]
    public void A_malformed_table_names_its_file_and_row(string secondRow)
    {
        Package("""{"id":1}""", secondRow, """{"id":3}""");

        Assert.StartsWith("tables/ShellCfg.json, row 2:", Assert.ThrowsAny<Exception>(Murro.GetCfg<ShellCfg>).Message);
    }

    [Fact]
    public void A_change_of_language_applies_the_companion_to_a_loaded_table()
    {
        Package("""{"id":1,"name":"Conch"}""");
        var companion = new ShellCfgLocal();
        companion.AddEntry(new ShellCfgEntry { Name = "Conque" });
        _test.Stage.Assets.Add("Murro/Cfgs/ShellCfg_French", () => companion);
        // Fetched before the language changes, so the test shows that the loaded row is altered in
        // place. The companion entry has Id 0 against this row's 1, so the two are not matched by
        // key.
        var row = Murro.GetCfg<ShellCfg>().GetEntryByIndex(0);

        Murro.Language.Value = GameLanguage.French;

        Assert.Equal("Conque", row.Name);
    }

    private void Package(params string[] rows) =>
        _test.Stage.Assets.Add("Murro/Cfgs/ShellCfg", () => TableFile.Parse<ShellCfg>($"[\n{string.Join(",\n", rows)}\n]"));

    private sealed class ShellCfg : CfgTable<int, ShellCfgEntry>;

    private sealed class ShellCfgEntry : EERowData
    {
        /// <summary>
        /// Speeds has no setter, so the JSON's "speeds" can only arrive through this field.
        /// Renaming it may cut that link.
        /// </summary>
        private readonly float[] _speeds = [];

        [EEKeyProperty] public int Id { get; init; }

        public string Name { get; set; } = "Shell";

        public float[] Speeds => _speeds;

        /// <summary>
        /// Copies the translated text only; Id and Speeds stay those of the main table.
        /// </summary>
        public override void ChangeLocalProperties(EERowData localEntry) => Name = ((ShellCfgEntry)localEntry).Name;
    }

    private sealed class ShellCfgLocal : LocalizationCfgBase<ShellCfgEntry>
    {
        private readonly List<EERowData> _rows = [];

        public override void AddEntry(EERowData data) => _rows.Add(data);

        public override int GetEntryCount() => _rows.Count;

        public override EERowData GetEntryByIndex(int index) => _rows[index];
    }
}
