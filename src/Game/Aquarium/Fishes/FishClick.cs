using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Fishes;

/// <summary>Lets a button make a skeletal fish jump where it is shown outside the sea.</summary>
public sealed class FishClick : Component
{
    private Fish? _fish;

    public async Task ClickFish()
    {
        if (_fish is null)
        {
            _fish = Node.Require<Fish>();
            _fish.ConfigDisplay(FishAssetType.Spine, Node.GetBelow<SkeletonView>());
        }

        await _fish.ClickJump();
        _fish.ChangeFishStatus(FishStatus.Swim).Forget();
    }
}
