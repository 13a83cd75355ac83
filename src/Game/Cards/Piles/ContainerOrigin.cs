/*
 * Keeps the stock and the waste in two lists, and the cards of both in a third. Draws and their
 * undoing go through Pass, which moves cards between the first two and leaves the third alone, so
 * Cards follows the order of adding, not of drawing. A card's parent and position depend on which
 * list holds it. ResetCardsPositions then brings the screen in line with the lists; AddCard does
 * not call it, so the caller must.
 */
using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Piles;

/// <summary>The stock and the waste, as one pile with two places on the board.</summary>
public sealed class ContainerOrigin(Node flipPos, Node backPos) : Pile
{
    public const string WasteName = "FlipPos";
    public const string StockName = "BackDeck";
    public const string HintName = "Hint";

    /// <summary>How far the waste's top card lies to the right of its spot, in world units.</summary>
    public const float FanWidth = (FannedCards - 1) * FanStep;

    private const int FannedCards = 3;
    private const float FanStep = 0.3f;

    private readonly Node _flipPos = flipPos;
    private readonly Node _backPos = backPos;
    private readonly List<PokerCard> _flipPokerCards = [];
    private readonly List<PokerCard> _backPokerCards = [];
    private readonly List<PokerCard> _totalPokerCards = [];

    public override IReadOnlyList<PokerCard> Cards => _totalPokerCards;

    /// <summary>The waste, from the bottom up.</summary>
    public IReadOnlyList<PokerCard> FlipPokerCards => _flipPokerCards;

    /// <summary>The stock, whose last card is drawn next.</summary>
    public IReadOnlyList<PokerCard> BackPokerCards => _backPokerCards;

    public PokerCard? WasteTop => _flipPokerCards.LastOrDefault();

    private bool IsDealing => _controller.Status == GameStatus.Wait;

    public override bool IsCardAddable(ICard card) => IsDealing && card is PokerCard;

    public override void AddCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        if (card is not PokerCard added)
            return;

        if (mode == CardChangeMode.Normal)
            added.Unlink();
        // In Normal mode the status decides: a card goes to the stock during the deal and to the
        // waste in play, as when a move is undone. The other modes go by the face that the card
        // shows.
        var joinsStock = mode == CardChangeMode.Normal ? IsDealing : added.IsBack;
        (joinsStock ? _backPokerCards : _flipPokerCards).Add(added);
        _totalPokerCards.Add(added);
    }

    public override void RemoveCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        if (card is not PokerCard removed)
            return;

        // In Normal mode only the waste's top card can leave. The other modes take a card from
        // either place, and Remove does nothing to a list that lacks it.
        if (mode != CardChangeMode.Normal || removed == WasteTop)
        {
            _backPokerCards.Remove(removed);
            _flipPokerCards.Remove(removed);
            _totalPokerCards.Remove(removed);
        }

        if (mode == CardChangeMode.Normal)
            ResetCardsPositions(KlondikeConsts.CardResetDuration);
    }

    public override Vector2 GetCardPosition(ICard card)
    {
        if (_backPokerCards.Contains(card))
            return _backPos.WorldPosition;

        // The last three cards fan out and the rest lie on the spot. In a waste of 5, indexes 2, 3
        // and 4 get steps 0, 1 and 2, while index 1 gives -1 and is raised to 0. A single card
        // gets step 2, so the top card lies at FanWidth whatever the count.
        var placeInFan = PlaceOf(card, _flipPokerCards) - _flipPokerCards.Count + FannedCards;
        return _flipPos.WorldPosition + new Vector2(Math.Max(0, placeInFan) * FanStep, 0);
    }

    public override Node GetCardParent(ICard card)
    {
        if (_flipPokerCards.Contains(card))
            return _flipPos;

        return _backPokerCards.Contains(card) ? _backPos : _controller.MoveCardContainer;
    }

    public override bool IsCardDragable(ICard card) => card == WasteTop;

    public override Vector2 GetNextCardPosition() => (IsDealing ? _flipPos : _backPos).WorldPosition;

    public override void Clear()
    {
        _backPokerCards.Clear();
        _flipPokerCards.Clear();
        _totalPokerCards.Clear();
    }

    /// <summary>Draws cards and says how many there were. With an empty stock it turns the waste over instead, and says 0.</summary>
    public int Flip(int count, bool autoResetPosition = true) => Pass(_backPokerCards, _flipPokerCards, count, autoResetPosition);

    /// <summary>Takes back a draw, or with an empty waste its turning over.</summary>
    public void FlipBack(int count, bool autoResetPosition = true) => Pass(_flipPokerCards, _backPokerCards, count, autoResetPosition);

    /// <summary>Sends every card to its place, and hides those that the next draw or undo cannot uncover.</summary>
    public void ResetCardsPositions(float duration)
    {
        var drawn = _controller.ShouldFlipCount;
        // A draw of 3 uncovers the fourth card from the top, so 4 stay shown.
        foreach (var (index, card) in _backPokerCards.Index())
            Lay(card, isShown: index >= _backPokerCards.Count - drawn - 1, isInStock: true);
        // Undoing a draw of 3 takes three cards away and fans out the three beneath, so 6 stay
        // shown.
        foreach (var (index, card) in _flipPokerCards.Index())
            Lay(card, isShown: index >= _flipPokerCards.Count - drawn - FannedCards, isInStock: false);

        void Lay(PokerCard card, bool isShown, bool isInStock)
        {
            card.Node.IsActive = isShown;
            // Hidden waste cards are face down as well, so IsBack alone does not tell the stock
            // from the waste.
            card.IsBack = isInStock || !isShown;
            card.MoveToContainerPosition(duration);
        }
    }

    internal IReadOnlyList<ICard> PileOf(PokerCard card) => _flipPokerCards.Contains(card) ? _flipPokerCards : _backPokerCards;

    private int Pass(List<PokerCard> from, List<PokerCard> to, int count, bool autoResetPosition)
    {
        // Counted before the swap below, so that turning a pile over gives 0.
        var passed = Math.Min(count, from.Count);
        // Reverses the direction and moves the whole other list. If that is empty too, nothing
        // happens.
        if (from.Count == 0)
            (from, to, count) = (to, from, to.Count);

        // Going from end to end reverses the order: a waste of A, B, C with C on top becomes a
        // stock that draws A first again. The loop ends early when fewer cards are left than were
        // asked for.
        for (; count > 0 && from is [.., var card]; count--)
        {
            from.RemoveAt(from.Count - 1);
            to.Add(card);
            // GetCardParent looks the card up in the lists, so it has to be in its new one by now.
            card.SetToContainerParent();
        }

        if (autoResetPosition)
            ResetCardsPositions(KlondikeConsts.CardResetDuration);
        return passed;
    }
}
