/*
 * Checks when a daily record resets: on loading, at midnight in a running game and after a
 * restart, along with the clock that decides the day. Load writes raw text to the record's file
 * and loads it through Murro. Tests then move the clock and read wins and resets, where OnDefault
 * gives 1 win and OnRestore clears the wins and adds a reset.
 */
namespace Tidepool.Framework.Tests.Saves;

public sealed class DailyRecordTests : IDisposable
{
    /// <summary>
    /// This is a whole number of days in seconds, 20887 × 86400, so one second less falls on the
    /// day before.
    /// </summary>
    private const int LaunchDayMidnight = 1804636800;

    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// A stamp from yesterday resets the record, one from midnight on keeps its 4 wins, and a stamp
    /// of 0 gives the defaults without a reset.
    /// </summary>
    [Theory]
    [InlineData(LaunchDayMidnight - 1, 0, 1)]
    [InlineData(LaunchDayMidnight, 4, 0)]
    [InlineData(0, 1, 0)]
    public void The_stamp_decides_what_a_load_does(int stamp, int wins, int resets)
    {
        var day = Load($$"""{"wins":4,"_recentRestoreStamp":{{stamp}}}""");

        Assert.Equal((wins, resets), (day.wins, day.resets));
    }

    [Theory]
    [InlineData("")]
    [InlineData("damaged")]
    public void A_running_game_resets_at_every_midnight(string file)
    {
        var day = Load(file);
        // The jump ends one second before midnight, so 0.9 seconds later nothing has happened, and
        // 1.1 seconds later the reset has.
        _test.Clock.Jump(SyncTime.Tomorrow - SyncTime.Now - TimeSpan.FromSeconds(1));
        _test.Wait(0.9);
        Assert.Equal(0, day.resets);

        _test.Wait(0.2);
        Assert.Equal(1, day.resets);

        _test.Clock.Jump(TimeSpan.FromDays(3));
        _test.Wait(1);
        // Three midnights passed in one jump cause one reset, not three.
        Assert.Equal(2, day.resets);
    }

    [Fact]
    public void A_reset_that_saves_itself_is_not_repeated_by_the_next_run()
    {
        var day = Load("");
        // The save happens inside the reset, so the new stamp must be set by then. With the old
        // one, the restart would reset again and give 2.
        day.OnDailyRestore = () => day.Save();
        _test.Clock.Jump(TimeSpan.FromDays(1));
        _test.Step();

        _test.Restart();

        Assert.Equal(1, Murro.LoadData<Day>().resets);
    }

    [Fact]
    public void The_clock_follows_the_server_once_it_answers()
    {
        // The first reply is an error and the second is not JSON, so the time is known only from
        // the third.
        using var server = new CannedServer((500, []), (200, "busy"u8.ToArray()), (200, """{"CurrentTime":86399}"""u8.ToArray()));

        _test.FinishOutsideWork(SyncTime.SyncServerTime(server.Url));
        _test.Clock.Jump(TimeSpan.FromDays(9));
        _test.Wait(1.5);

        Assert.True(SyncTime.IsSyncFinished);
        // The jump of nine days has no effect on the synchronized time. The server's 86399 plus
        // 1.5 seconds gives 86400, the first second of the second day.
        Assert.Equal((86400, new DateTime(1970, 1, 2)), (SyncTime.NowStamp, SyncTime.Today));
    }

    [Fact]
    public void Midnight_passes_over_a_copy_that_was_loaded_earlier()
    {
        var (stale, live) = (Load(""), Load(""));

        _test.Clock.Jump(TimeSpan.FromDays(1));
        _test.Step();

        // Only the copy loaded last is reset at midnight.
        Assert.Equal((0, 1), (stale.resets, live.resets));
    }

    private static Day Load(string file)
    {
        Stage.Current.Files.Write(new Day().FilePath, file);
        Stage.Current.Files.Flush();
        return Murro.LoadData<Day>();
    }

    public sealed class Day : DailyRestoreData
    {
        public int wins;
        public int resets;

        protected override void OnDefault() => wins = 1;

        protected override void OnRestore() => (wins, resets) = (0, resets + 1);
    }
}
