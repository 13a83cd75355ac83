/*
 * Checks how saved records reach the disk and come back: file format, recovery from damage,
 * merging of quick saves, and wiping. Tests load a Purse through Murro.LoadData, change and save
 * it, then read the file itself or load again, so that results come from disk and not from the
 * object in hand. _test.Restart ends one run and begins the next on the same folder. The record,
 * its backup and its damaged copy share one path and differ only by suffix, and Spoil damages the
 * first two where a test needs it.
 */
namespace Tidepool.Framework.Tests.Saves;

public sealed class SavedRecordTests : IDisposable
{
    private readonly TestStage _test = new();

    private string FilePath => Path.Combine(_test.Folder, "GameSaveData", "Purse");

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_first_load_makes_an_empty_file_and_a_save_is_there_in_the_next_run()
    {
        var purse = Murro.LoadData<Purse>();
        // Coins come from the field initialiser, Loads is 1 because OnLoad runs even when there is
        // nothing to read, and the file already exists, empty.
        Assert.Equal((50, 1, ""), (purse.coins, purse.Loads, File.ReadAllText(FilePath)));

        purse.coins = 7;
        purse.finds = [new Find { day = DayOfWeek.Friday, at = new Vector2(0.1f, -2), note = "贝", marks = [true] }];
        _test.FinishOutsideWork(purse.SaveAsync());

        // The public index and changed are absent, as is Loads, while the internal _secret, marked
        // [Stored], is written. Members follow declaration order, the enum is a number (Friday is
        // 5) and non-ASCII text is not escaped.
        const string Json = """{"coins":7,"finds":[{"day":5,"at":{"x":0.1,"y":-2},"note":"贝","marks":[true]}],"_secret":9}""";
        Assert.Equal(Json, SecurityUtils.AesDecrypt(File.ReadAllText(FilePath), "Hq7ZmKs3NbVx0TeR"));
        _test.Restart();
        Assert.Equal(Json, RecordJson.Write(Murro.LoadData<Purse>()));
    }

    /// <summary>
    /// Fixed outputs are compared because a round trip would still pass if encryption and
    /// decryption changed together, and files already on disk would then be unreadable.
    /// </summary>
    [Fact]
    public void The_cipher_and_the_hash_agree_with_other_programs()
    {
        Assert.Equal("Ux8ZUP1O2oyDzDpj4dw1GA==", SecurityUtils.AesEncrypt("{\"coins\":7}", "Hq7ZmKs3NbVx0TeR"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", SecurityUtils.GetMd5Hash("abc"));
    }

    /// <summary>
    /// An unknown member is skipped and a null list stays empty, and neither counts as damage. One
    /// bad value discards the whole record: with day "x", coins is 50 and not 3. 3000000000 fails
    /// because it exceeds int's 2147483647.
    /// </summary>
    [Theory]
    [InlineData("""{"coins":3,"retired":true}""", 3, false)]
    [InlineData("""{"finds":null}""", 50, false)]
    [InlineData("""{"coins":3,"finds":[{"day":"x"}]}""", 50, true)]
    [InlineData("""{"coins":3000000000}""", 50, true)]
    [InlineData("""{"coins":3""", 50, true)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", 50, true)]
    [InlineData("\0\0\0", 50, true)]
    public void A_plain_or_older_file_loads_and_a_damaged_one_is_kept_aside(string text, int coins, bool isDamaged)
    {
        Directory.CreateDirectory(DataBase.DirectoryPath);
        File.WriteAllText(FilePath, text);

        var purse = Murro.LoadData<Purse>();
        // Saving before the checks shows that a later write leaves the .damaged copy alone.
        purse.SaveContent();

        Assert.Equal((coins, 0, 1), (purse.coins, purse.finds.Count, purse.Loads));
        Assert.Equal(isDamaged ? text : null, _test.Stage.Files.ReadText(FilePath + ".damaged"));
    }

    [Theory]
    [InlineData("cut short", "could not be read", 7)]
    [InlineData("noise", "could not be read", 7)]
    [InlineData("emptied", "was empty", 7)]
    [InlineData("deleted", "was missing", 7)]
    [InlineData("cut short, with its copy", "could not be read", 50)]
    public void A_damaged_record_comes_back_from_its_last_good_copy_which_no_damaged_file_replaces(
        string damage, string problem, int coins)
    {
        // Two saves are needed: the record then holds 8 and its .bak holds 7, so a result of 7 can
        // come only from the copy.
        SaveAndRestart(7);
        SaveAndRestart(8);
        Spoil(FilePath, damage);
        if (damage.EndsWith("with its copy", StringComparison.Ordinal))
            Spoil(FilePath + ".bak", damage);
        // Taken before the load, since loading and saving may replace the file. It is null for
        // "deleted", a case that never compares it.
        var spoiled = File.Exists(FilePath) ? File.ReadAllBytes(FilePath) : null;

        _test.Restart();
        var purse = Murro.LoadData<Purse>();

        Assert.Equal((coins, 1), (purse.coins, purse.Loads));
        var line = Assert.Single(_test.Stage.Journal.Recent(), entry => entry.Text.StartsWith("The record Purse", StringComparison.Ordinal));
        Assert.Contains($"{FilePath} {problem}", line.Text);
        Assert.Contains(coins == 50 ? "starts afresh: all that it held is lost" : "last good copy, saved", line.Text);
        if (problem is "could not be read")
        {
            Assert.Contains($"kept as {FilePath}.damaged", line.Text);
            Assert.Equal(spoiled, File.ReadAllBytes(FilePath + ".damaged"));
        }

        // Played on, the record keeps a good copy: its own earlier content, never the damaged file's.
        Save(purse, 9, isNow: true);
        // Spoil works on the disk directly, so outstanding writes have to land first. With 9
        // destroyed, the load gives the 7 (or 50) that the record held before that save.
        _test.Stage.Files.Flush();
        Spoil(FilePath, "noise");
        _test.Restart();
        Assert.Equal(coins, SavedCoins());
    }

    /// <summary>
    /// The first save goes out by itself and starts the cool-down. After 0.1 + 0.18 = 0.28 s the
    /// file still holds 1; one step later it holds 3, the state at the moment of writing.
    /// </summary>
    [Fact]
    public void Saves_within_the_cool_down_become_one_write_of_the_latest_state()
    {
        var purse = Murro.LoadData<Purse>();
        Save(purse, 1);
        _test.Wait(0.1);
        Save(purse, 2);
        Save(purse, 3);
        _test.Wait(0.18);
        Assert.Equal(1, SavedCoins());

        _test.Step();
        Assert.Equal(3, SavedCoins());

        Save(purse, 4);
        // The immediate save must also cancel the waiting one. Otherwise that later write would
        // take the state of its own moment, and 6, which was never saved, would reach the disk.
        Save(purse, 5, isNow: true);
        purse.coins = 6;
        _test.Wait(1);
        Assert.Equal(5, SavedCoins());
    }

    [Fact]
    public void A_waiting_save_is_written_on_pause_and_so_is_one_made_while_quitting()
    {
        var purse = Murro.LoadData<Purse>();
        Save(purse, 1);
        Save(purse, 2);
        // The save of 2 is still in its cool-down here, so only the pause can have written it.
        _test.Stage.SetPaused(true);
        Assert.Equal(purse.CreateSaveString(), File.ReadAllText(FilePath));

        // The handler runs during Restart, when no later frame remains for a delayed save, so this
        // one has to reach the disk before the run ends.
        _test.Stage.Quitting += () => Save(purse, 3);
        _test.Restart();
        Assert.Equal(3, SavedCoins());
    }

    [Fact]
    public void Nothing_comes_back_after_a_wipe()
    {
        var purse = Murro.LoadData<Purse>();
        Save(purse, 1);
        Save(purse, 2);
        Preferences.SetInt("MusicKey", 0);
        // Loads and saves after the wipe, during shutdown. A first load normally creates an empty
        // file, so the empty folder proves that loads, saves (the waiting 2 included) and
        // preferences all stay off the disk until the run is over.
        _test.Stage.Quitting += () => Save(Murro.LoadData<Purse>(), 3);

        Murro.WipeData();
        Preferences.SetInt("late", 1);
        _test.Restart();

        Assert.Empty(Directory.GetFileSystemEntries(_test.Folder));
    }

    /// <summary>
    /// LoadData builds a record from the file, so unsaved changes in the caller's Purse do not show
    /// here.
    /// </summary>
    private static int SavedCoins() => Murro.LoadData<Purse>().coins;

    /// <summary>
    /// "cut short" is matched by its start, so "cut short, with its copy" halves both files. The
    /// fixed seed makes the noise the same in every run, and a word not listed deletes the file.
    /// </summary>
    private static void Spoil(string path, string damage)
    {
        var content = File.ReadAllBytes(path);
        if (damage.StartsWith("cut short", StringComparison.Ordinal))
            File.WriteAllBytes(path, content[..(content.Length / 2)]);
        else if (damage is "noise")
            File.WriteAllBytes(path, [.. new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 300)]);
        else if (damage is "emptied")
            File.WriteAllBytes(path, []);
        else
            File.Delete(path);
    }

    private void SaveAndRestart(int coins)
    {
        Save(Murro.LoadData<Purse>(), coins, isNow: true);
        _test.Restart();
    }

    private static void Save(Purse purse, int coins, bool isNow = false)
    {
        purse.coins = coins;
        purse.Save(isNow);
    }

    public sealed class Purse : DataBase
    {
        public int coins = 50;
        public List<Find> finds = [];
        public Dictionary<int, int> index = [];
        public Action? changed;
        [Stored] internal int _secret = 9;

        /// <summary>
        /// Counts OnLoad calls on this one object, so 1 means that it was loaded exactly once.
        /// </summary>
        public int Loads { get; private set; }

        protected override void OnLoad() => Loads++;
    }

    public sealed class Find
    {
        public DayOfWeek day;
        public Vector2 at;
        public string note = "";
        public bool[] marks = [];
    }
}
