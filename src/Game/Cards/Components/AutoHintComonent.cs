/*
 * Runs a countdown that asks the controller for a hint after each idle spell. Board events drive
 * it: one list restarts the countdown and the other stops it, so it rests while an operation, a
 * hint or automatic play is under way. HandModeComponent also stops and restarts it around a
 * change of hand.
 */
using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Components;

/// <summary>Shows a hint whenever the player has done nothing for a while.</summary>
public sealed class AutoHintComonent : KlondikeComponent
{
    private const float IdleSeconds = 15;

    private static readonly string[] RestartingEvents =
    [
        KlondikeEvents.GameWillStart, KlondikeEvents.PlayerDidExecuteOperate, KlondikeEvents.PlayerDropCardWrong,
        KlondikeEvents.DidAutoCollect, KlondikeEvents.PlayerDidHint, KlondikeEvents.PlayerUndo,
    ];

    private static readonly string[] StoppingEvents =
    [
        KlondikeEvents.PlayerWillExecuteOperate, KlondikeEvents.GameWillEnd, KlondikeEvents.WillAutoSolve,
        KlondikeEvents.WillAutoCollect, KlondikeEvents.PlayerWillHint,
    ];

    /// <summary>
    /// Null exactly when no countdown runs, which IsAutoHinting relies on.
    /// </summary>
    private Routine? _autoHintCor;

    public bool IsAutoHinting => _autoHintCor is not null;

    // A hint that nobody sees would only swallow the tap with which the player comes back.
    private bool IsPlayerAway => Stage.IsPaused || PageManager.Instance.ShownPages
        .SkipWhile(page => page != Node.GetAbove<PageBase>())
        .Skip(1)
        .Any(page => page.UILayer is E_PageLayer.Window or E_PageLayer.Popup);

    public void RestartAutoHintCountdown()
    {
        // The old routine is stopped first, or two loops would run side by side and only the newer
        // could be stopped.
        StopAutoHintCountdown();
        _autoHintCor = StartRoutine(AutoHintCountdown);
    }

    public void StopAutoHintCountdown()
    {
        _autoHintCor?.Stop();
        _autoHintCor = null;
    }

    protected override void OnCreated()
    {
        Murro.RegisterEvent(RestartingEvents, _ => RestartAutoHintCountdown(), this);
        Murro.RegisterEvent(StoppingEvents, _ => StopAutoHintCountdown(), this);
    }

    private async Task AutoHintCountdown(Waits wait)
    {
        // Ends only when the routine is stopped. A turn that finds a drag or an absent player is
        // skipped, not postponed: if the player is away at 15 seconds and back at 16, the next
        // check comes at 30.
        while (true)
        {
            await wait.Seconds(IdleSeconds);
            if (!Controller.IsDraggingCard && !IsPlayerAway)
                await Controller.Hint();
        }
    }
}
