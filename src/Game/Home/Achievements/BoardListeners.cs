/*
 * Translates events of the card game into achievement progress. Most of these listeners add 1 per
 * event, while the winning streak and the win time replace the count. The base class then compares
 * the count with the targets, raises the level and saves.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Home.Achievements;

internal sealed class TotalWinListener : AchievementListener
{
    protected override void Listen() => Hear(KlondikeEvents.GameDidEnd, args =>
    {
        if (args.Get<KlondikeEndingInfo>(0)!.isWin)
            AddFinishCount(1);
    });
}

/// <summary>
/// A loss puts the count back to 0: after four wins and a loss, the next win makes it 1. Levels
/// already reached stay, because the base class only adds to finishLevel.
/// </summary>
internal sealed class WinningStreakListener : AchievementListener
{
    protected override void Listen() => Hear(KlondikeEvents.GameDidEnd, args =>
        SetFinishCount(args.Get<KlondikeEndingInfo>(0)!.isWin ? achievement.finishedCount.Value + 1 : 0));
}

/// <summary>
/// The count is the time of the latest win, not a sum, which suits a table row where lower is
/// better (IncreaseType other than 0). With targets 200 and 100, a win in 150 reaches the first
/// level.
/// </summary>
internal sealed class WinTimeListener : AchievementListener
{
    // The first deals are too easy to count as fast.
    private const int LastBeginnerLevel = 2;

    protected override void Listen() => Hear(KlondikeEvents.GameDidEnd, args =>
    {
        if (args.Get<KlondikeEndingInfo>(0) is { isWin: true } win && GameSystem.Instance.Level.CurrentValue > LastBeginnerLevel)
            SetFinishCount(win.time);
    });
}

internal sealed class MoveListener : AchievementListener
{
    protected override void Listen() => Hear(KlondikeEvents.PlayerWillExecuteOperate, args =>
    {
        // The event announces other operations as well; only moves count.
        if (args.Get<Operate>(0) is OperateMove)
            AddFinishCount(1);
    });
}

internal sealed class HintListener : AchievementListener
{
    protected override void Listen() => Hear(KlondikeEvents.PlayerWillHint, _ => AddFinishCount(1));
}

internal sealed class UndoListener : AchievementListener
{
    protected override void Listen() => Hear(KlondikeEvents.PlayerUndo, _ => AddFinishCount(1));
}

internal sealed class RetryListener : AchievementListener
{
    protected override void Listen() => Hear(KlondikeEvents.GameWillRetry, _ => AddFinishCount(1));
}
