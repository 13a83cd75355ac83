using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Piles;

/// <summary>What the piles of a board have in common.</summary>
public abstract class Pile : Component, ICardContainer
{
    protected KlondikeController _controller = null!;

    public KlondikeController Controller { get => _controller; internal set => _controller = value; }

    public virtual float CardScale => 1;

    public abstract IReadOnlyList<ICard> Cards { get; }

    public abstract bool IsCardAddable(ICard card);

    public abstract void AddCard(ICard card, CardChangeMode mode, Arguments? args = null);

    public abstract void RemoveCard(ICard card, CardChangeMode mode, Arguments? args = null);

    public abstract Vector2 GetCardPosition(ICard card);

    public virtual Node GetCardParent(ICard card) => Node;

    public abstract bool IsCardDragable(ICard card);

    public abstract Vector2 GetNextCardPosition();

    /// <summary>Forgets the cards, without touching them.</summary>
    public abstract void Clear();

    /// <summary>Where a card lies in a list that must hold it.</summary>
    protected static int PlaceOf(ICard card, List<PokerCard> cards)
    {
        var index = card is PokerCard poker ? cards.IndexOf(poker) : -1;
        return index >= 0 ? index : throw new ArgumentException("Invalid card Exception");
    }
}
