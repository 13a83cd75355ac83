/*
 * Names the events through which the board and its components stay apart: the controller's hooks
 * publish under these keys, and components register for them. Will and Did keys frame a stage, and
 * listeners rely on the pairing. Undo has a single key, published once the operation has left the
 * stack.
 */
namespace Tidepool.Game.Cards.Board;

/// <summary>The keys under which a board tells of its game. The play modes publish those of retrying and giving up.</summary>
public static class KlondikeEvents
{
    public const string GameWillStart = "OnGameWillStart";
    public const string GameDidStart = "OnGameDidStart";
    public const string GameWillRestore = "OnGameWillRestore";
    public const string GameDidRestore = "OnGameDidRestore";
    public const string GameWillRestart = "OnGameWillRestart";
    public const string GameDidRestart = "OnGameDidRestart";
    public const string WillSendPokers = "OnWillSendPokers";
    public const string DidSendPokers = "OnDidSendPokerss";

    public const string PlayerDropCard = "OnPlayerDropCard";
    /// <summary>
    /// Carries the refused card as its argument.
    /// </summary>
    public const string PlayerDropCardWrong = "OnPlayerDropCardWrong";
    /// <summary>
    /// These two frame automatic operations as well; the PlayerWill and PlayerDid keys below
    /// enclose them for the player's own.
    /// </summary>
    public const string WillExecuteOperate = "OnWillExecuteOperate";
    public const string DidExecuteOperate = "OnDidExecuteOperate";
    public const string PlayerWillExecuteOperate = "OnPlayerWillExecuteOperate";
    public const string PlayerDidExecuteOperate = "OnPlayerDidExecuteOperate";
    public const string PlayerUndo = "OnPlayerUndo";
    /// <summary>
    /// The idle countdown stops at the first of this pair and starts afresh at the second.
    /// </summary>
    public const string PlayerWillHint = "OnPlayerWillHint";
    public const string PlayerDidHint = "OnPlayerDidHint";

    public const string WillAutoCollect = "OnWillAutoCollect";
    public const string DidAutoCollect = "OnDidAutoCollect";
    public const string WillAutoSolve = "OnWillAutoSolve";
    public const string DidAutoSolve = "OnDidAutoSolve";

    public const string GameWillEnd = "OnGameWillEnd";
    public const string GameDidEnd = "OnGameDidEnd";
    public const string GameWillRetry = "OnGameWillRetry";
    public const string GameDidRetry = "OnGameDidRetry";
    public const string GameWillGiveUp = "OnGameWillGiveUp";
    public const string GameDidGiveUp = "OnGameDidGiveUp";
}
