/*
 * Checks what the home page lets the player touch while its content leaves for a window, while the
 * win count changes and while a guide lies over it. The tests start from AtHome and act by node
 * name. TryTap serves where a tap may be refused, and WaitForHome marks the point where the masks
 * are down again.
 */
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Aquarium.Shop.Choosing;
using Tidepool.Game.Home;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using static Tidepool.Game.Tests.Home.HomeGame;

namespace Tidepool.Game.Tests.Home;

public sealed class HomePageTests
{
    private const string Play = "GameHomePage.playGameButton";

    [Theory]
    [InlineData("fishShopButton", FishWindow.PATH, "FishWindow._closeButton")]
    [InlineData("fishTankButton", NewAquariumWindow.PATH, "NewAquariumWindow.closeButton")]
    public void The_content_makes_way_for_a_window_and_comes_back(string entry, string path, string close)
    {
        using var game = AtHome();
        GameSystem.Instance.ClassicModeTotalWin.Value = 12;
        var place = game.Look(Play).Rect;

        game.Tap($"GameHomePage.{entry}");
        // Tried before the window has arrived, so the page must block input from the moment the
        // content starts to leave.
        Assert.False(game.TryTap(Play));
        game.WaitForPage(path);
        Assert.NotEqual(place, game.Look(Play).Rect);

        game.Wait(1);
        game.Press(close);
        game.WaitForHome();
        Assert.Equal(place, game.Look(Play).Rect);
    }

    [Fact]
    public void The_adventure_shows_from_the_tenth_win()
    {
        using var game = AtHome();
        foreach (var wins in (ReadOnlySpan<int>)[9, 10])
        {
            // The count changes on the open page, so the button has to follow the value without a
            // reopening.
            GameSystem.Instance.ClassicModeTotalWin.Value = wins;
            Assert.Equal(wins == 10, game.IsShown("GameHomePage.adventureButton"));
        }
    }

    [Fact]
    public void The_guide_takes_only_a_tap_on_its_target_once_it_has_come_in()
    {
        using var game = AtHome();
        var (target, taps) = (game.NodeOf(Play), 0);
        Murro.RegisterEvent(GameEvent.NewUserGuideButtonClickNotification, _ => taps++);
        // The task is kept instead of awaited, because the test has to drive the game while the
        // guide runs.
        var shown = HomeNewUserGuideManager.Instance.GuideDisplayAsync(
            new NewUserGuidePageParams { targetTransform = target, isArrow = true, delayDisplaySeconds = 0.5f });
        game.WaitForPage(HomeNewUserGuidePage.PATH);

        Assert.False(game.TryTap(Play));
        game.WaitUntil(() => game.IsShown("HomeNewUserGuidePage.arrowGo"));
        // This tap comes as soon as the arrow shows and must not count: the task is still open
        // below, and the final count of taps is 1.
        game.TryTap(Play);
        game.Wait(0.5);
        Assert.False(game.TryTap("GameHomePage.expButton"));
        Assert.False(shown.IsCompleted || game.IsShown("HomeNewUserGuidePage.handGo"));

        game.TryTap(Play);
        game.Wait(1);
        Assert.Equal((true, 1), (shown.IsCompleted, taps));
        Assert.Equal([UIConsts.GameHomePage], game.Pages());
    }
}
