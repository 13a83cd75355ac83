/*
 * Handles a tap on a fish, from the bubbles to any coin it pays. The flag _isFeedUp marks a
 * reaction in progress: Update ends it for a model fish once its swim time is over, and
 * SpineFishClick for a skeletal one after its jump.
 */
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Fishes;

// A tapped fish blows bubbles; a model fish then darts away and a skeletal one jumps on the spot.
public sealed partial class FishDisplayObj : IUpdatable
{
    private const string CoinIconPath = "Content/Top/Content/CoinItem/coin";
    private const int MostCoinsFlown = 10;

    private readonly float feedUpSwimTime = Settings.ClickFishSwimTime;
    private readonly float feedUpTime = Settings.ClickFishSpeedUpTime;
    private readonly float feedDownTime = Settings.ClickFishSpeedDownTime;
    private readonly float maxSeep = Settings.ClickFishMaxSpeed;
    private readonly float swimMoveRatio = Settings.FishSwimMoveRatio;
    private bool _isFeedUp;
    private float _timeInternal;

    private static GameGlobalRemoteConfig Settings => GameGlobalRemoteConfig.Instance;

    public void onClickFishAction()
    {
        // Bubbles answer every tap, but a tap during a reaction stops here and cannot earn a coin.
        FishUIManager.Instance.GetBubbleParticle(Node).Forget();
        if (_isFeedUp)
            return;

        _isFeedUp = true;
        if (!_fish.IsModel)
            SpineFishClick().Forget();
        if (FishClickRewardManager.Instance.ClickFishReward() is > 0 and var coins)
            FlyCoins(coins).Forget();
    }

    public void Update(float seconds)
    {
        if (!_isFeedUp || !_fish.IsModel)
            return;

        _timeInternal += seconds;
        // Negative until the last feedDownTime seconds of the dart; in between, the speed is left
        // as it is.
        var falling = _timeInternal - (feedUpSwimTime - feedDownTime);
        // The factor climbs from 1 towards 2, capped at maxSeep: with a feedUpTime of 0.5, it is
        // 1.2 after 0.1 seconds.
        if (_timeInternal < feedUpTime)
            ChangeSpeed(Math.Min(maxSeep, _timeInternal / feedUpTime + 1));
        else if (_timeInternal >= feedUpSwimTime)
            (_isFeedUp, _timeInternal) = (false, 0);
        else if (falling > 0)
            ChangeSpeed(Math.Max(1, fishSwim.scale - falling / feedDownTime));
    }

    // With the home page closed there is no counter to fly to, and the coins are granted without a flight.
    private async Task FlyCoins(int coins)
    {
        var counter = Murro.FindPage(PagePaths.Home)?.Node.Find(CoinIconPath);
        // The flight starts from a node of its own beside the fish, so it does not depend on the
        // fish staying where it was tapped.
        var source = Node.Parent!.Child("Temp");
        source.WorldPosition = Node.WorldPosition;
        // Only the icons are capped: 25 coins fly as 10 icons, and the full 25 are still passed
        // on.
        var icons = Math.Min(coins, MostCoinsFlown);
        await AnimPlayer.PlayCoinFly(AnimPlayer.CoinFly, source, counter, coins, icons, ItemChangedReason.FishClick);
        source.Destroy();
    }

    private void ChangeSpeed(float factor)
    {
        fishSwim.scale = factor;
        // At a factor of exactly 1 the animation returns to normal pace, without swimMoveRatio.
        var pace = factor > 1 ? swimMoveRatio * factor : 1;
        _animation?.Speed = pace;
        _spineAnimater?.TimeScale = pace;
    }

    private async Task SpineFishClick()
    {
        // Zero holds the fish in place while it jumps. If its skeleton has not arrived yet, there
        // is nothing to await and it moves on at once.
        fishSwim.scale = 0;
        await (_spineFishComp?.ChangeFishStatus(FishStatus.ClickJump) ?? Task.CompletedTask);
        fishSwim.scale = 1;
        await Wait.NextFrame();
        _spineFishComp?.ChangeFishStatus(FishStatus.Swim).Forget();
        _isFeedUp = false;
    }
}
