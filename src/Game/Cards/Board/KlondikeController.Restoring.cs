using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Board;

public partial class KlondikeController
{
    /// <summary>Rebuilds a saved game at once. The caller sets the clock and the move counter.</summary>
    /// <param name="gamePokers">The saved deal.</param>
    /// <param name="operateDatas">Loses its first illegal record and all after it, so that it still mirrors the undo stack.</param>
    public async Task RestoreGame(List<Poker> gamePokers, List<OperateData> operateDatas)
    {
        OnGameWillRestore();
        pokers = gamePokers;
        await StartGame(new KlondikeStartArgument(isRestart: false, isRestore: true, isFullGame: true));

        RestoreOperates(OperatesOf(operateDatas));
        var replayed = _operateStack.Count;
        if (replayed < operateDatas.Count)
        {
            Log.Warning($"The saved game breaks the rules after {replayed} of its {operateDatas.Count} operations; the rest is dropped.");
            operateDatas.RemoveRange(replayed, operateDatas.Count - replayed);
        }

        OnGameDidRestore();

        // The game may have been closed while its last card was in the air.
        CheckComplete();
    }

    /// <summary>The operations of the records, up to the first that is not legal on the board as it stands.</summary>
    public List<Operate> CreateOperates(IEnumerable<OperateData> operateDatas) => [.. OperatesOf(operateDatas)];

    public void RestoreOperates(IEnumerable<Operate> operates)
    {
        AnimateTurns(false);
        foreach (var operate in operates)
        {
            _operateStack.Push(operate);
            operate.Restore();
        }

        TidyPiles();
        CheckAutoSolvable();
    }

    /// <summary>The saved form of an operation.</summary>
    public OperateData RecordOf(Operate operate) => operate switch
    {
        OperateMove { targetCard: PokerCard card, targetContainer: ContainerCollection foundation } =>
            MoveRecord(card, ContainerType.Collection, collectionContainers.IndexOf(foundation)),
        OperateMove { targetCard: PokerCard card, targetContainer: ContainerHorizontal column } =>
            MoveRecord(card, ContainerType.Horizontal, horizontalContainers.IndexOf(column)),
        OperateFlip flip => new OperateData { operateType = OperateType.Flip, needFlipCount = flip.shouldFlipCount },
        OperateMagic => new OperateData { operateType = OperateType.Magic },
        _ => throw new ArgumentException($"{operate} has no saved form.", nameof(operate)),
    };

    private static OperateData MoveRecord(PokerCard card, ContainerType type, int index) =>
        new() { operateType = OperateType.Move, targetPoker = card.poker.Number, containerType = type, containerIndex = index };

    // Lazy, because each operation notes the board that those before it have left.
    private IEnumerable<Operate> OperatesOf(IEnumerable<OperateData> records) =>
        records.Select(OperateOf).TakeWhile(operate => operate is not null)!;

    private Operate? OperateOf(OperateData? record) => record switch
    {
        { operateType: OperateType.Magic } => CreateMagicOperate(),
        { operateType: OperateType.Flip, needFlipCount: 0 or 1 or 3 } => CreateFlipOperate(record.needFlipCount),
        { operateType: OperateType.Move } => MoveOf(record),
        _ => null,
    };

    private OperateMove? MoveOf(OperateData record)
    {
        IEnumerable<ICardContainer> piles = record.containerType == ContainerType.Collection ? collectionContainers : horizontalContainers;
        var (card, pile) = (FindPokerCard(record.targetPoker), piles.ElementAtOrDefault(record.containerIndex));
        return card is not null && pile is not null && IsLegalMove(card, pile)
            ? CreateMoveOperate(card, pile, KlondikeConsts.CardMoveDuration)
            : null;
    }
}
