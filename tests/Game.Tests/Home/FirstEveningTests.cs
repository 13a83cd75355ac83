/*
 * Plays a new player's first evening in one running game, from the user selection page to a return
 * an hour later. A classic deal is won and its coins and experience are followed to the home page,
 * where the level road leads into the buying guide. A restart then checks what was saved. The
 * steps build on one another, so the late numbers depend on the earlier payments.
 */
using Tidepool.Game.Home;
using Tidepool.Game.Home.Win;
using Tidepool.Game.Modes.Classic.Tutorial;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Startup;
using Tidepool.Game.Tests.Aquarium;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Home.HomeGame;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Home;

public sealed class FirstEveningTests
{
    private const string PlayHand = "GameHomePage.playClickHandTipGo";
    private const string HomeButton = "CompleteWindow2.btnHomePage2";

    [Fact]
    public void A_new_player_wins_comes_home_and_is_led_to_a_first_fish_and_back_to_the_cards()
    {
        using var game = new RunningGame();
        game.WaitUntil(() => game.Pages() is [.., UserSelectPage.PATH] && Murro.FindPage(LaunchPage.PATH) is null);

        // Quick play would make moves of its own, off the solver's line.
        GameSystem.Instance.IsQuickPlayMode = false;
        game.Press("UserSelectPage._hadPlayedBtn");
        game.WaitForDeal();
        game.Win();
        game.WaitUntil(() => game.All<CompleteWindow2>().Length > 0 && game.IsShown(HomeButton), seconds: 60);
        game.Press(HomeButton);

        Assert.Equal(("50", "1"), (game.Look(ShownCoins).Text, game.Look("GameHomeLeveBar.levelText").Text));
        game.AnswerLevelRoad("unlockButton");
        // Answering the road raises the shown level and pays 10 coins, 50 to 60.
        Assert.Equal(("60", "2"), (game.Look(ShownCoins).Text, game.Look("GameHomeLeveBar.levelText").Text));
        game.FollowGuide("Click here to buy new fish");
        game.FollowGuide("Try buying this fish");
        game.FollowGuide("Click here to confirm purchase");
        game.WaitForHome();
        game.Wait(5);

        // The fish cost 15 of the 60 coins.
        Assert.Equal("45", game.Look(ShownCoins).Text);
        Assert.True(game.IsShown(PlayHand));
        game.Press("GameHomePage.playGameButton");
        game.WaitForDeal();
        Assert.DoesNotContain(UIConsts.GameHomePage, game.Pages());

        game.Restart(TimeSpan.FromHours(1));
        game.PastLoading().WaitForHome();
        // The 20 stars of the win must survive the restart too, since the box was not opened.
        Assert.Equal(((45, 45), 20, 2), (CoinCounts, Stars, GameSystem.Instance.Level.CurrentValue));
        Assert.Equal(1, ShopGame.Aquariums.GetFish(Clownfish)!.Count);
        Assert.False(game.IsShown(PlayHand));
    }
}
