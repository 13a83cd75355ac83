/*
 * Plays out on the home page what a finished game has paid. The page event leads to
 * PlayReturnSequence, which raises the mask, empties the queue of entries held by GameHomeManager
 * one flight at a time, and then compares the level shown before with the real one. If a level was
 * gained and a fish lies ahead, the level road opens, otherwise the mask comes down. SetCollecting
 * has to be switched off again on the ways out that do not hand over to
 * StartPlayCollectFishItemAnim.
 */
using Tidepool.Game.Home.LevelBox;
using Tidepool.Game.Home.LevelRoad;
using Tidepool.Game.Shell.Collecting;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.Hub;

// What a won game paid flies in: the star, the coins and the experience. A new level then opens the road to the next fish.
public sealed partial class GameHomePage
{
    private const float RestBetweenFlights = 0.25f;

    public Node collectAnimCoinEndPosRect = null!;
    public Node collectAnimExpEndPosRect = null!;

    private Node maskCollectAnimGo = null!;
    private Node collectAnimContent = null!;
    private Node collectAnimCoinStartPosRect = null!;
    private Node collectAnimExpStartPosRect = null!;
    private Node collectAnimStar = null!;
    private Node collectAnimStarEnd = null!;
    private Node collectAnimStarEffect = null!;
    private bool _isCollectItemAnimating;

    public void OnCompletePageReturn() => PlayReturnSequence().Forget();

    public async Task PlayStarCollect()
    {
        var star = collectAnimStar.ShowCopy();
        var flight = star.Sequence()
            .Then(star.ScaleTo(1, 0.25f))
            .Then(star.MoveWorldTo(collectAnimStarEnd.WorldPosition, 0.5f))
            .With(star.ScaleTo(0.4f, 0.5f))
            .With(star.TurnTo(-720, 0.5f))
            .At(0.65f, star.FadeTo(0, 0.25f))
            .OnComplete(star.Destroy);
        // The star grows for 0.25 s and flies for 0.5 s, so it lands at 0.75 s and the effect
        // bursts on contact. Its fade runs from 0.65 to 0.9 s, which the last wait covers.
        await Wait.Seconds(0.75f);
        collectAnimStarEffect.ShowCopy();
        await Wait.While(() => flight.IsAlive);
    }

    public async Task OnAddViewExp(int exp)
    {
        await Wait.Seconds(1);
        GameSystem.Instance.AddViewExp(exp);
    }

    private static GameHomeItemCollectAnimInfo? TakeLastEntry()
    {
        var queue = GameHomeManager.Instance.collectAnimInfos;
        // An empty queue gives null, which ends the loop in PlayReturnSequence. Entries leave from
        // the back, so a list of Coin, Exp plays Exp first.
        if (queue is not [.., var last])
            return null;

        queue.RemoveAt(queue.Count - 1);
        return last;
    }

    private void SetCollecting(bool isCollecting) => maskCollectAnimGo.IsActive = _isCollectItemAnimating = isCollecting;

    private async Task PlayReturnSequence()
    {
        FirstTime.Report("OnCompletePageReturn", "开始大厅结算序列");
        SetCollecting(true);
        await Wait.While(() => _isContentAnimating);
        var profile = GameSystem.Instance;
        // Read before any entry plays, since an Exp entry calls AddViewExp on the way. The road
        // has to start from the standing the player last saw.
        var (viewLevelTemp, viewExpTemp) = (profile.viewLevel.Value, profile.viewExp.Value);
        while (TakeLastEntry() is { } entry)
        {
            await PlayEntry(entry);
            await Wait.NextFrame();
        }

        var (lastFish, nextFish) = FishUnlockPopupInfo.FishAround(viewLevelTemp);
        if (viewLevelTemp < profile.Level.CurrentValue && nextFish is not null)
            await ShowLevelRoad(new FishUnlockPopupInfo(lastFish, nextFish, viewExpTemp, viewLevelTemp));
        else
            SetCollecting(false);
    }

    private async Task PlayEntry(GameHomeItemCollectAnimInfo entry)
    {
        switch (entry.collectType)
        {
            case EGameHomeItemCollectType.Coin:
                await FlyItems(ItemType.coin, entry.collectCount, collectAnimCoinEndPosRect, collectAnimCoinStartPosRect);
                break;
            case EGameHomeItemCollectType.Exp:
                // Not awaited, so the experience is added one second into the handling of this
                // entry while the items are flown.
                OnAddViewExp(entry.collectCount).Forget();
                await FlyItems(ItemType.Exp, entry.collectCount, collectAnimExpEndPosRect, collectAnimExpStartPosRect);
                break;
            case EGameHomeItemCollectType.BoxPoint:
                // A full box lets the stars go, and no star flies.
                if (!HomeGameLevelComponent.IsFull)
                    await PlayStarCollect();
                // Also called for a full box, because UpdateRewardProgress settles the stars
                // either way and then returns without moving the bar.
                await homeGameLevelComponent.UpdateRewardProgress(entry.collectCount);
                break;
        }
    }

    private async Task FlyItems(ItemType type, int count, Node target, Node origin)
    {
        await CommonAnimRewardPopup.ShowAnim(type, count, target, origin);
        await Wait.Seconds(RestBetweenFlights);
    }

    private async Task ShowLevelRoad(FishUnlockPopupInfo info)
    {
        // True only when the real level is exactly that of the next fish. With the next fish at 5,
        // reaching 5 unlocks it, while reaching 4 just moves along the road.
        var isUnlock = info.NextFishLevel == GameSystem.Instance.Level.CurrentValue;
        var popup = await Murro.OpenPageAsync<FishUnlockPopup>(UIConsts.FishUnlockPopup, info, isUnlock);
        var isAnswered = false;
        // Both buttons share one answer. After it the mask stays up here, and only a popup closed
        // without an answer lowers it below.
        popup.UnlockClickCallbackAction = popup.LevelUpClickCallbackAction = () =>
        {
            isAnswered = true;
            StartPlayCollectFishItemAnim();
        };

        // A popup with no road to show closes by itself, and the mask must not outlast it.
        await Wait.While(() => popup.IsOpen);
        if (!isAnswered)
            SetCollecting(false);
    }
}
