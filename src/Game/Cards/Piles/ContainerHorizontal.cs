using Tidepool.Game.Cards.Board;

namespace Tidepool.Game.Cards.Piles;

/// <summary>A column of the tableau: face-down cards under a run that is built down in alternating colours.</summary>
public class ContainerHorizontal : Pile
{
    protected readonly List<PokerCard> pokerCards = [];

    public sealed override IReadOnlyList<PokerCard> Cards => pokerCards;

    public PokerCard? Top => pokerCards.LastOrDefault();

    /// <summary>Whether a value may lie on a column's face-up top card, or start a column that has none.</summary>
    public static bool Fits(Poker poker, PokerCard? top) => top is null ? poker.Face == Poker.King : Poker.IsNextAviable(top.poker, poker);

    /// <summary>Whether a value comes next here, wherever its card lies.</summary>
    public bool Needs(Poker poker) => Top is not { IsBack: true } && Fits(poker, Top);

    public sealed override bool IsCardAddable(ICard card) =>
        card is PokerCard added && (_controller.Status == GameStatus.Wait || (!added.IsBack && Needs(added.poker)));

    /// <param name="card">The card alone; the cards that it carries are added after it.</param>
    /// <param name="mode">A simple change inserts the card at the index in <paramref name="args"/>.</param>
    public override void AddCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        if (card is not PokerCard added)
            return;

        if (mode == CardChangeMode.SimpleChange)
        {
            pokerCards.Insert(args?.Get<int>(0) ?? pokerCards.Count, added);
            return;
        }

        // In play a run stays whole even where the magic has left a gap in it.
        if (Top is { IsBack: false } top)
        {
            if (_controller.Status != GameStatus.Wait || PokerCard.IsNextAviable(top, added))
                top.Carry(added);
            else
                top.IsBack = true;
        }

        pokerCards.Add(added);
    }

    public override void RemoveCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        if (card is not PokerCard removed || pokerCards.IndexOf(removed) is not (>= 0 and var index))
            return;

        if (mode == CardChangeMode.SimpleChange)
        {
            pokerCards.RemoveAt(index);
            return;
        }

        removed.pre = null;
        if (mode == CardChangeMode.Normal)
            removed.SetToParent(_controller.MoveCardContainer);
        pokerCards.RemoveRange(index, pokerCards.Count - index);
        if (Top is not { } top)
            return;

        top.next = null;
        if (mode == CardChangeMode.Normal)
            top.IsBack = false;
        else
            top.TurnAtOnce(isBack: false);
    }

    public override Vector2 GetCardPosition(ICard card) => PositionAt(PlaceOf(card, pokerCards));

    public override Vector2 GetNextCardPosition() => PositionAt(pokerCards.Count);

    public sealed override bool IsCardDragable(ICard card) => card is PokerCard { IsBack: false };

    public override void Clear() => pokerCards.Clear();

    public PokerCard? FindLastBackCard() => pokerCards.TakeWhile(card => card.IsBack).LastOrDefault();

    public PokerCard? FindFirstFaceCard() => pokerCards.Find(card => !card.IsBack);

    /// <summary>Joins the face-up cards into one run again, after a simple change.</summary>
    internal void Relink()
    {
        pokerCards.ForEach(card => card.Unlink());
        for (var i = 1; i < pokerCards.Count; i++)
        {
            if (!pokerCards[i - 1].IsBack)
                pokerCards[i - 1].Carry(pokerCards[i]);
        }
    }

    /// <summary>Stretches the collider down to the next card's place, so that a drop anywhere along the column counts.</summary>
    internal void FitCollider()
    {
        if (Node.Get<BoxCollider>() is not { } collider)
            return;

        var length = (Node.WorldPosition.Y - GetNextCardPosition().Y) * Stage.WorldUnit;
        collider.Size = Node.Size + new Vector2(0, length);
        collider.Offset = new Vector2(0, -length / 2);
    }

    private Vector2 PositionAt(int index)
    {
        var position = Node.WorldPosition;
        for (var i = 0; i < index; i++)
            position.Y -= pokerCards[i].IsBack ? KlondikeConsts.BackCardNodeSpace : KlondikeConsts.FaceCardNodeSpace;
        return position;
    }
}
