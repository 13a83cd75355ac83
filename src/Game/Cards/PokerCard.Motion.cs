using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards;

public sealed partial class PokerCard
{
    private const float ShakeReach = 5;

    private Tween? _movingTween;
    private Tween? _scaleTween;
    private Tween? _shakeTween;

    // A card in the player's hand obeys the hand alone; letting go of it always sends it somewhere.
    private IEnumerable<PokerCard> FreeRun => Run.Where(card => !card.IsDragging);

    public void MoveToPosition(Vector2 position, float duration)
    {
        foreach (var (index, card) in FreeRun.Index())
            card.Glide(() => position - new Vector2(0, index * KlondikeConsts.FaceCardNodeSpace), duration);
    }

    public void MoveToContainerPosition(float duration)
    {
        foreach (var card in FreeRun)
            card.Glide(card.PlaceInPile, duration);
    }

    public void SetToContainerScale(float duration)
    {
        if (Container is not null)
            Grow(Container.CardScale, duration);
    }

    public void SetToUnitScale(float duration) => Grow(1, duration);

    public void SetToParent(Node parent)
    {
        foreach (var card in FreeRun)
            card.Node.SetParent(parent, keepPlace: true);
    }

    public void SetToContainerParent()
    {
        if (Container is null)
            return;

        var parent = Container.GetCardParent(this);
        SetToParent(parent);

        // Cards do not always land in the order in which they lie.
        var pile = Container is ContainerOrigin origin ? origin.PileOf(this) : Container.Cards;
        foreach (var card in pile.SkipWhile(card => card != this).Where(card => card.CardTransform.Parent == parent))
            card.CardTransform.BringToFront();
    }

    public void SetToMoveParent()
    {
        Node.SetParent(_controller.MoveCardContainer, keepPlace: true);
        Node.BringToFront();
    }

    /// <summary>Shakes the run's head at a move that cannot be made.</summary>
    public void Shake()
    {
        foreach (var card in Run)
        {
            var body = card._body;
            card._shakeTween?.Kill();
            card._shakeTween = body.Sequence()
                .Then(body.MoveXTo(ShakeReach, 0.03f))
                .Then(body.MoveXTo(-ShakeReach, 0.06f))
                .Then(body.MoveXTo(ShakeReach, 0.06f))
                .Then(body.MoveXTo(0, 0.03f));
        }
    }

    private Vector2 PlaceInPile() => Container?.GetCardPosition(this) ?? Node.WorldPosition;

    // The goal is asked for in every frame, so the card arrives even if its pile slides away or the window is resized.
    private void Glide(Func<Vector2> goal, float duration)
    {
        _movingTween?.Kill();
        var start = Node.WorldPosition;
        if (duration > 0)
            _movingTween = Node.Animate(0, 1, duration, share => Node.WorldPosition = Vector2.Lerp(start, goal(), share));
        else
            Node.WorldPosition = goal();
    }

    private void Grow(float scale, float duration)
    {
        _scaleTween?.Kill();
        if (duration > 0)
            _scaleTween = Node.ScaleTo(scale, duration);
        else
            Node.Scaled(scale);
    }
}
