using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards;

/// <summary>One card on the table. It is made once for a board and gets a new value at every deal.</summary>
public sealed partial class PokerCard : Component, ICard
{
    /// <summary>The face-up card beneath this one in a column.</summary>
    public PokerCard? pre;

    /// <summary>The card that lies on this one in a column, and goes wherever this one goes.</summary>
    public PokerCard? next;

    private KlondikeController _controller = null!;

    public Node CardTransform => Node;

    public ICardContainer? Container { get; private set; }

    /// <summary>This card and those that it carries, from the bottom up.</summary>
    public IEnumerable<PokerCard> Run
    {
        get
        {
            for (var card = this; card is not null; card = card.next)
                yield return card;
        }
    }

    public static bool IsNextAviable(PokerCard pre, PokerCard next) => !pre.IsBack && Poker.IsNextAviable(pre.poker, next.poker);

    /// <summary>Puts the card into play. A card without a board is only a picture, which the pointer passes through.</summary>
    public void Initialize(KlondikeController controller)
    {
        _controller = controller;
        Node.Add<HitArea>();
        Node.Add<BoxCollider>();
    }

    /// <summary>Makes the card ready for a new deal, whatever it was in the middle of.</summary>
    public void Reset()
    {
        _movingTween?.Kill();
        _scaleTween?.Kill();
        _backAniSeq?.Complete();
        IsDragging = _isDraggingTarget = false;
        Unlink();
        Container = null;
        Node.IsActive = true;
        Node.Scale = Vector2.One;
        CGroup.Opacity = 1;
        IsBack = true;
        IsEnableColor = true;
    }

    public bool IsNextOfPokerCard(PokerCard other) => other != this && other.Run.Contains(this);

    public void AddToContainer(ICardContainer container, CardChangeMode mode, Arguments? args = null)
    {
        foreach (var card in Run)
        {
            card.Container = container;
            container.AddCard(card, mode, args);
        }
    }

    public void RemoveFromContainer(CardChangeMode mode, Arguments? args = null)
    {
        Container?.RemoveCard(this, mode, args);
        Container = null;
    }

    /// <summary>Forgets both neighbours, who are not told.</summary>
    public void Unlink() => pre = next = null;

    internal void Carry(PokerCard card) => (next, card.pre) = (card, this);
}
