using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards;

/// <summary>A card in play, as piles and operations see it. Positions are world positions and durations are seconds.</summary>
public interface ICard
{
    Node CardTransform { get; }

    ICardContainer? Container { get; }

    /// <summary>Hands the card, and then the run that lies on it, to a pile.</summary>
    void AddToContainer(ICardContainer container, CardChangeMode mode, Arguments? args = null);

    void RemoveFromContainer(CardChangeMode mode, Arguments? args = null);

    void MoveToPosition(Vector2 position, float duration);

    void MoveToContainerPosition(float duration);

    void SetToContainerScale(float duration);

    void SetToUnitScale(float duration);

    void SetToParent(Node parent);

    void SetToContainerParent();

    /// <summary>Lifts this card alone above everything else on the board.</summary>
    void SetToMoveParent();
}
