/*
 * Keeps the saved deal in step with the board, so that a game can be rebuilt from its starting
 * cards and the operations played since. The start of a new or restarted game clears the save and
 * writes the cards, each executed operation adds a record, and an undo takes the last one off.
 * RestoreByGameLevelData goes the other way and replays the records. The list must therefore keep
 * the order of play.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Operations;

namespace Tidepool.Game.Modes.Classic.Board;

public sealed partial class ClassicGameController
{
    /// <summary>
    /// With no cards left in the save, the next launch finds no full deck and deals anew. The seed
    /// and the retry count are kept, and the report of a finished game still reads the latter.
    /// </summary>
    public static void ResetGameLevelData()
    {
        var level = LevelData;
        level.operateDatas.Clear();
        level.pokers.Clear();
        level.goldCards.Clear();
        level.gameTime = level.hintCount = level.undoCount = level.magicCount = level.magicShowCount = 0;
        level.Save();
    }

    public async Task RestoreByGameLevelData(GameLevelData gameLevelData)
    {
        (GameTime.Value, Step.Value) = (gameLevelData.gameTime, gameLevelData.step);
        await RestoreGame(CreatePokers(gameLevelData.pokers), gameLevelData.operateDatas);

        // The replay may have dropped records that break the rules.
        gameLevelData.Save();
    }

    public void SaveGameLevelPokers()
    {
        LevelData.pokers = [.. pokers.Select(poker => poker.Number)];
        LevelData.step = Step.Value;
        LevelData.Save();
    }

    public void SaveOperateData(Operate operate)
    {
        if (operate is OperateMagic)
            LevelData.magicCount++;
        LevelData.operateDatas.Add(RecordOf(operate));
        SaveProgress();
    }

    /// <summary>Keeps the time since the last operation too, for a player who is leaving the board.</summary>
    public void SaveClock()
    {
        // Once a game has ended its save is cleared, and writing the clock then would put the old
        // time back into it.
        if (Status == GameStatus.InGame)
            SaveProgress();
    }

    protected override void OnGameWillStart(KlondikeStartArgument args)
    {
        base.OnGameWillStart(args);
        LevelData.isRetry = args.isRestart;
        if (args.isRestore)
            return;

        // A game that never ended, such as an abandoned tutorial, must not leave its moves in front of this deal's.
        ResetGameLevelData();
        // A deal that is not full leaves no starting cards in the save and does not count as a new
        // deal.
        if (!args.isFullGame)
            return;

        // A new deal followed by two restarts gives 0, 1 and 2. Restarts leave NewGameCount alone,
        // so they do not use up the next deal.
        LevelData.retryCount = args.isRestart ? LevelData.retryCount + 1 : 0;
        if (!args.isRestart)
            Records.NewGameCount++;
        SaveGameLevelPokers();
    }

    protected override void OnDidExecuteOperate(Operate operate)
    {
        base.OnDidExecuteOperate(operate);
        SaveOperateData(operate);
    }

    protected override void OnUndoOperate(Operate operate)
    {
        base.OnUndoOperate(operate);
        // Records are added in the order of execution, so the operation being undone is the last.
        // The list must not be empty here.
        LevelData.operateDatas.RemoveAt(LevelData.operateDatas.Count - 1);
        LevelData.undoCount++;
        SaveProgress();
        Profile.TotalUndoCount++;
    }

    protected override void OnWillHint()
    {
        Profile.TotalHintCount++;
        LevelData.hintCount++;
        LevelData.Save();
    }

    protected override void OnGameCheckDead()
    {
        base.OnGameCheckDead();
        LevelData.magicShowCount++;
        LevelData.Save();
    }

    private void SaveProgress()
    {
        (LevelData.step, LevelData.gameTime) = (Step.Value, GameTime.Value);
        LevelData.Save();
    }
}
