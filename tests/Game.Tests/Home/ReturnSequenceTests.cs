/*
 * Checks how a win's rewards arrive when the player returns to the home page. ComeHomeWith credits
 * the profile and queues the animations; the page then plays stars, coins and experience in turn
 * behind a mask. A level gained brings up the level road, whose answer may lead to the fish tip or
 * the buying guide. The last two tests read the road and the bar without a fresh level.
 */
using Tidepool.Game.Home;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Aquarium;
using static Tidepool.Game.Tests.Home.HomeGame;
using static Tidepool.Game.Tests.Ids;

namespace Tidepool.Game.Tests.Home;

public sealed class ReturnSequenceTests
{
    private const string LevelText = "GameHomeLeveBar.levelText";
    private const string LevelFill = "GameHomeLeveBar.progressImg";

    [Theory]
    [InlineData(40, 60)]
    [InlineData(90, 110)]
    [InlineData(100, 100)]
    public void A_win_arrives_as_stars_then_coins_then_experience_behind_a_mask(int stars, int starsAfter)
    {
        using var game = AtHome(level: 5, coins: 7, stars: stars);

        ComeHomeWith();

        Assert.False(game.TryTap("GameHomePage.playGameButton"));
        game.WaitUntil(() => game.Look(ShownCoins).Text != "7");
        // The coins have only begun to move, so the stars must be in by now.
        Assert.Equal(starsAfter, Stars);
        game.WaitUntil(() => game.Look(ShownCoins).Text == "17");
        // Experience comes last: the bar is still empty when the coins have finished.
        Assert.Equal(0, game.FillOf(LevelFill));
        game.WaitForHome();
        // Level 5 takes 30 experience, and the win brought 10.
        Assert.Equal(1 / 3f, game.FillOf(LevelFill), 3);
        Assert.Equal(Math.Min(starsAfter / 100f, 1), game.FillOf("HomeGameLevelComponent.progressFill"), 3);
        Assert.Equal(starsAfter >= 100, game.IsShown("HomeGameLevelComponent.nodeRedPoint"));
    }

    [Theory]
    [InlineData(5, 30, "6", 0)]
    [InlineData(3, 75, "6", 5 / 30f)]
    public void A_level_that_is_not_the_next_fishs_ends_with_OK(int level, int exp, string levelAfter, float fill)
    {
        using var game = AtHome(level);

        ComeHomeWith(exp);
        game.AnswerLevelRoad("okButton");
        game.WaitForHome();
        // Gives a wrongly raised fish tip time to appear before its absence is checked.
        game.Wait(2);

        Assert.Equal(levelAfter, game.Look(LevelText).Text);
        Assert.Equal(fill, game.FillOf(LevelFill), 3);
        Assert.False(game.IsShown("GameHomePage.newFishTip"));
    }

    [Fact]
    public void A_fish_that_the_player_cannot_afford_is_announced_without_the_guide()
    {
        using var game = AtHome(level: 2, exp: 10);

        // The win leaves the player with 10 coins, while this fish costs 30, as the next test
        // shows by spending 20 + 10 down to 0.
        ComeHomeWith();
        game.AnswerLevelRoad("unlockButton");
        game.WaitForHome();
        game.Wait(1);

        Assert.DoesNotContain(HomeNewUserGuidePage.PATH, game.Pages());
        Assert.True(game.IsShown("GameHomeNewFishTipComponent.fishImg"));
        Assert.True(game.IsShown("GameHomePage.fishShopRedDotGo"));
        game.Press("GameHomePage.fishShopButton");
        Assert.False(game.IsShown("GameHomePage.newFishTip"));
    }

    [Fact]
    public void The_guide_sells_a_fish_that_the_player_can_afford()
    {
        using var game = AtHome(level: 2, exp: 10, coins: 20);

        ComeHomeWith();
        game.AnswerLevelRoad("unlockButton");
        game.FollowGuide("Click here to buy new fish");
        game.FollowGuide("Try buying this fish");
        game.FollowGuide("Click here to confirm purchase");
        game.WaitForHome();

        Assert.Equal(1, ShopGame.Aquariums.GetFish(BlueTang)!.Count);
        Assert.Equal("0", game.Look(ShownCoins).Text);
        Assert.Null(game.NodeOf("GameHomePage.fishShopButton").Get<Canvas>());
    }

    [Fact]
    public void The_mask_comes_down_when_the_level_road_closes_unanswered()
    {
        using var game = AtHome();
        ComeHomeWith();
        game.WaitForPage(UIConsts.FishUnlockPopup);

        Murro.FindPage(UIConsts.FishUnlockPopup)!.Close();

        // This wait is the check itself: it needs the home page on top and its three masks down.
        game.WaitForHome();
    }

    [Fact]
    public void The_still_road_counts_the_wins_to_the_next_fish()
    {
        using var game = AtHome(level: 3, exp: 10);

        game.Press("GameHomePage.expButton");

        // Levels 3 and 4 take 40 experience together; 10 are there, so 30 remain, or 3 wins of 10,
        // and the fill is 10 / 40.
        Assert.EndsWith(": 3", game.Look("FishUnlockPopup.unlockFishText").Text);
        Assert.Equal(0.25f, game.FillOf("FishUnlockPopup.progressFill"), 3);
    }

    [Fact]
    public void At_the_top_level_the_bar_is_full_and_there_is_no_road()
    {
        using var game = AtHome();
        ComeHomeWith(exp: 1_000_000);
        // Experience is credited and shown separately, so the shown amount is raised by hand
        // before the page is opened again.
        GameSystem.Instance.AddViewExp(1_000_000);
        game.Open(UIConsts.GameHomePage);
        game.WaitForHome();

        game.Press("GameHomePage.expButton");

        Assert.Equal([UIConsts.GameHomePage], game.Pages());
        Assert.Equal(1, game.FillOf(LevelFill));
    }
}
