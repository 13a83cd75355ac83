using Tidepool.Game.Home;
using Tidepool.Game.Shell.Profile;
using Tidepool.Nivra.StandIns;
using static Tidepool.Game.Home.DailyTasks.DailyTaskSystem;

namespace Tidepool.Game.Tests.Home;

/// <summary>What the tests of the daily features share.</summary>
internal static class DailyGame
{
    public static readonly int LaunchStamp = TimeUtil.DateTimeToUnixTimeStamp(TestStage.Launch);

    /// <summary>A game before its first frame, for a player with so many wins and 100 coins.</summary>
    public static RunningGame Player(int wins, int level = 1) => RunningGame.BeforeSystems().WithProfile(profile =>
        (profile.totalGame, profile.totalWinGame, profile.level, profile.ItemOrNew(ItemType.coin).count) = (wins, wins, level, 100));

    extension(RunningGame game)
    {
        /// <summary>Saves tasks that were drawn just now.</summary>
        public RunningGame WithTasks(params (int Id, int Wins)[] tasks) => game.With<DailyTaskData>(data =>
        {
            data.refreshTime = LaunchStamp;
            data.TaskInfos = [.. tasks.Select(task => new DailyTaskInfo { id = task.Id, finishedCount = task.Wins })];
        });

        /// <summary>Lets the systems come up, and opens the home page.</summary>
        public RunningGame GoHome()
        {
            game.PastLoading().WithFishModels();
            game.Open(UIConsts.GameHomePage);
            game.WaitForHome();
            return game;
        }

        /// <summary>How many analytics events have mentioned this value.</summary>
        public int TimesLogged(string value) => ServiceRecords.Read(game.Folder, LocalAttribution.FileName)
            .Count(record => record.ToJsonString().Contains($"\"{value}\"", StringComparison.Ordinal));
    }
}
