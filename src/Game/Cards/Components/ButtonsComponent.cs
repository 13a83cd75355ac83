/*
 * Connects the four buttons to the controller and keeps two of them in step with the game. Clicks
 * go straight to the controller, while board events decide whether the finish button shows and
 * whether undo can be pressed. A derived component can override the click handlers and several
 * event handlers.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Services.Analytics;
using Tidepool.Nivra;

namespace Tidepool.Game.Cards.Components;

/// <summary>The buttons that every board has: draw, finish, undo and hint.</summary>
public class ButtonsComponent : KlondikeComponent
{
    private const float QuickRepeat = 0.1f;

    /// <summary>
    /// The buttons must be assigned before OnCreated runs, since it registers their clicks.
    /// </summary>
    protected internal Button flipButton = null!;
    protected internal Button autoButton = null!;
    protected internal Button undoButton = null!;
    protected internal Button hintButton = null!;

    protected override void OnCreated()
    {
        hintButton.AddButtonClick(OnHintClick, this);
        undoButton.AddButtonClick(OnUndoClick, this, QuickRepeat);
        autoButton.AddButtonClick(OnAutoClick, this);
        flipButton.AddButtonClick(OnFlipClick, this, QuickRepeat);

        Murro.RegisterEvent(KlondikeEvents.GameWillStart, OnGameWillStart, this);
        Murro.RegisterEvent(KlondikeEvents.GameDidStart, OnGameDidStart, this);
        Murro.RegisterEvent(KlondikeEvents.GameDidRestore, OnGameDidRestore, this);
        Murro.RegisterEvent(KlondikeEvents.PlayerDidExecuteOperate, OnPlayerDidExecuteOperate, this);
        // Undo follows this event and not the player's, because automatic operations land on the
        // undo stack too.
        Murro.RegisterEvent(KlondikeEvents.DidExecuteOperate, OnDidExecuteOperate, this);
        Murro.RegisterEvent(KlondikeEvents.PlayerUndo, OnPlayerUndo, this);
        Murro.RegisterEvent(KlondikeEvents.GameWillEnd, OnGameWillEnd, this);
        Murro.RegisterEvent(KlondikeEvents.GameDidEnd, OnGameDidEnd, this);
    }

    protected virtual void OnFlipClick() => Controller.PlayerFlip();

    protected virtual void OnHintClick()
    {
        Controller.CheckDeadGame();
        NivraSdk.LogEvent("Skill_Hint_Click", null, IsSendThinking: false);
        Controller.PlayerHint();
        GameLogEventManager.Instance.LogGamePageHandle("click_hint", "home");
    }

    protected virtual void OnUndoClick()
    {
        NivraSdk.LogEvent("Skill_Undo_Click", null, IsSendThinking: false);
        Controller.UndoLastOperate();
        GameLogEventManager.Instance.LogGamePageHandle("click_undo", "home");
    }

    protected virtual void OnAutoClick()
    {
        // Hidden before solving starts, so that a second press cannot start it again.
        autoButton.Node.IsActive = false;
        Controller.AutoSolve();
    }

    /// <summary>
    /// Shown only where the player has to ask. In quick play CheckOnPlayerOperate calls AutoSolve
    /// by itself, so the button stays hidden.
    /// </summary>
    protected virtual void CheckAutoSolveButton() =>
        autoButton.Node.IsActive = Controller is { IsAutoSolvable: true, IsQuickPlayMode: false };

    /// <summary>
    /// Counts the stack as it stands: after one operation the count is 1 and undo is enabled;
    /// undoing it pops the stack before PlayerUndo is published, so the count is 0 and undo is
    /// disabled.
    /// </summary>
    protected void CheckUndoButtonInteractable() => undoButton.IsInteractable = Controller.OperateStack.Count > 0;

    protected virtual void OnGameWillStart(EventArguments args) => CheckAutoSolveButton();

    protected virtual void OnGameDidStart(EventArguments args) => CheckButtons();

    /// <summary>
    /// Restored operations are pushed without DidExecuteOperate, so the undo button learns of them
    /// here.
    /// </summary>
    protected virtual void OnGameDidRestore(EventArguments args) => CheckButtons();

    protected virtual void OnPlayerDidExecuteOperate(EventArguments args)
    {
        // For a wand this check comes too early, so CheckAfter repeats it once the wand has
        // finished.
        CheckAutoSolveButton();
        if (args.Get<Operate>(0) is OperateMagic magic)
            CheckAfter(magic).Forget();
    }

    protected virtual void OnPlayerUndo(EventArguments args) => CheckButtons();

    protected virtual void OnGameDidEnd(EventArguments args) => CheckButtons();

    private void OnDidExecuteOperate(EventArguments args) => CheckUndoButtonInteractable();

    /// <summary>
    /// Hides the finish button at once, without asking whether the board is still solvable.
    /// </summary>
    private void OnGameWillEnd(EventArguments args) => autoButton.Node.IsActive = false;

    private void CheckButtons()
    {
        CheckAutoSolveButton();
        CheckUndoButtonInteractable();
    }

    // The wand may take the last face-down card, and does so only after its effect.
    private async Task CheckAfter(OperateMagic magic)
    {
        await Wait.Until(() => magic.Finished.IsCompleted);
        CheckAutoSolveButton();
    }
}
