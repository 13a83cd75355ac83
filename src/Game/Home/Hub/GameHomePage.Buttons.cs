/*
 * Connects the buttons of the home page to what they open. OpenFeature serves the windows that
 * replace the content: it lets the content slide out, opens the page and then reports the click.
 * Settings, fish unlocking, the coin reward and the locked notice open without that exit.
 * BindButtons needs the button fields that Build assigns.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Aquarium.Shop.Choosing;
using Tidepool.Game.Home.Locked;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Home.Hub;

public sealed partial class GameHomePage
{
    private Button settingButton = null!;
    private Button expButton = null!;
    private Button adventureButton = null!;
    private Button rvCoinRewardButton = null!;
    private Button skinShopButton = null!;
    private Button fishTankButton = null!;
    private Button playGameButton = null!;
    private Button fishShopButton = null!;
    private Button dailyChallengeButton = null!;

    private static void OnPlayClick() => GameUtils.SwitchToGame(PagePaths.ClassicGame);

    private void BindButtons()
    {
        settingButton.AddButtonClick(() => Murro.OpenPageAsyncForget(UIConsts.SettingsPopup, true), this);
        expButton.AddButtonClick(() => Murro.OpenPageAsyncForget(UIConsts.FishUnlockPopup), this);
        rvCoinRewardButton.AddButtonClick(() => RVRewardPopup.Show(collectAnimCoinEndPosRect).Forget(), this);
        adventureButton.AddButtonClick(() => OnAdventureClick().Forget(), this);
        skinShopButton.AddButtonClick(() => OpenFeature(UIConsts.SkinShopWindow, "click_theme").Forget(), this);
        fishTankButton.AddButtonClick(() => OpenFeature(NewAquariumWindow.PATH, "click_fish_tank").Forget(), this);
        playGameButton.AddButtonClick(OnPlayClick, this);
        fishShopButton.AddButtonClick(() => OnFishShopClick().Forget(), this);
        dailyChallengeButton.AddButtonClick(OnDailyChallengeClick, this);
    }

    /// <summary>
    /// The arguments are passed on to the opened page. The act is logged only once the page is
    /// open, so a failed opening is not reported.
    /// </summary>
    private async Task OpenFeature(string path, string act, params object?[] args)
    {
        await OnContentWillDisappear();
        await Murro.OpenPageAsync(path, args);
        LogAct(act);
    }

    private async Task OnAdventureClick()
    {
        await OnContentWillDisappear();
        // Published between the exit and the opening, which is why this click does not go through
        // OpenFeature.
        Murro.PublishEvent(AdventureEvent.OnAdventureEntranceClick);
        await Murro.OpenPageAsync(UIConsts.AdventureListPage);
        LogAct("click_story");
    }

    private void OnDailyChallengeClick()
    {
        // While the challenge is locked the content stays, and the notice is told which system it
        // is about.
        if (DailyChallengeSystem.IsDailyChallengeOpen())
            OpenFeature(UIConsts.DailyChallengeWindow, "click_daily_task").Forget();
        else
            Murro.OpenPageAsyncForget(UIConsts.SystemLockedWindow, GameSystemType.DailyChallenge);
    }

    private async Task OnFishShopClick()
    {
        await OpenFeature(FishWindow.PATH, "click_fish_shop", AquariumSystem.Instance.ApplyingAquariumId.Value);
        // Hidden only after the shop has opened; AnnounceNewFish shows the bubble again for the
        // next fish.
        newFishTip.Node.IsActive = false;
    }
}
