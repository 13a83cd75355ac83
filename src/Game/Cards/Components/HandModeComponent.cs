/*
 * Moves the stock, the waste, the foundations and the columns to the other side when the player's
 * hand changes. ChangeHandMode runs one change at a time under the touch mask: it stops hints,
 * mirrors the piles, waits for the slides and then makes the places exact. Each mirroring starts
 * from the places it finds, so a second one undoes the first.
 */
using R3;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Components;

/// <summary>Mirrors the piles for a left-handed player. The board is built for the right hand.</summary>
public sealed class HandModeComponent(Node collectionContainersParent) : KlondikeComponent
{
    private const float SlideSeconds = 0.25f;

    /// <summary>The waste fans out to the right for either hand, so its spot is not quite mirrored.</summary>
    private const float FanAllowance = 65;

    private readonly Node _collectionContainersParent = collectionContainersParent;
    private readonly List<Tween> _slides = [];
    /// <summary>
    /// True to match the board as built, so a first request for the right hand does nothing.
    /// </summary>
    private bool _isRightHand = true;
    private bool _isChanging;

    public async Task ChangeHandMode(bool isRightHand, bool isAnimate)
    {
        // Nothing is awaited between this loop and the setting of the flag, so of several waiting
        // changes one goes ahead and the others wait on. The hand is compared only afterwards,
        // when the earlier change has settled.
        while (_isChanging)
            await Wait.NextFrame();
        if (_isRightHand == isRightHand)
            return;

        using var mask = Controller.HoldMask();
        _isChanging = true;
        try
        {
            Controller.StopHint();
            await Wait.NextFrame();
            // Only a countdown that was running is paused, so one that the game had stopped is not
            // started here.
            var pausedHint = Node.Get<AutoHintComonent>() is { IsAutoHinting: true } idleHint ? idleHint : null;
            pausedHint?.StopAutoHintCountdown();
            // Set before MirrorPiles, which reads it as the hand to arrange for.
            _isRightHand = isRightHand;
            MirrorPiles(isAnimate);
            await Wait.Seconds(SlideSeconds);
            FinishSlides();
            pausedHint?.RestartAutoHintCountdown();
        }
        finally
        {
            _isChanging = false;
        }
    }

    protected override void OnStarted()
    {
        ChangeHandMode(Controller.IsRightHandMode.Value, isAnimate: false).Forget();
        // The property sends its current value on subscribing; Skip drops it, since the line above
        // has applied it without animation.
        Own(Controller.IsRightHandMode.Skip(1).Subscribe(isRightHand => ChangeHandMode(isRightHand, isAnimate: true).Forget()));
    }

    private void FinishSlides()
    {
        // The next change mirrors the places that it finds, so they must be exact.
        _slides.ForEach(slide => slide.Complete());
        _slides.Clear();

        // A card that landed while its pile was sliding has missed it.
        if (Controller.Status == GameStatus.InGame)
            Controller.Cards.ForEach(card => card.MoveToContainerPosition(0));
    }

    private void MirrorPiles(bool isAnimate)
    {
        var origin = Controller.OriginContainer.Node;
        var (near, far) = _isRightHand ? (Anchor.TopRight, Anchor.TopLeft) : (Anchor.TopLeft, Anchor.TopRight);
        // The cards of the stock and waste are put in place before their nodes move.
        Controller.OriginContainer.ResetCardsPositions(0);
        Mirror(_collectionContainersParent, far);
        Mirror(origin, near);
        Mirror(origin.Find(ContainerOrigin.StockName)!, near);
        Mirror(origin.Find(ContainerOrigin.HintName)!, near);
        Mirror(origin.Find(ContainerOrigin.WasteName)!, far, FanAllowance);
        // The foundations' parent has changed sides as a whole; this reverses the order of the
        // piles.
        Reverse(Controller.CollectionContainers);
        Reverse(Controller.HorizontalContainers);

        void Mirror(Node node, Vector2 anchor, float allowance = 0)
        {
            // Both positions are read before Pin changes the anchor. Writing the local position
            // back keeps the node where it was, so that a slide starts from there.
            var (anchored, local) = (node.AnchoredPosition, node.LocalPosition);
            node.Pin(anchor).LocalPosition = local;
            // The offset from one edge becomes the same offset from the other: 40 becomes -40.
            // With an allowance of 65, 40 becomes -105, and -105 becomes 40 again on the way back.
            Slide(node, anchored with { X = -allowance - anchored.X });
        }

        void Reverse(IReadOnlyList<Pile> piles)
        {
            // The places are copied first, because an unanimated Slide changes them during the
            // loop. With seven piles the first takes the place of the seventh, and the fourth
            // stays.
            var places = piles.Select(pile => pile.Node.AnchoredPosition).ToArray();
            foreach (var (index, pile) in piles.Index())
                Slide(pile.Node, places[^(index + 1)]);
        }

        void Slide(Node node, Vector2 goal)
        {
            if (isAnimate)
                _slides.Add(node.MoveTo(goal, SlideSeconds));
            else
                node.AnchoredPosition = goal;
        }
    }
}
