using Tidepool.Game.Cards.Operations;

namespace Tidepool.Game.Cards.Board;

public partial class KlondikeController
{
    public void ExecutePlayerOperate(Operate operate)
    {
        if (Status != GameStatus.InGame)
            return;

        OnPlayerWillOperate(operate);
        ExecuteOperate(operate);
        CheckAutoSolvable();
        OnPlayerDidOperate(operate);
        CheckOnPlayerOperate(operate).Forget();
    }

    /// <summary>Runs an operation, the player's or an automatic one, and keeps it for undoing.</summary>
    public void ExecuteOperate(Operate operate)
    {
        StopHint();
        OnWillExecuteOperate(operate);
        operate.Execute().Forget();
        _operateStack.Push(operate);
        OnDidExecuteOperate(operate);
    }

    /// <summary>What follows a player's operation: automatic play, the end of the game, or the offer of help.</summary>
    public async Task CheckOnPlayerOperate(Operate operate)
    {
        if (operate is OperateMagic magic)
            await magic.Finished;
        if (!IsAutoSolvable)
            await AutoCollect(operate);

        if (IsAutoSolvable && IsQuickPlayMode)
            AutoSolve();
        else if (!CheckComplete() && operate is not OperateMagic)
            CheckDeadGame();
    }

    public void UndoLastOperate()
    {
        if (Status != GameStatus.InGame || !_operateStack.TryPop(out var operate))
            return;

        StopHint();
        operate.Undo().Forget();
        if (IsRunning && !IsCanAutoSolve())
            DisableAutoSolve();
        OnUndoOperate(operate);
    }
}
