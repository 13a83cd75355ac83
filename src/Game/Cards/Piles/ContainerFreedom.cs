namespace Tidepool.Game.Cards.Piles;

/// <summary>The base of a pile that a play mode adds to the board, whose cards lie side by side and can each be picked up.</summary>
public abstract class ContainerFreedom : Pile
{
    protected readonly List<ICard> cards = [];

    public sealed override IReadOnlyList<ICard> Cards => cards;

    /// <summary>How many cards the deal gives this pile.</summary>
    public abstract int CardsCapacity { get; }

    public override void AddCard(ICard card, CardChangeMode mode, Arguments? args = null) => cards.Add(card);

    public override void RemoveCard(ICard card, CardChangeMode mode, Arguments? args = null) => cards.Remove(card);

    public override bool IsCardDragable(ICard card) => cards.Contains(card);
}
