using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Piles;

/// <summary>A foundation, built up in one suit from the ace.</summary>
public sealed class ContainerCollection : Pile
{
    private const int ShownCards = 2;

    private readonly List<PokerCard> _pokercards = [];

    public PokerColor TargetColor { get; set; }

    public override IReadOnlyList<PokerCard> Cards => _pokercards;

    public PokerCard? Top => _pokercards.LastOrDefault();

    /// <summary>The face of the top card, or 0 while there is none.</summary>
    public int TopFace => Top?.poker.Face ?? 0;

    /// <summary>Whether a value comes next here, wherever its card lies.</summary>
    public bool Needs(Poker poker) => poker.Face == TopFace + 1 && (Top is null || Top.poker.Color == poker.Color);

    public override bool IsCardAddable(ICard card) =>
        _controller.Status == GameStatus.InGame && card is PokerCard { IsBack: false, next: null } single && Needs(single.poker);

    public override void AddCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        if (card is not PokerCard added)
            return;

        _pokercards.Add(added);
        if (mode != CardChangeMode.SimpleChange)
            added.Unlink();
        if (mode == CardChangeMode.Normal)
            ResetCardsActive();
    }

    public override void RemoveCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        if (card is not PokerCard removed || (mode != CardChangeMode.SimpleChange && removed != Top))
            return;

        _pokercards.Remove(removed);
        if (mode == CardChangeMode.Normal)
            ResetCardsActive();
    }

    public override Vector2 GetCardPosition(ICard card)
    {
        _ = PlaceOf(card, _pokercards);
        return Node.WorldPosition;
    }

    public override bool IsCardDragable(ICard card) => _controller.Status == GameStatus.InGame && card == Top;

    public override Vector2 GetNextCardPosition() => Node.WorldPosition;

    public override void Clear() => _pokercards.Clear();

    /// <summary>Hides the cards that cannot be seen even while the top one is lifted.</summary>
    public void ResetCardsActive()
    {
        for (var i = 0; i < _pokercards.Count; i++)
            _pokercards[i].Node.IsActive = i >= _pokercards.Count - ShownCards;
    }
}
