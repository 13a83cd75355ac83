/*
 * Checks that written text is readable at once, reaches the disk later and survives failures, both
 * for plain files and for the preferences stored as a file. The file tests steer the writer with
 * Flush, a pause or waiting. The preference tests use a restart of the test stage, which brings
 * the values to the disk and makes the next access read them again.
 */
namespace Tidepool.Engine.Tests.Storage;

public sealed class FileWriterTests : IDisposable
{
    private readonly TestStage _test = new();

    private FileWriter Files => _test.Stage.Files;

    private string Target => Path.Combine(_test.Folder, "deep", "file");

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_last_of_many_writes_is_what_readers_see_and_what_a_pause_leaves_on_the_disk()
    {
        for (var i = 0; i <= 500; i++)
        {
            Files.Write(Target, $"{i}");
            Assert.Equal($"{i}", Files.ReadText(Target));
        }

        // The pause has to bring the pending text to the disk before it returns, as the file is
        // read right after it. The folder may then hold the target and its backup, but no
        // temporary file.
        _test.Stage.SetPaused(true);

        Assert.Equal("500", File.ReadAllText(Target));
        Assert.Equal([Target], Directory.GetFiles(Path.GetDirectoryName(Target)!).Except([Target + ".bak"]));
        Assert.True(!File.Exists(Target + ".bak") || int.Parse(File.ReadAllText(Target + ".bak")) < 500);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_text_blocks_no_other_file_and_is_tried_again()
    {
        List<bool> told = [];
        Files.FailingChanged += told.Add;
        Files.Write(Target, "old");
        Files.Flush();
        // A directory in the place of the temporary file makes writes of this target fail until it
        // is deleted, while the second file has a temporary name of its own.
        var obstacle = Directory.CreateDirectory(Target + ".tmp");

        Files.Write(Target, "new");
        Files.Write(Target + "2", "other");
        Files.Flush();
        Assert.Contains(Target, Assert.Single(_test.TakeErrors()));
        Files.Write(Target, "newer");
        Files.Write(Target + "2", "another");
        // Several retries fit into this time, yet FailingChanged must report the failure only
        // once.
        _test.Wait(FileWriter.RetrySeconds * 3);
        _test.FinishOutsideWork(Files.WhenWritten(Target + "2"));
        Assert.Equal(("old", "another"), (File.ReadAllText(Target), File.ReadAllText(Target + "2")));
        Assert.Equal([true], told);

        obstacle.Delete();
        _test.FinishOutsideWork(Files.WhenWritten(Target));
        _test.Step();
        // "new" was replaced by "newer" before it ever reached the disk, so the backup holds
        // "old", the last text that did.
        Assert.Equal(("newer", "old"), (File.ReadAllText(Target), File.ReadAllText(Target + ".bak")));
        Assert.Equal([true, false], told);
    }

    [Fact]
    public void Preferences_outlive_the_run_and_keep_their_kind()
    {
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("share", 0.1f);
        Preferences.SetString("name", "Perlé \"鱼\"");
        Preferences.SetInt("gone", 1);
        Preferences.Remove("gone");

        _test.Restart();

        Assert.Equal((-3, 0.1f), (Preferences.GetInt("count"), Preferences.GetFloat("share")));
        Assert.Equal("Perlé \"鱼\"", Preferences.GetString("name"));
        // The key exists, but as a float, so asking for an int gives the fallback.
        Assert.Equal(7, Preferences.GetInt("share", 7));
        Assert.False(Preferences.Contains("gone"));
    }

    [Fact]
    public void Damaged_preferences_come_back_from_their_last_good_copy()
    {
        var path = Path.Combine(_test.Folder, Preferences.FileName);
        Preferences.SetInt("a", 1);
        _test.Restart();
        Preferences.SetInt("a", 2);
        _test.Restart();
        // After two runs the file holds 2 and its backup 1. Cutting the file short therefore
        // brings back 1, not the latest value.
        File.WriteAllText(path, "{\"ints\":[{\"key\":\"a\",\"val");

        _test.Restart();

        Assert.Equal(1, Preferences.GetInt("a"));
        Assert.Contains(_test.Stage.Journal.Recent(), entry => entry.Text.Contains($"kept as {path}.damaged", StringComparison.Ordinal));
        // Clearing removes the file and its backup but leaves the damaged copy for inspection.
        Preferences.Clear();
        Assert.Equal([path + ".damaged"], Directory.GetFiles(_test.Folder, Preferences.FileName + "*"));
    }

    [Theory]
    [InlineData("{\"ints\":[{\"key\":\"a\",\"val")]
    [InlineData("{\"ints\":[{\"key\":\"a\",\"value\":\"x\"}]}")]
    [InlineData("null")]
    public void Damaged_preferences_are_kept_aside_and_start_afresh(string text)
    {
        var path = Path.Combine(_test.Folder, Preferences.FileName);
        File.WriteAllText(path, text);

        // The file is planted before any preference is used, because the first use reads it. The
        // cases are JSON cut short, a value of the wrong type and a valid null; with no backup,
        // the values start out empty.
        Preferences.SetInt("b", 1);
        _test.Restart();

        Assert.Equal((false, 1), (Preferences.Contains("a"), Preferences.GetInt("b")));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
    }
}
