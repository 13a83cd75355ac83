/*
 * Sets up a player for the daily challenge tests and moves through its pages. StartOn launches a
 * game at a date with saved months, which Month can build; the extension members then open the
 * calendar, start a deal and read the cells. StartDeal, Cell, ChosenDay and MedalOn rely on the
 * calendar being open, so OpenCalendar or a return to that page comes first.
 */
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Modes.Challenge.Calendar;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Challenge;

/// <summary>Finds a player's way through the daily challenge.</summary>
internal static class ChallengePlay
{
    public const string Window = nameof(DailyChallengeWindow);

    public static DailyChallengeSystem Records => DailyChallengeSystem.Instance;

    /// <summary>
    /// Takes the newest month, so it holds only while that is the month of the game's clock.
    /// </summary>
    public static DayData Today => Records.Months[^1].DayOf(SyncTime.Now)!;

    /// <summary>A player who has just unlocked the challenge, launching at noon of a date.</summary>
    public static RunningGame StartOn(string date, params MonthData[] saved)
    {
        // The clock is set before the loading, so the first launch already sees the date.
        var game = new RunningGame();
        game.SetDate(date);
        return game
            .WithProfile(profile => (profile.totalWinGame, profile.isQuickPlayMode) = (8, false))
            .With<DailyChallengeSystem.DailyChallengeSystemData>(data => data.months = [.. saved])
            .PastWelcome()
            .PastLoading();
    }

    /// <summary>A month whose first days are won, three crystals to a day.</summary>
    public static MonthData Month(int year, int month, int crystals)
    {
        var data = new MonthData(year, month);
        // Fills a day before it starts the next: i = 4 is day index 1, item 1, so five crystals
        // finish day 1 and two items of day 2.
        for (var i = 0; i < crystals; i++)
            data.days[i / 3].finished[i % 3] = true;
        return data;
    }

    extension(RunningGame game)
    {
        public void SetDate(string date) =>
            game.Clock.Jump(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture).AddHours(12) - game.Clock.UtcNow);

        public void ShowHome()
        {
            if (Murro.FindPage(PagePaths.Home) is null)
                game.Open(PagePaths.Home);
            game.Wait(1.5);
        }

        public void OpenCalendar()
        {
            game.ShowHome();
            game.Tap("GameHomePage.dailyChallengeButton");
            game.WaitForPage(DailyChallengeWindow.PATH);
            game.Wait(0.6);
        }

        public void StartDeal(int difficulty)
        {
            game.Press($"{Window}._challengeButton");
            game.Tap($"DailyChallengeChoosePopup._itemsContainer/{difficulty}/PlayButton");
            game.WaitForDeal();
        }

        public CanlenderDayItem Cell(int day) => game.All<CanlenderDayItem>().Single(cell => cell.Data?.day == day);

        // Single throws unless exactly one cell is on, so reading the day also checks that.
        public int ChosenDay => game.All<CanlenderDayItem>().Single(cell => cell.toggle.IsOn).Data!.day;

        /// <summary>The name of the medal that a day's cell shows, if any.</summary>
        public string? MedalOn(int day) => game.Cell(day).Node.Find("Medal") is { IsShown: true } medal
            ? medal.Require<Image>().Sprite!.Name
            : null;
    }
}
