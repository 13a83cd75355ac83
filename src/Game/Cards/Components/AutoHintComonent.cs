using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Components;

/// <summary>Shows a hint whenever the player has done nothing for a while.</summary>
public sealed class AutoHintComonent : KlondikeComponent
{
    private const float IdleSeconds = 15;

    private static readonly string[] RestartingEvents =
    [
        KlondikeEvents.GameWillStart, KlondikeEvents.PlayerDidExecuteOperate, KlondikeEvents.PlayerDropCardWrong,
        KlondikeEvents.DidAutoCollect, KlondikeEvents.PlayerDidHint,
    ];

    private static readonly string[] StoppingEvents =
    [
        KlondikeEvents.PlayerWillExecuteOperate, KlondikeEvents.GameWillEnd, KlondikeEvents.WillAutoSolve,
        KlondikeEvents.WillAutoCollect, KlondikeEvents.PlayerWillHint,
    ];

    private Routine? _autoHintCor;

    public bool IsAutoHinting => _autoHintCor is not null;

    public void RestartAutoHintCountdown()
    {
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
        while (true)
        {
            await wait.Seconds(IdleSeconds);
            if (!Controller.IsDraggingCard)
                await Controller.Hint();
        }
    }
}
