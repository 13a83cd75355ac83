/*
 * Carries out and undoes one card move on the adventure board, then slides the cards of the
 * adventure columns at either end to their places. The pipe slot has to be read in the
 * constructor, while the card still blocks the pipe, because ContainerPipe.RemoveCard clears the
 * pipe's card.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Modes.Adventure.Board;

/// <summary>A move that remembers the pipe its card came from, and tidies the columns that it made longer or shorter.</summary>
public sealed class AdventureOperateMove : OperateMove
{
    public AdventureOperateMove(ICard card, ICardContainer targetContainer, KlondikeController controller, float duration)
        : base(card, targetContainer, controller, duration)
    {
        if (originContainer is ContainerPipe pipes)
            originIndex = pipes.SlotOf(card);
    }

    /// <summary>
    /// Two entries for a move between columns, one from a pipe to a column, none from a pipe to a
    /// foundation.
    /// </summary>
    private IEnumerable<ContainerHorizontalAdventure> Columns =>
        new[] { originContainer, targetContainer }.OfType<ContainerHorizontalAdventure>();

    public override async Task Execute()
    {
        await base.Execute();
        foreach (var column in Columns)
        {
            column.ResetCardsPos();
            await KlondikeConsts.ResetCardDelayTask(controller.DealWait);
        }
    }

    public override async Task Undo()
    {
        await base.Undo();
        foreach (var column in Columns)
            column.ResetCardsPos();
    }
}
