using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Challenge;

/// <summary>One month of the challenge: its days, and whether its fish has been claimed.</summary>
public sealed class MonthData : IRecordHooks
{
    public int year;
    public int month;
    public bool isRewarded;
    public List<DayData> days = [];

    public MonthData(int year, int month)
    {
        (this.year, this.month) = (year, month);
        days = [.. Enumerable.Range(0, DateTime.DaysInMonth(year, month)).Select(_ => new DayData())];
        NumberDays();
    }

    private MonthData()
    {
    }

    /// <summary>The crystals earned in the month.</summary>
    public int diamond => days.Sum(day => day.medal);

    /// <summary>False for what a spoiled file may hold: no month of the calendar, or not its days.</summary>
    internal bool IsWhole =>
        year is > 0 and < 9999
        && month is >= 1 and <= 12
        && days.Count == DateTime.DaysInMonth(year, month)
        && days.TrueForAll(day => day.finished.Count == DailyChallengeConsts.DifficultyCount);

    public DateTime FirstDay => new(year, month, 1);

    public bool CanClaim => !isRewarded && diamond >= DailyChallengeConsts.RewardDiamondCount;

    /// <summary>The row that names the month's fish. Beyond the table's years, the same month of another year stands in.</summary>
    public ChallengeCfgEntry Prize
    {
        get
        {
            var rows = Murro.GetCfg<ChallengeCfg>().EntryList.Where(row => row.Month == month);
            return rows.FirstOrDefault(row => row.Year == year) ?? rows.First();
        }
    }

    /// <summary>The day of this date, if it falls in the month.</summary>
    public DayData? DayOf(DateTime date) => date.Year == year && date.Month == month ? days.ElementAtOrDefault(date.Day - 1) : null;

    void IRecordHooks.OnWriting()
    {
    }

    void IRecordHooks.OnFilled() => NumberDays();

    private void NumberDays()
    {
        foreach (var (index, day) in days.Index())
            day.PlaceIn(this, index + 1);
    }
}
