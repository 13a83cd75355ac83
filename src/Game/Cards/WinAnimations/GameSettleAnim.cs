using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.WinAnimations;

/// <summary>The parade after a win: copies of the cards leave the foundations, run along a path and fade. A tap ends it.</summary>
public sealed partial class GameSettleAnim : Component
{
    // The procession is this many cards shorter than the path, so that its head never runs into its tail.
    private const int GapInCards = 3;
    private const float FadeSeconds = 0.1f;
    private const float SecondsBetweenFades = 0.025f;

    public readonly List<PokerCard> cards = [];

    /// <summary>Raised by whoever starts a phase, and cleared when that phase is over.</summary>
    public bool isAnimating;
    public bool isClickDismiss;

    private readonly List<Tween> _sequences = [];
    private readonly float scale = 0.65f;
    private readonly float duration = 0.12f;
    private readonly float _scale = 0.6f;
    private Button touchButton = null!;
    private Node startPos = null!;
    private Engine.Geometry.Spline spline = null!;
    private float speed = 900;
    private float delay = 0.67f;
    private float length;

    public void OnMove(IReadOnlyList<ICardContainer> foundations)
    {
        var leaving = foundations.SelectMany(pile => pile.Cards).Cast<PokerCard>().Reverse().ToList();
        var lapSeconds = length / (speed * _scale);
        delay = lapSeconds / (leaving.Count + GapInCards);
        StartRoutine(wait => Launch(leaving, wait));
        Node.Sequence().Rest(duration + 2 * lapSeconds).Call(() => isAnimating = false);
    }

    public void OnDismiss() => StartRoutine(FadeOut);

    /// <summary>Nothing needs putting back: the copies go with the animation, and the next deal shows the real cards again.</summary>
    public void OnReset(Node parent)
    {
    }

    protected override void OnCreated() => touchButton.AddButtonClick(Skip, this);

    protected override void OnDestroyed()
    {
        foreach (var sequence in _sequences)
            sequence.Kill();
        _sequences.Clear();
    }

    private void Skip()
    {
        StopRoutines();
        (isAnimating, isClickDismiss) = (false, true);
    }

    // The turns are kept by the clock: a wait for each card would be rounded up to whole frames, and the tail would miss its place.
    private async Task Launch(List<PokerCard> leaving, Waits wait)
    {
        var turn = Stage.Time;
        foreach (var card in leaving)
        {
            var copy = StandIn(card);
            turn += delay;
            await wait.Seconds((float)(turn - Stage.Time));
            var lateness = (float)(Stage.Time - turn);
            cards.Add(copy);
            _sequences.Add(copy.Node.Sequence()
                .Then(copy.Node.MoveWorldTo(startPos.WorldPosition, duration))
                .With(copy.Node.ScaleTo(scale, duration))
                .OnComplete(() => Follow(copy, lateness)));
        }
    }

    private PokerCard StandIn(PokerCard card)
    {
        card.CGroup.Opacity = 0;
        var copy = card.Node.Copy(Node).Require<PokerCard>();
        (copy.Node.WorldPosition, copy.Node.Scale) = (card.Node.WorldPosition, card.Node.Scale);
        copy.IsAnimationEnable = false;
        copy.poker = card.poker;
        (copy.IsBack, copy.IsGold) = (card.IsBack, card.IsGold);
        return copy;
    }

    private void Follow(PokerCard copy, float lateness)
    {
        var follower = copy.splineController;
        copy.Node.SetParent(spline.Node, keepPlace: true);
        (follower.Path, follower.Speed, follower.Repeats) = (spline, speed * _scale, true);
        follower.Distance = follower.Speed * lateness;
        follower.Play();
    }

    private async Task FadeOut(Waits wait)
    {
        var turn = Stage.Time;
        foreach (var card in cards)
        {
            var fade = card.CGroup.FadeTo(0, FadeSeconds);
            if (card == cards[^1])
                _ = fade.OnComplete(() => isAnimating = false);
            turn += SecondsBetweenFades;
            await wait.Seconds((float)(turn - Stage.Time));
        }
    }
}
