namespace Tidepool.Game.Modes.Challenge;

/// <summary>One day of the challenge. Only its fields are saved; its month tells it the rest.</summary>
public sealed class DayData
{
    /// <summary>The seed of each difficulty's deal, drawn when the day is first played.</summary>
    public List<long> seeds = [];

    public List<bool> finished = [false, false, false];

    public MonthData monthData { get; private set; } = null!;

    public int year => monthData.year;

    public int month => monthData.month;

    public int day { get; private set; }

    /// <summary>How many of the day's deals are won.</summary>
    public int medal => finished.Count(isWon => isWon);

    public DateTime Date => new(year, month, day);

    public bool IsFuture => Date > SyncTime.Now.Date;

    internal void PlaceIn(MonthData owner, int number) => (monthData, day) = (owner, number);
}
