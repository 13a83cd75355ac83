/*
 * CollectFish takes the waiting entries one by one, flies each fish to the shop's button and
 * announces it there with bubble, red dot and sparks. For the guided fish it also starts
 * PlayFishShopGuide, which waits for the collecting to end, checks the player's coins and then
 * points at the shop. After the tap the guide opens the shop itself.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Collecting;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Home.Hub;

// A fish that was just unlocked flies to the shop, and for the first two the guide then leads the player there.
public sealed partial class GameHomePage
{
    private const float FishFlightSeconds = 2;
    private const float FishArrivalScale = 0.05f;

    private static readonly int[] GuidedFishIds = [110001, 110002];

    // The fish swells and leaps up a little before it dives for the button.
    private readonly Ease collectFishAnimScaleXCurve = Ease.Through((0, 0), (0.25f, -0.25f), (0.75f, 0.45f), (1, 1));
    /// <summary>
    /// Negative values push past the start: at -0.25 a scale of 1 becomes about 1.24 on its way to
    /// 0.05.
    /// </summary>
    private readonly Ease collectFishAnimScaleYCurve = Ease.Through((0, 0), (0.3f, -0.25f), (0.75f, 0.45f), (1, 1));
    private readonly Ease collectFishAnimMoveXCurve = Ease.Through((0, 0), (0.25f, -0.3f), (0.7f, 0.85f), (1, 1));
    private readonly Ease collectFishAnimMoveYCurve = Ease.InBack;
    private Node collectFishAnimVFX = null!;
    private Node extraMaskGo = null!;

    public void StartPlayCollectFishItemAnim() => CollectFish().Forget();

    public async Task PlayFishShopGuide(int fishId)
    {
        // Called while CollectFish may still have entries to fly, so the guide holds back until
        // they are done.
        await Wait.While(() => _isCollectItemAnimating);
        var price = AquariumSystem.Instance.GetFish(fishId)!.GetFishPrice();
        // Exactly the price is enough. The mask then blocks taps from here until the guide has
        // been tapped; with too few coins there is no guide.
        extraMaskGo.IsActive = GameSystem.Instance.itemCountList[ItemType.coin].Value >= price;
        if (!extraMaskGo.IsActive)
            return;

        GameLogEventManager.Instance.LogUserGuideHandle($"新手引导-买鱼{fishId}手指向鱼店开始");
        var guide = HomeNewUserGuideManager.Instance;
        await guide.GuideDisplayAsync(new NewUserGuidePageParams
        {
            targetTransform = fishShopButton.Node,
            fishOffsetY = 420,
            localizedDescKey = "Click here to buy new fish",
            delayDisplaySeconds = 0.25f,
            isRoundMask = true,
        });
        extraMaskGo.IsActive = false;
        // Step and fish are set before the shop opens, so that they are in place when it does.
        guide.buyFishGuideStep++;
        guide.buyFishGuideId = fishId;
        OnFishShopClick().Forget();
        GameLogEventManager.Instance.LogUserGuideHandle($"新手引导-买鱼{fishId}手指向鱼店结束");
    }

    private async Task CollectFish()
    {
        // Ends when no entry is left. One that is not a fish, or has no picture, is taken out and
        // dropped.
        while (TakeLastEntry() is { } entry)
        {
            if (entry is { collectType: EGameHomeItemCollectType.Fish, itemGo: { } picture })
            {
                await FlyToShop(picture, entry.fishPos);
                AnnounceNewFish(entry.fishId);
            }
        }

        SetCollecting(false);
    }

    private async Task FlyToShop(Node fish, Vector2 start)
    {
        // The new parent comes first, as the world position is to hold within that layer. The
        // picture is destroyed on arrival.
        fish.SetParent(collectAnimContent);
        (fish.WorldPosition, fish.IsActive) = (start, true);
        var (goal, scale) = (fishShopButton.Node.WorldPosition, fish.Scale);
        await fish.Animate(0, 1, FishFlightSeconds, share =>
        {
            // The share runs linearly and each axis has its own curve, which bends the path.
            var way = new Vector2(collectFishAnimMoveXCurve.At(share), collectFishAnimMoveYCurve.At(share));
            var shrinking = new Vector2(collectFishAnimScaleXCurve.At(share), collectFishAnimScaleYCurve.At(share));
            fish.WorldPosition = Vector2.Lerp(start, goal, way);
            fish.Scale = Vector2.Lerp(scale, new Vector2(FishArrivalScale), shrinking);
        }).Eased(Ease.Linear);
        fish.Destroy();
    }

    private void AnnounceNewFish(int fishId)
    {
        newFishTip.SetupFish(fishId);
        newFishTip.Node.IsActive = fishShopRedDotGo.IsActive = true;
        collectFishAnimVFX.ShowCopy();
        if (GuidedFishIds.Contains(fishId))
            PlayFishShopGuide(fishId).Forget();
    }
}
