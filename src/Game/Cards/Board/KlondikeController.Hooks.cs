/*
 * Makes the operations that a board runs and announces the stages of its game; a play mode can
 * override both. Hooks that keep state set it first and publish last, so subscribers find the
 * status and the clock already changed. Around a player's operation the order is
 * OnPlayerWillOperate, OnWillExecuteOperate, execution, OnDidExecuteOperate, OnPlayerDidOperate;
 * ExecuteOperate by itself runs only the middle three.
 */
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Board;

// An override calls the hook it replaces, or its event is not published.
public partial class KlondikeController
{
    /// <param name="shouldFliCount">The cards to draw; 0 for as many as the game draws now.</param>
    public virtual OperateFlip CreateFlipOperate(int shouldFliCount = 0) =>
        new(originContainer, shouldFliCount == 0 ? ShouldFlipCount : shouldFliCount, this);

    /// <summary>
    /// The player's moves and those read from a saved game both come through here, so an override
    /// must suit replaying as well.
    /// </summary>
    public virtual OperateMove CreateMoveOperate(PokerCard pokerCard, ICardContainer targetContainer, float duration) =>
        new(pokerCard, targetContainer, this, duration);

    public virtual OperateMagic CreateMagicOperate() => new(this);

    protected virtual void OnGameWillStart(KlondikeStartArgument args)
    {
        // The hint stops before the cards are reset under it. Status then stays at Wait, in which
        // ExecutePlayerOperate and UndoLastOperate return early, until OnGameDidStart.
        StopHint();
        CreateOrResetPokerCards();
        ResetCardsAndContainers();
        Status = GameStatus.Wait;
        IsGameComplete = false;
        Murro.PublishEvent(KlondikeEvents.GameWillStart, args);
    }

    protected virtual void OnGameDidStart(KlondikeStartArgument args)
    {
        Status = GameStatus.InGame;
        Murro.PublishEvent(KlondikeEvents.GameDidStart, args);
    }

    protected virtual void OnGameWillRestore() => Murro.PublishEvent(KlondikeEvents.GameWillRestore);

    protected virtual void OnGameDidRestore() => Murro.PublishEvent(KlondikeEvents.GameDidRestore);

    protected virtual void OnGameWillRestart() => Murro.PublishEvent(KlondikeEvents.GameWillRestart);

    protected virtual void OnGameDidRestart() => Murro.PublishEvent(KlondikeEvents.GameDidRestart);

    protected virtual void OnWillSendPokers(KlondikeStartArgument args) => Murro.PublishEvent(KlondikeEvents.WillSendPokers);

    protected virtual void OnDidSendPokers(KlondikeStartArgument args) => Murro.PublishEvent(KlondikeEvents.DidSendPokers, args);

    /// <summary>
    /// Called for a tap or drop before its legality is known, so a refused card starts the clock
    /// too.
    /// </summary>
    protected virtual void OnPlayerDropCard()
    {
        StartRecordTime();
        Murro.PublishEvent(KlondikeEvents.PlayerDropCard);
    }

    protected virtual void OnPlayerDropWrong(PokerCard pokerCard) => Murro.PublishEvent(KlondikeEvents.PlayerDropCardWrong, pokerCard);

    protected virtual void OnWillExecuteOperate(Operate operate) => Murro.PublishEvent(KlondikeEvents.WillExecuteOperate, operate);

    /// <summary>
    /// The operation is on the undo stack by now, but its Execute task was not awaited and may
    /// still be running.
    /// </summary>
    protected virtual void OnDidExecuteOperate(Operate operate) => Murro.PublishEvent(KlondikeEvents.DidExecuteOperate, operate);

    protected virtual void OnPlayerWillOperate(Operate operate) => Murro.PublishEvent(KlondikeEvents.PlayerWillExecuteOperate, operate);

    protected virtual void OnPlayerDidOperate(Operate operate)
    {
        // A draw or a wand does not pass through OnPlayerDropCard, so the clock is started here as
        // well.
        StartRecordTime();
        Murro.PublishEvent(KlondikeEvents.PlayerDidExecuteOperate, operate);
    }

    protected virtual void OnUndoOperate(Operate operate) => Murro.PublishEvent(KlondikeEvents.PlayerUndo, operate);

    protected virtual void OnGameWillEnd(KlondikeEndingInfo endingInfo)
    {
        Status = GameStatus.End;
        Murro.PublishEvent(KlondikeEvents.GameWillEnd, endingInfo);
    }

    protected virtual void OnGameDidEnd(KlondikeEndingInfo endingInfo) => Murro.PublishEvent(KlondikeEvents.GameDidEnd, endingInfo);

    protected virtual void OnWillHint() { }

    protected virtual void OnDidHint() { }
}
