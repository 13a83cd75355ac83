/*
 * Builds the saves of an experienced player, which Tour copies into the folder of each exhibit
 * that starts from Opening.Home. Raise writes the records before the game's first frame, lets the
 * game start on them, and only then stocks the aquariums through the running AquariumSystem.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Shell.Profile;
using Tidepool.Playtest;

namespace Tidepool.Gallery;

/// <summary>A player of some weeks, whose pages all have something to show.</summary>
internal static class Veteran
{
    public const int Cove = AquariumSystem.DefaultAquariumId;
    public const int Clownfish = AquariumSystem.GiftChestFishId;

    /// <summary>
    /// Also decides which fish StockSeas hands out.
    /// </summary>
    private const int Level = 24;
    private const int Games = 131;
    private const int Wins = 96;
    private const int Streak = 3;

    /// <summary>Leaves the career in the saves of a game that has not yet had its first frame.</summary>
    public static void Raise(Driver game)
    {
        Write<GameData>(profile =>
        {
            (profile.lastAppVersion, profile.level, profile.exp) = (AppVersion.Text, Level, 20);
            (profile.totalGame, profile.totalWinGame, profile.isQuickPlayMode) = (Games, Wins, false);
            profile.ItemOrNew(ItemType.coin).count = 1280;
            profile.ItemOrNew(ItemType.BoxProgress).count = 60;
        });
        // The figures agree with each other: 715 + 1640 gives the best total of 2355, and the
        // totals of moves and time are 96 wins at 118 and 262 each. Keep them so when changing
        // one.
        Write<ClassicKlondikeSystem.SolitaireData>(records =>
        {
            (records.totalGame, records.totalNewGame, records.totalWin, records.isTutorialFinished) = (Games, Games, Wins, true);
            (records.bestScore, records.bestTimeBounus, records.bestTotalScore, records.bestTime) = (715, 1640, 2355, 154);
            (records.totalMoves, records.totalTime) = (Wins * 118, Wins * 262);
            (records.currentWinningStreak, records.bestWinningStreak) = (Streak, 11);
        });
        Write<WinningStreakSystem.WinningStreakData>(streak => streak.number = Streak);
        // The month comes from the stage's simulated clock, so it matches the day that the
        // exhibits' games show.
        Write<DailyChallengeSystem.DailyChallengeSystemData>(challenge => challenge.months = [MonthSoFar(game.Stage.Clock.UtcNow)]);
        // Records must be saved by now, as this runs the game through its start; StockSeas needs
        // the systems that it waits for.
        game.PastWelcome();
        StockSeas();
    }

    private static void Write<T>(Action<T> fill)
        where T : DataBase, new()
    {
        // Fields that fill leaves alone keep what LoadData gave them.
        var record = Murro.LoadData<T>();
        fill(record);
        record.Save(isNow: true);
    }

    private static MonthData MonthSoFar(DateTime today)
    {
        var month = new MonthData(today.Year, today.Month);
        // Days count from zero: for today.Day 18 the loop covers 0 to 17, today included.
        for (var day = 0; day < today.Day; day++)
        {
            // The number of deals cycles through 0, 3, 2, 1 from day to day. On the last two days
            // only deal 0 may be finished: with today.Day 18, index 16 gets no deals (112 % 4 is
            // 0), while index 17 gets three, of which the first is finished.
            for (var deal = 0; deal < day * 7 % 4; deal++)
                month.days[day].finished[deal] = day < today.Day - 2 || deal == 0;
        }

        return month;
    }

    private static void StockSeas()
    {
        var aquariums = AquariumSystem.Instance;
        var unlocked = aquariums.NormalFishCfgSortedEntries.FindAll(fish => fish.UnlockLevel <= Level);
        // The first three kinds are bought twice, so that some fish come in pairs.
        foreach (var fish in unlocked.Concat(unlocked.Take(3)))
            aquariums.FreeBuyFish(fish.Id);

        // FreeBuyFish is given no aquarium, so the applied one is switched for the second batch.
        // The list must hold at least two.
        aquariums.ApplyingAquariumId.Value = aquariums.AquariumList[1].id;
        foreach (var fish in unlocked.TakeLast(5))
            aquariums.FreeBuyFish(fish.Id);
        // Put back before saving, so that the copied saves open with Cove applied.
        aquariums.ApplyingAquariumId.Value = Cove;
        aquariums.Save();
    }
}
