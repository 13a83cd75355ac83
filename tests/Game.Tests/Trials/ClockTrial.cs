/*
 * Moves the game's clock across years and midnights and checks that play goes on and that daily
 * features follow the date. One test lets a Monkey play after each of five jumps and then tour the
 * game. The other two go through fixed steps: rewards claimed a year ahead and then taken back to
 * the old date, and a challenge won on the far side of a month's end. Time is moved by Clock.Jump
 * while the game runs and by the argument of Restart between two runs.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Home.DailyTasks;
using Tidepool.Game.Home.SignIn;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Tests.Cards.Rig;
using Tidepool.Game.Tests.Challenge;
using Tidepool.Game.Tests.Trials.Rig;

namespace Tidepool.Game.Tests.Trials;

public sealed class ClockTrial
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(366);

    [Fact]
    public void The_game_plays_on_whatever_the_clock_does() => Trial.Run("clock", Enumerable.Range(1, Trial.IsLong ? 60 : 1), seed =>
    {
        using var game = Players.Advanced(seed);
        var monkey = new Monkey(game, seed);
        var random = new Random(seed);
        // The jumps add up to zero, but their order depends on the seed: 1, 1, -1, -1 goes two
        // years ahead before it returns. The 0 moves on within the same day.
        int[] years = [1, -1, -1, 1, 0];
        random.Shuffle(years);

        foreach (var jump in years)
        {
            // Each jump ends a few seconds before midnight.
            game.Clock.Jump(jump * Year + (SyncTime.Tomorrow - SyncTime.Now) - TimeSpan.FromSeconds(random.Next(1, 20)));
            monkey.Play(seconds: Trial.IsLong ? 90 : 25);
        }

        monkey.Tour(isThorough: Trial.IsLong);
        return "";
    });

    [Fact]
    public void A_clock_that_was_a_year_ahead_does_not_close_the_daily_features_for_a_year()
    {
        using var game = Players.Advanced(seed: 1);
        game.Restart(Year);
        game.PastLoading();
        Assert.True(SignInSystem.Instance.GetReward(day: 1, isDouble: false));
        DailyTaskSystem.Instance.AddFinishCount(DailyTaskSystem.DailyTaskType.BeatLevels, 1);
        // Claims until nothing is left, or the check after the clock goes back could fail on an
        // unclaimed reward.
        while (FishClickRewardManager.Instance.canGetReward)
            FishClickRewardManager.Instance.ClickFishReward();

        game.Restart(-Year);
        game.PastLoading();
        Assert.False(SignInSystem.Instance.HasAnyCanGetReward);
        Assert.False(FishClickRewardManager.Instance.canGetReward);
        game.Wait(2);
        Assert.NotNull(DailyChallengeSystem.Instance.Months[^1].DayOf(SyncTime.Now));

        // 25 hours pass at least one midnight, whatever the time of day.
        game.Restart(TimeSpan.FromHours(25));
        game.PastLoading();
        _ = FishClickRewardManager.Instance;
        game.Wait(2);
        Assert.True(SignInSystem.Instance.IsDayRewardable(2));
        Assert.All(DailyTaskSystem.Instance.TaskInfos, task => Assert.Equal(0, task.finishedCount));
        Assert.True(FishClickRewardManager.Instance.canGetReward);
    }

    [Fact]
    public void A_challenge_that_is_won_after_the_last_midnight_of_a_month_counts_for_its_own_day()
    {
        using var game = ChallengePlay.StartOn("2027-03-31");
        game.OpenCalendar();
        game.StartDeal(difficulty: 0);
        // Taken before the jump, so it still stands for the 31st when ChallengePlay.Today has
        // moved on to the 1st.
        var day = ChallengePlay.Today;

        game.Clock.Jump(SyncTime.Tomorrow - SyncTime.Now - TimeSpan.FromSeconds(5));
        game.Win();
        new Monkey(game, seed: 1).ReachPlay();

        Assert.Equal((31, 1), (day.day, day.medal));
        Assert.Equal((1, 0), (ChallengePlay.Today.day, ChallengePlay.Today.medal));
    }
}
