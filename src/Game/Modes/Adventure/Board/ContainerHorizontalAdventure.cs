/*
 * Lays out a column's cards and lets a button fold the long ones. Adding, removing and clearing
 * cards re-check whether the pile holds more than eight, which shows or hides the button. The
 * button, Shrink and Expand go through Fold, which flips the state and slides the cards. Positions
 * in the column come from PositionAt, which reads the pile's size and both flags, so the flags
 * must be up to date before cards are moved.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Modes.Adventure.Art;

namespace Tidepool.Game.Modes.Adventure.Board;

/// <summary>A column that folds its lowest cards into one stack when it is long, since the pipes take up much of the window.</summary>
public sealed class ContainerHorizontalAdventure : ContainerHorizontal
{
    /// <summary>The room that the button takes above the cards, in world units.</summary>
    private const float ButtonSpace = 0.4f;

    private readonly int _showCardCount = 8;
    private Button _shrinkButton = null!;
    /// <summary>
    /// Kept when the column gets short, where it has no effect, so a column that was folded is
    /// folded again once it outgrows eight cards.
    /// </summary>
    private bool _isShrinked;
    private bool _isShrinkEnable;

    public bool IsShrinkEable => _isShrinkEnable;

    public static ContainerHorizontalAdventure Build(Node column)
    {
        // The face answers the press, so that the button's own scale is free to mirror it.
        var button = column.Child("ShrinkButton").Pin(Anchor.Top, 0, -20).Sized(StoryArt.Fold.Size.X, StoryArt.Fold.Size.Y).Inactive();
        var face = button.Child("Face").Image(StoryArt.Fold);
        face.TakesInput = true;
        face.Node.Add<ScaleableButton>();
        return new ContainerHorizontalAdventure { _shrinkButton = button.Add<Button>() };
    }

    public override void AddCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        base.AddCard(card, mode, args);
        CheckShrinkEnable();
    }

    public override void RemoveCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        base.RemoveCard(card, mode, args);
        CheckShrinkEnable();
    }

    public override void Clear()
    {
        base.Clear();
        CheckShrinkEnable();
    }

    public override Vector2 GetCardPosition(ICard card)
    {
        var index = card is PokerCard poker ? pokerCards.IndexOf(poker) : -1;
        // The index is -1 for a card outside this column, which then gets (1, 1) rather than a
        // place in the fan.
        return index >= 0 ? PositionAt(index) : Vector2.One;
    }

    public override Vector2 GetNextCardPosition() => PositionAt(pokerCards.Count);

    public void Shrink() => Fold(isShrinked: true);

    public void Expand() => Fold(isShrinked: false);

    public void ResetCardsPos() => pokerCards.ForEach(card => card.MoveToContainerPosition(KlondikeConsts.CardResetDuration));

    protected override void OnCreated() => _shrinkButton.AddButtonClick(() => Fold(!_isShrinked), this);

    private void CheckShrinkEnable() => _shrinkButton.Node.IsActive = _isShrinkEnable = _showCardCount < pokerCards.Count;

    private void Fold(bool isShrinked)
    {
        if (!_isShrinkEnable || _isShrinked == isShrinked)
            return;

        _isShrinked = isShrinked;
        _shrinkButton.Node.Scale = new Vector2(1, isShrinked ? -1 : 1);
        ResetCardsPos();
    }

    private Vector2 PositionAt(int index)
    {
        var position = Node.WorldPosition - new Vector2(0, _isShrinkEnable ? ButtonSpace : 0);
        // Starting at the first shown card leaves the ones before it without an offset. Folded
        // with 11 cards, i starts at 3: cards 0 to 3 share the top place, card 4 lies one step
        // down, and the next card to arrive would lie eight steps down.
        for (var i = _isShrinkEnable && _isShrinked ? pokerCards.Count - _showCardCount : 0; i < index; i++)
            position.Y -= pokerCards[i].IsBack ? KlondikeConsts.BackCardNodeSpace : KlondikeConsts.FaceCardNodeSpace;
        return position;
    }
}
