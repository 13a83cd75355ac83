/*
 * Checks Murro's timers by stepping the stage's clock by chosen amounts and comparing which
 * callbacks ran and with what values. It covers repeated intervals, delays on named timers, frame
 * entries and changes made from inside a callback. Entries run while the stage steps, so the tests
 * register them first, then advance time and look at what was collected.
 */
namespace Tidepool.Framework.Tests.Timers;

public sealed class TimerTests : IDisposable
{
    private readonly TestStage _test = new TestStage().Boot();
    private readonly List<int> _calls = [];

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The first step reports 0 and time is counted from there, so 0.25 and then 0.75 gives no
    /// second call. A long step makes one call, not many: 60 s reports 60, or 2 when a count of 3
    /// has only two left.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0.25, 2 }, "")]
    [InlineData(1, new[] { 0.25, 2 }, "0")]
    [InlineData(3, new[] { 0.25, 1, 1, 1 }, "0 1 1")]
    [InlineData(3, new[] { 0.25, 60 }, "0 2")]
    [InlineData(-1, new[] { 0.25, 0.75 }, "0")]
    [InlineData(-1, new[] { 0.25, 60 }, "0 60")]
    [InlineData(-1, new[] { 0.25, 2.35, 1.3 }, "0 3")]
    [InlineData(-1, new[] { 0.25, 2.25, 0.75 }, "0 2 1")]
    public void An_interval_reports_the_whole_intervals_that_passed(int count, double[] steps, string expected)
    {
        Murro.Interval(TimeSpan.FromSeconds(1), _calls.Add, count);

        Array.ForEach(steps, _test.Stage.Step);

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void A_delay_follows_its_own_timer_s_scale_and_skips_inactive_time()
    {
        _test.Stage.TimeScale = 0;
        var timer = Murro.GetTimer("fast");
        timer.timeScale = 2;
        var (fast, plain) = (Murro.DelayTask(1, "fast"), Murro.DelayTask(1));
        // Brings fast to 0.4 × 2 = 0.8 of its 1 second. The 5 inactive seconds add nothing to it
        // but complete plain, although the stage's TimeScale is 0. The last 0.15 s adds 0.3 and
        // takes fast past 1.
        _test.Wait(0.4);

        timer.IsActive = false;
        _test.Wait(5);
        timer.IsActive = true;
        _test.Step();
        Assert.Equal((false, true), (fast.IsCompleted, plain.IsCompleted));

        _test.Wait(0.15);
        Assert.True(fast.IsCompleted);
        Assert.Equal(0, _test.Stage.PendingWaitCount);
    }

    [Fact]
    public void A_frame_entry_spends_one_call_on_its_delay_and_then_passes_the_seconds()
    {
        List<float> seconds = [];
        // The delay uses up one of the three calls without reaching the callback, so only two
        // values arrive in eight frames. Quarter seconds are exact in binary, which allows an
        // exact comparison.
        Murro.IntervalFrame(0.5f, seconds.Add, count: 3);

        for (var frame = 0; frame < 8; frame++)
            _test.Stage.Step(0.25);

        Assert.Equal([1, 0.25f], seconds);
    }

    [Fact]
    public void Callbacks_may_throw_stop_themselves_and_add_entries_for_the_next_frame()
    {
        Murro.Delay(0, () => throw new InvalidOperationException());
        TimerInfo? once = null;
        // once is assigned only when Interval returns, so the callback relies on not being run
        // inside that call.
        once = Murro.Interval(0.001f, _ =>
        {
            _calls.Add(1);
            once!.Dispose();
            Murro.Delay(0, () => _calls.Add(2));
        });

        _test.Step();
        // The entry that threw did not stop the frame, and the Delay added by the callback waits
        // for the next one even though its delay is 0.
        Assert.Equal([1], _calls);

        _test.Step(5);
        Murro.Delay(0, () => _calls.Add(3));
        _test.Step();
        Assert.Equal([1, 2, 3], _calls);
    }
}
