/*
 * Turns taps, drops and button presses into operations, or sends the card back when no pile takes
 * it. A tap offers a fixed list of piles and a drop offers those found under the card;
 * MoveToFirstOf takes the first legal one and passes a move to ExecutePlayerOperate.
 * FindPilesUnder and the drop share the two result fields, so the list is valid only until the
 * next search.
 */
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Board;

public partial class KlondikeController
{
    /// <summary>
    /// Reused for each drop. Only the first count entries are read, as those after them may be left
    /// from an earlier search.
    /// </summary>
    private readonly Collider?[] _boxOverlayResults = new Collider?[20];
    private readonly List<ICardContainer> _resultsContainers = [];

    /// <summary>A tap sends a card to the first foundation that takes it, or else to the first column.</summary>
    public void ClickCardExecuteOperate(PokerCard pokerCard)
    {
        OnPlayerDropCard();
        MoveToFirstOf([.. collectionContainers, .. horizontalContainers], pokerCard, isClick: true);
    }

    /// <summary>A dropped card goes to the pile that it covers most, of those that take it.</summary>
    public void DropPokerCardExecuteOperate(PokerCard pokerCard)
    {
        OnPlayerDropCard();
        FindPilesUnder(pokerCard);
        MoveToFirstOf(_resultsContainers, pokerCard, isClick: false);
    }

    public void ShowPlayerDropWrong(PokerCard pokerCard, bool isClick) => SendBack(pokerCard, isClick).Forget();

    public void PlayerFlip() => ExecutePlayerOperate(CreateFlipOperate());

    public void PlayerMagic()
    {
        UseMagic++;
        ExecutePlayerOperate(CreateMagicOperate());
    }

    private static bool IsLegalMove(PokerCard card, ICardContainer pile)
    {
        // An ace on a foundation counts as immovable, whichever pile is asked for. A card in no
        // container is refused as well, because null does not equal true.
        var isCollectedAce = card is { poker.Face: Poker.Ace, Container: ContainerCollection };
        return !isCollectedAce && pile != card.Container && card.Container?.IsCardDragable(card) == true && pile.IsCardAddable(card);
    }

    private void MoveToFirstOf(List<ICardContainer> piles, PokerCard card, bool isClick)
    {
        // Find keeps the caller's order, so the list decides the preference. An empty list, or a
        // game not in play, ends in a wrong drop.
        if (Status == GameStatus.InGame && piles.Find(pile => IsLegalMove(card, pile)) is { } target)
            ExecutePlayerOperate(CreateMoveOperate(card, target, KlondikeConsts.CardMoveDuration));
        else
            ShowPlayerDropWrong(card, isClick);
    }

    private void FindPilesUnder(PokerCard dropped)
    {
        // The colliders must fit the columns as they now stand before the overlap is measured.
        horizontalContainers.ForEach(column => column.FitCollider());
        var count = Overlap.Within(dropped.Node.Require<BoxCollider>().CanvasBounds, _boxOverlayResults);
        _resultsContainers.Clear();
        // The order of the hits is kept. A column and its top card may both be hit and name the
        // same pile, which Distinct then lists once.
        _resultsContainers.AddRange(_boxOverlayResults.Take(count).Select(hit => PileAt(hit!.Node)).OfType<ICardContainer>().Distinct());

        ICardContainer? PileAt(Node node)
        {
            if (node.Get<PokerCard>() is not { } card)
                return node.Get<ICardContainer>();

            // A card stands for its pile only if it is face-up with nothing on it, and is not part
            // of the run being dropped.
            var isOpenTop = card is { IsBack: false, next: null };
            return isOpenTop && !dropped.Run.Contains(card) ? card.Container : null;
        }
    }

    private async Task SendBack(PokerCard card, bool isClick)
    {
        OnPlayerDropWrong(card);
        var pile = card.Container;
        card.MoveToContainerPosition(isClick ? 0 : KlondikeConsts.CardResetDuration);
        await KlondikeConsts.ResetCardDelayTask(DealWait);
        // During the delay the card may have been picked up again or moved to another pile; its
        // parent must then be left alone.
        if (card.IsDragging || card.Container != pile)
            return;

        card.SetToContainerParent();
        if (!isClick)
            return;

        card.Shake();
        Murro.PlaySound(KlondikeSounds.Wrong);
    }
}
