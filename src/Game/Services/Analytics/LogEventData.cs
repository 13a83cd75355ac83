namespace Tidepool.Game.Services.Analytics;

/// <summary>The saved minutes of play and counts of ads.</summary>
public sealed class LogEventData : DataBase
{
    /// <summary>In Unix seconds.</summary>
    public int firstLoginTime;

    /// <summary>In minutes.</summary>
    [Bounded] public int totalPlayTime;
    [Bounded] public int rvOpenedCount;
    [Bounded] public int rvClickedCount;
    [Bounded] public int interOpenedCount;
    [Bounded] public int interClickedCount;
    public MoveStepRecorder classicMoveStepRecorder = new();

    /// <summary>The minutes of this run.</summary>
    public int TodayPlayTime { get; set; }

    /// <summary>The videos shown before this run.</summary>
    public int PreRvOpenedCount { get; set; }

    /// <summary>The interstitials shown before this run.</summary>
    public int PreIntOpenedCount { get; set; }
}
