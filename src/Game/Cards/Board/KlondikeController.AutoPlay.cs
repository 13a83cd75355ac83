using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Board;

public partial class KlondikeController
{
    /// <summary>A card further above the lowest foundation than this may still be needed in the columns.</summary>
    private const int SafeLead = 2;

    private const float AutoSolveRest = 0.05f;

    private bool _isAutoSolving;

    public bool IsAutoSolvable { get; private set; }

    /// <summary>Whether every card is known and within reach, so that finishing takes no thought.</summary>
    public virtual bool IsCanAutoSolve() =>
        horizontalContainers.TrueForAll(column => column.FindLastBackCard() is null)
        && (ShouldFlipCount == 1 || originContainer.Cards.Count < 2);

    public void EnableAutoSolve() => IsAutoSolvable = true;

    public void DisableAutoSolve() => IsAutoSolvable = false;

    public void CheckAutoSolvable() => IsAutoSolvable |= IsCanAutoSolve();

    /// <summary>In quick play, follows a collected card with those that are safe to collect. True if there were any.</summary>
    public async Task<bool> AutoCollect(Operate operate)
    {
        if (!IsQuickPlayMode || operate is not OperateMove { targetContainer: ContainerCollection })
            return false;

        using var mask = HoldMask();
        var hasCollected = false;
        while (FindCollectable(collectionContainers.Min(pile => pile.TopFace) + SafeLead) is var (card, foundation) && !HasTwin(card))
        {
            await KlondikeConsts.CardMoveDelayTask(DealWait);
            if (Status != GameStatus.InGame)
                break;

            Murro.PublishEvent(KlondikeEvents.WillAutoCollect);
            ExecuteOperate(CreateMoveOperate(card, foundation, KlondikeConsts.CardMoveDuration));
            await KlondikeConsts.AutoSolveDelayTask(DealWait);
            Murro.PublishEvent(KlondikeEvents.DidAutoCollect);
            hasCollected = true;
            CheckAutoSolvable();
            if (IsAutoSolvable)
                break;
        }

        return hasCollected;
    }

    /// <summary>Finishes the game, or hands the board back if a whole pass through the stock moves nothing.</summary>
    public void AutoSolve()
    {
        if (!_isAutoSolving)
            Solve().Forget();
    }

    /// <summary>The cards of the free piles that can be picked up.</summary>
    internal IEnumerable<PokerCard> FreeCards() =>
        freedomContainers.SelectMany(pile => pile.Cards.Where(pile.IsCardDragable)).OfType<PokerCard>();

    internal bool HasTwin(PokerCard card) => FindTwin(card) is not null;

    private async Task Solve()
    {
        using var mask = HoldMask();
        _isAutoSolving = true;
        try
        {
            Murro.PublishEvent(KlondikeEvents.WillAutoSolve);
            await CollectEverything();
            Murro.PublishEvent(KlondikeEvents.DidAutoSolve);
        }
        finally
        {
            _isAutoSolving = false;
        }
    }

    private async Task CollectEverything()
    {
        var isFruitlessPass = false;
        while (Status == GameStatus.InGame && !CheckComplete())
        {
            isFruitlessPass |= originContainer.WasteTop is null;
            if (FindCollectable(Poker.King) is var (card, foundation))
            {
                ExecuteOperate(CreateMoveOperate(card, foundation, KlondikeConsts.AutoSolveDuration));
                isFruitlessPass = false;
            }
            else if (isFruitlessPass && originContainer.BackPokerCards.Count == 0)
            {
                DisableAutoSolve();
                return;
            }
            else
            {
                ExecuteOperate(CreateFlipOperate(ShouldFlipCount));
            }

            await KlondikeConsts.AutoSolveDelayTask(DealWait);
            await DealWait.Seconds(AutoSolveRest);
        }
    }

    private (PokerCard Card, ContainerCollection Foundation)? FindCollectable(int highestFace)
    {
        // Collected in its place, a drawn twin would leave the other in its column for good, on top of cards that are needed.
        var drawn = originContainer.WasteTop is { } top && FindTwin(top)?.Container is not ContainerHorizontal ? top : null;
        foreach (var card in horizontalContainers.Select(column => column.Top).Concat(FreeCards()).Append(drawn))
        {
            if (card?.poker.Face <= highestFace && collectionContainers.Find(pile => pile.IsCardAddable(card)) is { } foundation)
                return (card, foundation);
        }

        return null;
    }

    private PokerCard? FindTwin(PokerCard card) => Cards.Find(other => other != card && other.poker.Number == card.poker.Number);
}
