/*
 * Plays the gauge's rise after a fish has added to it, from the old fill to the current one. One
 * sequence carries the spark, a full rise for each round and the last partial rise, while a mask
 * and a flag stay on until it completes.
 */
namespace Tidepool.Game.Aquarium.Shop.Fineness;

public sealed partial class AquariumFinenessProgress
{
    private const string ArrivalClip = "HomeFishTankAfterProgressAnimation";

    private ClipPlayer containerGo = null!;
    private Node starEndGo = null!;
    private Node maskGo = null!;
    private Node _vfx = null!;
    private bool _isProgressAnimPlaying;
    private Tween? _progressTween;

    /// <summary>A spark flies from the new fish to the gauge, which then rises through every star that the fish has earned.</summary>
    /// <param name="from">The fish, which swims on while the spark waits to set out.</param>
    private void PlayFill(Node from)
    {
        // Finishing the last run first lets its completion switch the mask off before the next
        // line switches it on.
        _progressTween?.Complete();
        maskGo.IsActive = _isProgressAnimPlaying = true;
        _progressImg.Fill = _oldFillAmount;

        var stars = Applied.GetCurrentStarCount();
        var reachesEnd = _currentStarLevel == MaxStars && _currentFillAmount >= 1 && _oldFillAmount < 1;
        // Reaching the very end adds a round to a rise in level, but within the last level it
        // leaves none, so one star is held back below until completion. With 2 rounds and 3 stars,
        // the gauge shows 1 star, then 2, then 3.
        var rounds = _currentStarLevel > _oldStarLevel ? _currentStarLevel - _oldStarLevel + (reachesEnd ? 1 : 0) : 0;
        if (rounds > 0 || reachesEnd)
            ShowStars(stars - Math.Max(rounds, 1));

        var fill = Node.Sequence()
            .Rest(0.25f)
            .Call(() => (_vfx.WorldPosition, _vfx.IsActive) = (from.WorldPosition, true))
            .Then(_vfx.MoveLocalTo(starEndGo.LocalPosition, 0.75f))
            .Call(OnSparkArrived);
        for (var round = 1; round <= rounds; round++)
        {
            var earned = stars - rounds + round;
            fill.Then(_progressImg.FillTo(1, 0.3f)).Call(() =>
            {
                _progressImg.Fill = 0;
                ShowStars(earned);
            });
        }

        // With no rounds this is the whole rise. After rounds that end on a full gauge it takes no
        // time, as the last round has just emptied it.
        var seconds = rounds == 0 ? 0.3f : _currentFillAmount >= 1 ? 0 : 0.15f;
        _progressTween = fill.Then(_progressImg.FillTo(Math.Min(_currentFillAmount, 1), seconds)).OnComplete(() =>
        {
            maskGo.IsActive = _isProgressAnimPlaying = false;
            if (reachesEnd)
                ShowStars(MaxStars);
        });
    }

    private void OnSparkArrived()
    {
        _vfx.IsActive = false;
        containerGo.Play(ArrivalClip);
    }
}
