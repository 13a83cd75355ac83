/*
 * Measures how far the applied aquarium's fineness has come within its current third, and claims
 * the boxes for its stars. Events and subscriptions lead to Refresh, which moves the current level
 * and fill into the old fields before it works out new ones, so an animation has both ends to run
 * between. A fish that reaches the sea starts that animation and CollectBoxRewards, which waits
 * for it to end before claiming. A tap on the button claims directly, or shows tips when nothing
 * is due.
 */
using R3;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell;

namespace Tidepool.Game.Aquarium.Shop.Fineness;

/// <summary>The home page's gauge of the applied aquarium: its stars, the way to the next, and the button for their boxes.</summary>
public sealed partial class AquariumFinenessProgress : Component
{
    private const int MaxStars = AquariumSystem.Aquarium.MaxStars;

    private readonly List<Node> _stars = [];
    private Image _progressImg = null!;
    private Button _rewardButton = null!;
    private Image _rewardImage = null!;
    private Atlas _mapIconAtlas = null!;
    private int _oldStarLevel;
    private float _oldFillAmount;
    private int _currentStarLevel;
    private float _currentFillAmount;
    private bool _isWaitingForRewardBox;

    private static AquariumSystem.Aquarium Applied => AquariumSystem.Instance.ApplyAquarium;

    /// <summary>
    /// Two stars earned with a reward level of 1 means a box is waiting; equal numbers mean none
    /// is.
    /// </summary>
    private static bool HasUnclaimedStar => Applied.finenessRewardLevel < Applied.GetCurrentStarCount();

    private static bool IsTopLayerEmpty => Murro.GetCanvas(E_PageLayer.Top).Node.Children.Count == 0;

    /// <summary>Which third of the way a fineness is in, from 1, and how far it fills that. A full third shows as the next.</summary>
    public static (int Level, float Fill) Segment(int fineness, int maxFineness)
    {
        // Whole division drops the remainder, and the floor of 1 keeps a maximum smaller than the
        // star count from causing a division by zero below.
        var third = Math.Max(maxFineness / MaxStars, 1);
        var level = Math.Clamp(fineness / third + 1, 1, MaxStars);
        var start = (level - 1) * third;
        // The last third also takes the remainder. With three stars and a maximum of 100 a third
        // is 33: a fineness of 33 gives level 2 at 0, and 100 gives level 3 at 34/34.
        return (level, (float)(fineness - start) / (level == MaxStars ? maxFineness - start : third));
    }

    /// <param name="needUpdateUI">False keeps the old picture, for the animation that follows a new fish into the sea.</param>
    public void Refresh(bool needUpdateUI)
    {
        var row = Applied.CfgEntry!;
        _rewardImage.Sprite = _mapIconAtlas.Find(row.MiniImage);
        if (needUpdateUI)
            _progressTween?.Complete();

        (_oldStarLevel, _oldFillAmount) = (_currentStarLevel, _currentFillAmount);
        (_currentStarLevel, _currentFillAmount) = Segment(Applied.TotalFineness, row.MaxFineness);
        // The fields above have already moved on, so a second call before the animation would
        // replace its starting point.
        if (!needUpdateUI)
            return;

        ShowStars(Applied.GetCurrentStarCount());
        _progressImg.Fill = _currentFillAmount;
    }

    protected override void OnCreated()
    {
        _rewardButton.AddButtonClick(OnRewardClick, this);
        Murro.RegisterEvent(GameEvent.OnCollectFish, _ => Refresh(true), this);
        Murro.RegisterEvent(GameEvent.OnPutOutFish, arguments => Refresh(arguments.Get<bool>(1)), this);
        Murro.RegisterEvent(GameEvent.OnFishSwimToSea, OnFishSwimToSea, this);
        AquariumSystem.Instance.ApplyingAquariumId.Subscribe(_ => Refresh(true)).AddTo(this);
        AquariumSystem.Instance.FishSold.Subscribe(_ => Refresh(true)).AddTo(this);
    }

    /// <summary>
    /// Murro's registrations are dropped by owner here, while the two subscriptions end through
    /// AddTo.
    /// </summary>
    protected override void OnDestroyed() => Murro.UnregisterAll(this);

    private void ShowStars(int count)
    {
        for (var star = 0; star < _stars.Count; star++)
            _stars[star].IsActive = star < count;
    }

    private void OnFishSwimToSea(EventArguments arguments)
    {
        PlayFill(from: arguments.Get<Node>(0)!);
        CollectBoxRewards().Forget();
    }

    private void OnRewardClick()
    {
        if (HasUnclaimedStar)
            AquariumSystem.Instance.GetAquariumProgressReward(Applied.id, OnBoxRewarded);
        else if (!_isShowingTips)
            ShowTips();
    }

    private async Task CollectBoxRewards()
    {
        // A fish that arrives during the wait needs no second loop, because the running one checks
        // for unclaimed stars again each round.
        if (_isWaitingForRewardBox)
            return;

        _isWaitingForRewardBox = true;
        await Wait.Until(() => IsTopLayerEmpty && !_isProgressAnimPlaying);
        while (HasUnclaimedStar)
        {
            // Each round has its own flag, and the next claim waits for both the callback and an
            // empty top layer, so the boxes come one after another.
            var isRewarded = false;
            AquariumSystem.Instance.GetAquariumProgressReward(Applied.id, () =>
            {
                isRewarded = true;
                OnBoxRewarded();
            });
            await Wait.Until(() => isRewarded && IsTopLayerEmpty);
        }

        _isWaitingForRewardBox = false;
    }

    private void OnBoxRewarded()
    {
        LogEventUtility.LogUserSet();
        // The answer may come after the gauge is gone, when there is nothing left to redraw.
        if (!IsDestroyed)
            Refresh(true);
    }
}
