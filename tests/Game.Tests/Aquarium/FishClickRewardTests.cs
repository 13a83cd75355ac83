/*
 * Counts what taps on fish pay by summing ClickFishReward over sixty calls with no time between
 * them. A paying period yields at most three, and the next starts about ten minutes later. The
 * period outlives a restart, and the chance set in the remote config decides whether anything is
 * paid at all.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class FishClickRewardTests : IDisposable
{
    private readonly TestStage _test = new TestStage().Boot();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Three_taps_pay_in_ten_minutes()
    {
        GameGlobalRemoteConfig.Instance.FishClickRewardProb = 0;
        Assert.Equal(0, TapOften());

        GameGlobalRemoteConfig.Instance.FishClickRewardProb = 50;
        Assert.Equal(3, TapOften());
        _test.Wait(598);
        Assert.Equal(0, TapOften());
        _test.Wait(5);
        Assert.Equal(3, TapOften());
    }

    /// <summary>
    /// The first row adds up to 590 + 12 = 602 seconds. In the second the period is long overdue at
    /// boot, yet taps pay only after about another second.
    /// </summary>
    [Theory]
    [InlineData(590, 12)]
    [InlineData(5000, 1.1)]
    public void A_period_that_began_in_an_earlier_run_ends_on_time(int secondsAway, double secondsLeft)
    {
        TapOften();
        _test.Restart();
        _test.Clock.Jump(TimeSpan.FromSeconds(secondsAway));
        _test.Boot();

        Assert.Equal(0, TapOften());
        _test.Wait(secondsLeft / 2);
        Assert.Equal(0, TapOften());
        _test.Wait(secondsLeft / 2);
        Assert.Equal(3, TapOften());
    }

    private static int TapOften() => Enumerable.Range(0, 60).Sum(_ => FishClickRewardManager.Instance.ClickFishReward());
}
