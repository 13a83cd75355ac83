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
        var obstacle = Directory.CreateDirectory(Target + ".tmp");

        Files.Write(Target, "new");
        Files.Write(Target + "2", "other");
        Files.Flush();
        Assert.Contains(Target, Assert.Single(_test.TakeErrors()));
        Files.Write(Target, "newer");
        Files.Write(Target + "2", "another");
        _test.Wait(FileWriter.RetrySeconds * 3);
        _test.FinishOutsideWork(Files.WhenWritten(Target + "2"));
        Assert.Equal(("old", "another"), (File.ReadAllText(Target), File.ReadAllText(Target + "2")));
        Assert.Equal([true], told);

        obstacle.Delete();
        _test.FinishOutsideWork(Files.WhenWritten(Target));
        _test.Step();
        Assert.Equal(("newer", "old"), (File.ReadAllText(Target), File.ReadAllText(Target + ".bak")));
        Assert.Equal([true, false], told);
    }

    [Fact]
    public void The_files_of_an_act_are_held_to_its_end_and_a_later_write_is_never_overtaken_by_it()
    {
        var (first, second) = (Path.Combine(_test.Folder, "first"), Path.Combine(_test.Folder, "second"));
        var later = "late";
        using (Files.AllOrNothing())
        {
            Files.Write(first, "act");
            Assert.True(Files.JoinAct(second, () => later));
            using (Files.AllOrNothing())
                Files.Write(first, "inner act");
            _test.Stage.SetPaused(true);
            Assert.False(File.Exists(first) || File.Exists(second));
            Assert.Equal("late", Files.ReadText(second));
            later = "latest";
        }

        Files.Write(first, "after");
        Files.Flush();

        Assert.Equal(("after", "latest"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.False(File.Exists(CommitIntent.PathIn(_test.Folder)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_act_halted_after_any_of_its_files_is_finished_by_the_next_run_and_one_whose_note_was_cut_short_is_dropped(int k)
    {
        string[] paths = [.. new[] { "a", "deep/b", "c" }.Select(name => Path.Combine(_test.Folder, name))];
        paths.ToList().ForEach(path => Files.Write(path, "old"));
        Files.Flush();

        Files.HaltAfter(k);
        using (Files.AllOrNothing())
            paths.ToList().ForEach(path => Files.Write(path, "new"));
        Files.Flush();
        Assert.True(Files.IsStopped);
        Assert.Equal(k, paths.Count(path => File.ReadAllText(path) == "new"));
        var note = File.ReadAllBytes(CommitIntent.PathIn(_test.Folder));

        _test.Restart();
        Assert.Equal(["new", "new", "new"], paths.Select(File.ReadAllText));
        Assert.False(File.Exists(CommitIntent.PathIn(_test.Folder)));

        // A note that a power cut left half written, before any file was touched.
        paths.ToList().ForEach(path => File.WriteAllText(path, "old"));
        File.WriteAllBytes(CommitIntent.PathIn(_test.Folder), note[..^(1 + k)]);
        _test.Restart();
        Assert.Equal(["old", "old", "old"], paths.Select(File.ReadAllText));
        Assert.False(File.Exists(CommitIntent.PathIn(_test.Folder)));
    }

    [Fact]
    public void An_act_that_cannot_be_written_holds_up_no_other_file_and_is_finished_once_it_can()
    {
        var (first, second, other) = (Path.Combine(_test.Folder, "first"), Path.Combine(_test.Folder, "second"), Target);
        var obstacle = Directory.CreateDirectory(second + ".tmp");
        using (Files.AllOrNothing())
        {
            Files.Write(first, "act");
            Files.Write(second, "act");
        }

        Files.Write(other, "alone");
        Files.Flush();
        Assert.Contains(second, Assert.Single(_test.TakeErrors()));
        Assert.Equal(("act", false, "alone"), (File.ReadAllText(first), File.Exists(second), File.ReadAllText(other)));

        obstacle.Delete();
        _test.FinishOutsideWork(Files.WhenWritten(second));
        Assert.Equal("act", File.ReadAllText(second));
        Assert.False(File.Exists(CommitIntent.PathIn(_test.Folder)));
    }

    [Fact]
    public void A_note_that_names_a_file_outside_the_data_folder_is_not_followed()
    {
        var outside = Path.Combine(Path.GetDirectoryName(_test.Folder)!, $"outside-{Guid.NewGuid():N}");
        var note = CommitIntent.Seal(_test.Folder, [(outside, "x"u8.ToArray())]);
        Assert.Null(CommitIntent.Open(_test.Folder, note));
        Assert.NotNull(CommitIntent.Open(_test.Folder, CommitIntent.Seal(_test.Folder, [(Target, "x"u8.ToArray())])));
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
        File.WriteAllText(path, "{\"ints\":[{\"key\":\"a\",\"val");

        _test.Restart();

        Assert.Equal(1, Preferences.GetInt("a"));
        Assert.Contains(_test.Stage.Journal.Recent(), entry => entry.Text.Contains($"kept as {path}.damaged", StringComparison.Ordinal));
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

        Preferences.SetInt("b", 1);
        _test.Restart();

        Assert.Equal((false, 1), (Preferences.Contains("a"), Preferences.GetInt("b")));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
    }
}
