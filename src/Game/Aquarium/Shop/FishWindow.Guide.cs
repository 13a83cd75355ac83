using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Aquarium.Shop;

public sealed partial class FishWindow
{
    private FishItem? _firstFishTransform;

    private async Task ShowHomeNewUserGuide()
    {
        if (BuyFishGuide.Current is not { buyFishGuideStep: BuyFishGuide.Buying } guide)
            return;

        // The mask stops scrolling and closing alike, so a fish that is out of sight by now would be waited for in vain.
        mask.IsActive = true;
        await Wait.NextFrame();
        if (_firstFishTransform is not { Fish: { } fish } cell
            || GameSystem.Instance.itemCountList[ItemType.coin].Value < fish.GetFishPrice())
        {
            guide.End();
            mask.IsActive = false;
            return;
        }

        GameLogEventManager.Instance.LogUserGuideHandle($"新手引导-买鱼{fish.Id}手指向鱼开始");
        await guide.GuideDisplayAsync(cell.Content, Vector2.Zero, -400, "Try buying this fish", displayDelay: 0.5f, isRoundMask: true);
        GameLogEventManager.Instance.LogUserGuideHandle($"新手引导-买鱼{fish.Id}手指向鱼结束");
        mask.IsActive = false;
        await Murro.OpenPageAsync(FishDetailPopup2.PATH, fish.Id);
    }
}
