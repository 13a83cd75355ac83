/*
 * Drives the calendar of the daily challenge under chosen dates and saved months, and checks which
 * days it offers, how crystals are counted and when a month's fish is granted. Each test starts
 * its own game through ChallengePlay and compares what the window shows with the records. Several
 * also restart the game or move its clock, to prove that the result follows from the save and the
 * date.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Modes.Challenge.Calendar;
using static Tidepool.Game.Tests.Challenge.ChallengePlay;

namespace Tidepool.Game.Tests.Challenge;

public sealed class ChallengeCalendarTests
{
    /// <summary>
    /// March 1, 2022 is a Tuesday, so with Sunday as cell 0 its 31 days fill cells 2 to 32, and
    /// 2021-7 to 2022-3 makes 9 months.
    /// </summary>
    [Theory]
    [InlineData("2022-03-15", "2022-03-15", "2021-7", "2022-3", 9, 2, 32)] // Nothing before the challenge began.
    [InlineData("2027-02-10", "2027-05-31", "2026-6", "2027-5", 12, 6, 36)] // Six rows.
    [InlineData("2028-01-31", "2028-02-29", "2027-3", "2028-2", 12, 2, 30)] // A leap year.
    [InlineData("2027-12-31", "2028-01-01", "2027-2", "2028-1", 12, 6, 36)]
    [InlineData("2027-03-10", "2029-07-04", "2028-8", "2029-7", 12, 0, 30)] // Away for longer than the calendar holds.
    [InlineData("2037-12-10", "2041-06-02", "2040-7", "2041-6", 12, 6, 35)] // Beyond the table of prizes.
    public void The_calendar_follows_the_date(
        string firstStart, string today, string oldest, string newest, int months, int firstCell, int lastCell)
    {
        using var game = StartOn(firstStart);
        game.Quit();
        game.SetDate(today);
        game.Restart();
        game.PastLoading().OpenCalendar();

        var shown = game.All<CanlenderDayItem>().Where(cell => cell.Node.IsShown).Select(cell => cell.Node.SiblingIndex);
        Assert.Equal(Enumerable.Range(firstCell, lastCell - firstCell + 1), shown.Order());
        Assert.Equal((newest, SyncTime.Now.Day), (game.Look($"{Window}._monthText").Text, game.ChosenDay));

        List<string?> titles = [newest];
        // Presses the button once more than there are older months. The last press must change
        // nothing, so the distinct titles still number as many as the months and the final one is
        // the oldest.
        for (var turn = 0; turn < months; turn++)
        {
            game.Press($"{Window}._lastMonthButton");
            titles.Add(game.Look($"{Window}._monthText").Text);
        }

        Assert.Equal((months, oldest, 1), (titles.Distinct().Count(), titles[^1], game.ChosenDay));
    }

    [Fact]
    public void Past_days_can_be_chosen_and_future_days_cannot()
    {
        using var game = StartOn("2027-03-10", Month(2027, 3, crystals: 5));
        game.OpenCalendar();
        // Five crystals are three on day 1 and two on day 2, which leaves day 3 without a medal.
        Assert.Equal(("medal_3", "medal_2", null), (game.MedalOn(1), game.MedalOn(2), game.MedalOn(3)));

        game.Tap(game.Cell(2));
        game.TryTap(game.Cell(11));
        game.Wait(0.6);
        Assert.Equal(2, game.ChosenDay);

        game.Press($"{Window}._challengeButton");
        Assert.Equal(
            [true, true, false],
            Enumerable.Range(0, 3).Select(item => game.IsShown($"DailyChallengeChoosePopup._itemsContainer/{item}/FinishTag")));
    }

    [Fact]
    public void A_game_left_running_gets_the_new_month_and_keeps_the_old()
    {
        // 93 is 31 days times 3, so nothing is left to win in March and the red dot stays off.
        using var game = StartOn("2027-03-31", Month(2027, 3, crystals: 93));
        game.ShowHome();
        Assert.False(game.IsShown("GameHomePage.dailyChallengeRedDotGo"));

        game.SetDate("2027-04-01");
        game.OpenCalendar();
        Assert.Equal(("2027-4", "0/60"), (game.Look($"{Window}._monthText").Text, game.Look($"{Window}._totalProgress").Text));
        game.Press($"{Window}._lastMonthButton");
        Assert.Equal("93/60", game.Look($"{Window}._totalProgress").Text);

        game.Press($"{Window}._closeButton");
        game.Wait(1);
        Assert.True(game.IsShown("GameHomePage.dailyChallengeRedDotGo"));
    }

    /// <summary>
    /// The first case saves a month that is later than the clock, the second starts with no month
    /// at all. In both the challenge button must leave the calendar on top.
    /// </summary>
    [Theory]
    [InlineData("2025-01-05", 7)]
    [InlineData("2019-01-05", 0)]
    public void A_clock_set_back_drops_nothing_and_opens_no_day(string today, int crystals)
    {
        using var game = crystals > 0 ? StartOn(today, Month(2027, 3, crystals)) : StartOn(today);
        game.OpenCalendar();
        game.Press($"{Window}._challengeButton");
        Assert.Equal(DailyChallengeWindow.PATH, game.Pages()[^1]);

        game.Restart(TimeSpan.Zero);
        game.PastLoading();
        Assert.Equal((1, crystals), (Records.Months.Count, Records.GetTotalDiamond()));
    }

    [Theory]
    [InlineData(2027, 3, 120003)]
    [InlineData(2041, 6, 120006)]
    public void The_fish_is_granted_once_and_only_for_sixty_crystals(int year, int month, int fishId)
    {
        // The earlier month stops at 59, one short, to show that 60 is the exact limit. It is
        // formed as month - 1, so a case cannot use January.
        using var game = StartOn($"{year}-{month}-25", Month(year, month, crystals: 60), Month(year, month - 1, crystals: 59));
        game.OpenCalendar();
        game.Press($"{Window}._lastMonthButton");
        Assert.False(game.IsShown($"{Window}._claimButton"));
        Assert.False(Records.ClaimFish(Records.Months[0]));

        game.Press($"{Window}._nextMonthButton");
        game.Press($"{Window}._claimButton");
        game.WaitForPage(RewardPopup.PATH);
        game.Wait(1);
        game.Tap("RewardPopup._closeButton");
        game.Wait(4);

        game.Restart(TimeSpan.FromHours(1));
        game.PastLoading().OpenCalendar();
        Assert.Equal((false, true), (game.IsShown($"{Window}._claimButton"), game.IsShown($"{Window}._claimTag")));
        // The claim must still be known after the restart: a second one is refused and the count
        // of the fish stays at 1.
        Assert.False(Records.ClaimFish(Records.Months[^1]));
        Assert.Equal(1, AquariumSystem.Instance.FishDic[fishId].Count);
    }
}
