using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Modes.Adventure.Pipes;
using Tidepool.Game.Services.Analytics;

namespace Tidepool.Game.Modes.Adventure.Board;

/// <summary>The board of an adventure level, which is won only when the water can reach the fish as well.</summary>
public sealed class AdventureGameController() : FixedDealController<AdventureGameController>(SolitaireGameType.pipe_level)
{
    public AdventureLevel Level { get; set; } = null!;

    public override OperateMove CreateMoveOperate(PokerCard pokerCard, ICardContainer targetContainer, float duration) =>
        new AdventureOperateMove(pokerCard, targetContainer, this, duration);

    public override bool IsCanAutoSolve() => base.IsCanAutoSolve() && Level.CheckHasOnePath() && !HasSpareTwinInColumn();

    public override bool CheckIsWin() => base.CheckIsWin() && Level.CheckIsTrueConnect();

    public void ShrinkAll()
    {
        foreach (var column in HorizontalContainers.Cast<ContainerHorizontalAdventure>())
            column.Shrink();
    }

    /// <summary>Deals the same cards again after the game has ended.</summary>
    public Task RetryOnComplete() => Retry(endsGame: false);

    /// <summary>The cards in the columns and on the foundations.</summary>
    internal IEnumerable<PokerCard> CardsInPlay() => Cards.Where(card => card.Container is ContainerHorizontal or ContainerCollection);

    protected override void OnPlayerDropWrong(PokerCard pokerCard)
    {
        base.OnPlayerDropWrong(pokerCard);
        ShrinkAll();
    }

    protected override void OnDidExecuteOperate(Operate operate)
    {
        if (!IsCanAutoSolve())
            DisableAutoSolve();
        base.OnDidExecuteOperate(operate);
        ShrinkAll();
    }

    protected override void OnUndoOperate(Operate operate)
    {
        base.OnUndoOperate(operate);
        ShrinkAll();
    }

    protected override Task DealAgain()
    {
        Level.Restart();
        return base.DealAgain();
    }

    // With both twins in play, one of them can never be collected, and nor can what lies under it.
    private bool HasSpareTwinInColumn() => CardsInPlay().CountBy(card => card.poker.Number).Any(cards => cards.Value > 1);
}
