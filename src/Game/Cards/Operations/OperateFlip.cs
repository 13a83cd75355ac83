/*
 * Runs a tap on the stock through ContainerOrigin.Flip and keeps the count it returns, because
 * Undo must hand FlipBack the cards that really moved, not the number asked for.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Operations;

/// <summary>A tap on the stock: a draw, or turning the waste over.</summary>
public class OperateFlip(ContainerOrigin container, int shouldFlipCount, KlondikeController controller) : Operate(controller)
{
    public readonly int shouldFlipCount = shouldFlipCount;

    private readonly ContainerOrigin _container = container;
    private int flipCount = 1;

    public override async Task Execute()
    {
        OnWillExecute();
        // With 3 asked for and 2 left in the stock this is 2. With an empty stock it is 0, and
        // FlipBack, finding the waste empty, then turns everything over again.
        flipCount = _container.Flip(shouldFlipCount);
        Murro.PlaySound(KlondikeSounds.Draw);
        await KlondikeConsts.CardMoveDelayTask(controller.DealWait);
        OnDidExecute();
    }

    public override async Task Undo()
    {
        OnWillUndo();
        _container.FlipBack(flipCount);
        await KlondikeConsts.CardMoveDelayTask(controller.DealWait);
        OnDidUndo();
    }

    public override void Restore()
    {
        OnWillRestore();
        flipCount = _container.Flip(shouldFlipCount, autoResetPosition: false);
        _container.ResetCardsPositions(0);
        OnDidRestore();
    }

    protected override void OnWillExecute() => controller.Step.Value++;

    /// <summary>
    /// Taking back a tap counts as a move too.
    /// </summary>
    protected override void OnWillUndo() => controller.Step.Value++;
}
