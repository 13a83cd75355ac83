using Tidepool.Game.Home;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Collecting;
using Tidepool.Game.Shell.Profile;
using Tidepool.Playtest.Targets;

namespace Tidepool.Game.Tests.Home;

/// <summary>What the tests of the home page share.</summary>
internal static class HomeGame
{
    public const string GuideButton = "HomeNewUserGuidePage.button";
    public const string ShownCoins = "CoinBar.coinText";

    public static int Stars => GameSystem.Instance.itemCountList[ItemType.BoxProgress].Value;

    /// <summary>The home page at rest, with no sea behind it.</summary>
    public static RunningGame AtHome(int level = 1, int exp = 0, int coins = 0, int stars = 0)
    {
        var game = RunningGame.WithoutPages(profile =>
        {
            (profile.level, profile.exp) = (level, exp);
            profile.ItemOrNew(ItemType.coin).count = coins;
            profile.ItemOrNew(ItemType.BoxProgress).count = stars;
        });
        return game.GoHome();
    }

    /// <summary>Pays a win and hands it to the home page, as the classic game does.</summary>
    public static void ComeHomeWith(int exp = 10, int coins = 10, int stars = 20)
    {
        GameSystem.Instance.OweBoxStars(stars);
        GameSystem.Instance.AddExp(exp);
        GameSystem.Instance.AddItemCount(ItemType.coin, coins, ItemChangedReason.normal_level_win);
        GameHomeManager.Instance.collectAnimInfos.AddRange(
            new() { collectType = EGameHomeItemCollectType.Exp, collectCount = exp },
            new() { collectType = EGameHomeItemCollectType.Coin, collectCount = coins },
            new() { collectType = EGameHomeItemCollectType.BoxPoint, collectCount = stars });
        Murro.PublishEvent(GameEvent.CompletePage2HomePageNotification);
    }

    extension(RunningGame game)
    {
        public float FillOf(string image) => game.NodeOf(image).Require<Image>().Fill;

        public Node NodeOf(string target) => ((Target)target).Find(game.Stage).Node!;

        /// <summary>Waits until the home page is the top page and none of its masks is up.</summary>
        public void WaitForHome() => game.WaitUntil(() => game.Pages() is [.., UIConsts.GameHomePage]
            && !game.IsShown("GameHomePage.maskGo")
            && !game.IsShown("GameHomePage.maskCollectAnimGo")
            && !game.IsShown("GameHomePage.extraMaskGo"));

        /// <summary>Waits for the level road to play, and taps one of its buttons.</summary>
        public void AnswerLevelRoad(string button)
        {
            game.WaitForPage(UIConsts.FishUnlockPopup);
            game.WaitUntil(() => !game.IsShown("FishUnlockPopup.inputMask"));
            game.Press($"FishUnlockPopup.{button}");
        }

        /// <summary>Waits for the guide to say this, and taps where it points.</summary>
        public void FollowGuide(string tipKey)
        {
            game.WaitUntil(() => game.All<HomeNewUserGuidePage>().Length == 1
                && game.Look("HomeNewUserGuidePage.tipText").Text == I18n.__(tipKey)
                && game.NodeOf(GuideButton).Require<Button>().IsInteractable);
            game.Tap(GuideButton);
        }
    }
}
