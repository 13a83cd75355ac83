using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Piles;

/// <summary>A pile: it keeps cards in order, says which may come and go, and gives each its place in world units.</summary>
public interface ICardContainer
{
    float CardScale { get; }

    KlondikeController Controller { get; }

    IReadOnlyList<ICard> Cards { get; }

    bool IsCardAddable(ICard card);

    void AddCard(ICard card, CardChangeMode mode, Arguments? args = null);

    void RemoveCard(ICard card, CardChangeMode mode, Arguments? args = null);

    Vector2 GetCardPosition(ICard card);

    /// <summary>The node under which the card rests.</summary>
    Node GetCardParent(ICard card);

    bool IsCardDragable(ICard card);

    Vector2 GetNextCardPosition();
}
