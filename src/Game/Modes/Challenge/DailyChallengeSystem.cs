using Tidepool.Game.Aquarium;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;
using static Tidepool.Game.Modes.Challenge.DailyChallengeConsts;

namespace Tidepool.Game.Modes.Challenge;

/// <summary>Keeps the last twelve months of the daily challenge, books its wins and grants each month's fish.</summary>
public sealed class DailyChallengeSystem : GameSystemBase<DailyChallengeSystem>
{
    /// <summary>The day whose deal was started last.</summary>
    public DayData? CurrentDayData;

    private static readonly DateTime FirstMonth = new(StartYear, StartMonth, 1);

    private DailyChallengeSystemData _data = null!;

    public DailyChallengeSystemData Data => _data;

    /// <summary>Oldest first, never empty, and up to date even when the game has been running since last month.</summary>
    public IReadOnlyList<MonthData> Months
    {
        get
        {
            if (AddMissingMonths())
                Save();
            return _data.months;
        }
    }

    public static bool IsDailyChallengeOpen() =>
        GameSystem.Instance.ClassicModeTotalWin.Value >= GameGlobalRemoteConfig.Instance.DailyChallengeOpenLevel;

    /// <summary>Books a finished game, and tells whether it earned a crystal.</summary>
    public bool EndChallengeGame(KlondikeEndingInfo result, DayData day, int index)
    {
        if (!result.isWin || day.finished[index])
            return false;

        day.finished[index] = true;
        Save();
        LogEventUtility.log_challenge_get_crystal(1, day.medal, day.monthData.diamond, (day.month, day.day));
        return true;
    }

    /// <summary>Grants the month's fish if it is earned and not yet claimed, and tells whether it did.</summary>
    public bool ClaimFish(MonthData month)
    {
        if (!month.CanClaim)
            return false;

        // The claim and the fish reach the disk together.
        using var act = DataBase.AllOrNothing();
        month.isRewarded = true;
        Save();
        var fishId = month.Prize.RewardFish;
        AquariumSystem.Instance.AddFish(fishId, 1, FishGetType.Challenge);
        LogEventUtility.log_challenge_get_newFish(fishId, (month.year, month.month));
        AquariumSystem.Instance.Save();
        return true;
    }

    public int GetTotalDiamond() => _data.months.Sum(month => month.diamond);

    public bool TodayChallengeComplete() => Months.Any(month => month.DayOf(SyncTime.Now)?.medal == DifficultyCount);

    public void Save()
    {
        LogEventUtility.LogUserSet();
        _data.Save();
    }

    protected override void OnSystemInit()
    {
        _data = Murro.LoadData<DailyChallengeSystemData>();
        _data.months = [.. _data.months.Where(month => month.IsWhole).DistinctBy(month => month.FirstDay).OrderBy(month => month.FirstDay)];

        // A clock that ran ahead has left months behind that would keep the present one from being added.
        while (_data.months is [.., { diamond: 0 } last] && last.FirstDay > SyncTime.Now)
            _data.months.Remove(last);
        AddMissingMonths();
        Save();
    }

    private bool AddMissingMonths()
    {
        var months = _data.months;
        var now = SyncTime.Now;

        // A clock from before the challenge began still gets a month to show.
        var newest = now < FirstMonth ? FirstMonth : new DateTime(now.Year, now.Month, 1);
        var oldest = months.Count > 0 ? months[^1].FirstDay.AddMonths(1) : FirstMonth;
        if (newest < oldest)
            return false;

        var missing = Enumerable.Range(1 - TotalMonth, TotalMonth).Select(newest.AddMonths).Where(first => first >= oldest);
        months.AddRange(missing.Select(first => new MonthData(first.Year, first.Month)));
        months.RemoveRange(0, Math.Max(0, months.Count - TotalMonth));
        return true;
    }

    /// <summary>The saved months, in calendar order.</summary>
    public sealed class DailyChallengeSystemData : DataBase
    {
        public List<MonthData> months = [];
    }
}
