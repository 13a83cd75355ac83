/*
 * Checks the gauge that shows an aquarium's fineness as stars and a fill, and the boxes and tips
 * that come with it. Build puts a gauge on the default canvas, and Reading takes its state from
 * the nodes shown. Granting a fish changes the data at once, but the gauge waits for
 * OnFishSwimToSea before it rises, so the tests publish that event themselves. Here a star takes
 * 150 points, a clownfish gives 10 and a narwhal 120.
 */
using Tidepool.Game.Aquarium.Shop.Fineness;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Tests.Home;
using static Tidepool.Game.Tests.Aquarium.ShopGame;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class FinenessGaugeTests
{
    private const string Gauge = "AquariumFinenessProgress";
    private const int Narwhal = 120001;

    /// <summary>
    /// The last third takes up the remainder of the division. With 302, the first two are 100 long
    /// and the last is 102, so 251 is 51 / 102 = 0.5 into level 3. At the maximum the level stays 3
    /// and the bar is full.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 1, 0)]
    [InlineData(50, 300, 1, 0.5f)]
    [InlineData(100, 300, 2, 0)]
    [InlineData(300, 300, 3, 1)]
    [InlineData(251, 302, 3, 0.5f)]
    public void The_bar_shows_the_way_through_the_current_third(int fineness, int maxFineness, int level, float fill) =>
        Assert.Equal((level, fill), AquariumFinenessProgress.Segment(fineness, maxFineness));

    /// <summary>
    /// Two narwhals make 240 points: one star, and 90 / 150 = 0.6 of the next. Four make 480, past
    /// the maximum of 450, so the bar stays full.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.8f)]
    [InlineData(2, 1, 0.6f)]
    [InlineData(4, 3, 1)]
    public void The_gauge_rises_only_when_a_new_fish_has_reached_the_sea(int narwhals, int stars, float fill)
    {
        using var game = Start();
        // Marks all three stars as paid, so that no reward window opens over the gauge.
        Aquariums.ApplyAquarium.finenessRewardLevel = 3;
        var gauge = Build();
        Grant(Narwhal, narwhals);
        game.Wait(1);
        Assert.Equal((0, 0), Reading(gauge));

        Murro.PublishEvent(GameEvent.OnFishSwimToSea, gauge.Node.Parent);
        game.Step();
        // The button can't be tapped while the gauge is rising.
        Assert.False(game.TryTap($"{Gauge}._rewardButton"));
        game.Wait(2.5);

        Assert.Equal((stars, fill), Reading(gauge));
        Assert.False(game.IsShown($"{Gauge}.maskGo"));
    }

    [Fact]
    public void The_gift_chests_fish_raises_the_gauge_from_where_it_stood()
    {
        using var game = Start();
        var gauge = Build();
        Aquariums.OpenTutorialGiftChest();

        Murro.PublishEvent(GameEvent.OnFishSwimToSea, gauge.Node.Parent);
        game.Step();
        // The gauge was built before the gift, so it must start from zero and climb to 10 / 150,
        // rounded to 0.067.
        Assert.Equal((0, 0), Reading(gauge));
        game.Wait(2.5);

        Assert.Equal((0, 0.067f), Reading(gauge));
    }

    [Fact]
    public void The_spark_sets_out_from_where_the_fish_has_swum_to_by_then()
    {
        using var game = Start();
        var gauge = Build();
        Grant(Narwhal, 1);
        var fish = Murro.GetCanvas(E_PageLayer.Default).Node.Child("Fish").At(250, 400);

        Murro.PublishEvent(GameEvent.OnFishSwimToSea, fish);
        // Moves the fish after the event, so a spark that used the position at the time of the
        // event would appear far away. The 40 units leave room for the spark's own first movement.
        fish.At(250, -400);
        game.WaitUntil(() => game.IsShown($"{Gauge}._vfx"));

        Assert.InRange(Vector2.Distance(game.NodeOf($"{Gauge}._vfx").CanvasPosition, fish.CanvasPosition), 0, 40);
    }

    [Fact]
    public void The_gauge_falls_when_a_fish_is_sold()
    {
        using var game = Start();
        Grant(Clownfish, times: 15);
        var gauge = Build();
        Assert.Equal((1, 0), Reading(gauge));

        Aquariums.SellFish(Clownfish, Cove, 3);

        // A sale needs no event: 150 points drop to 120, so the star goes out and the bar shows
        // 120 / 150 = 0.8.
        Assert.Equal((0, 0.8f), Reading(gauge));
    }

    [Fact]
    public void Two_stars_at_once_open_two_boxes_one_after_the_other()
    {
        using var game = Start(coins: 0);
        var gauge = Build();
        // Three narwhals make 360 points, enough for two stars with both boxes unpaid.
        Grant(Narwhal, times: 3);
        Murro.PublishEvent(GameEvent.OnFishSwimToSea, gauge.Node.Parent);

        // The purse starts at 0; the first box brings 40 and the second 70 more. The first claim
        // pays, and the second press closes the window so that the next can open.
        foreach (var coins in (int[])[40, 110])
        {
            game.WaitForPage(NewBoxRewardWindow.PATH);
            game.Wait(0.5);
            game.Tap("NewBoxRewardWindow.claimButton");
            game.Wait(2);
            Assert.Equal((1, (coins, coins)), (game.All<NewBoxRewardWindow>().Length, CoinCounts));
            game.Press("NewBoxRewardWindow.claimButton");
        }

        Assert.Empty(game.Pages());
    }

    /// <summary>
    /// One narwhal stands at 120 points, 30 short of the first star, so the tip names 30. Whether
    /// that star was paid before decides between the first two tips; with all three paid, the third
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Tips1", "30")]
    [InlineData(1, 1, "Tips2", "30")]
    [InlineData(4, 3, "Tips3", "Three stars")]
    public void With_no_box_due_the_button_shows_a_tip_until_the_next_press(int narwhals, int paidStars, string tip, string text)
    {
        using var game = Start();
        Grant(Narwhal, narwhals);
        Aquariums.ApplyAquarium.finenessRewardLevel = paidStars;
        var gauge = Build();

        game.Press($"{Gauge}._rewardButton");
        Assert.Equal(tip, Assert.Single(gauge.Node.Find("Tips")!.Children, child => child.IsShown).Name);
        Assert.Contains(text, game.Look($"{Gauge}._tips/{tip}/Text").Text);
        game.Press($"{Gauge}._rewardButton");
        Assert.False(game.IsShown($"{Gauge}._tips"));
    }

    private static AquariumFinenessProgress Build() =>
        AquariumFinenessProgress.Build(Murro.GetCanvas(E_PageLayer.Default).Node.Child("Gauge").At(-290, 0));

    /// <summary>
    /// Rounds the fill to three decimals, so that the tests can compare it with short numbers.
    /// </summary>
    private static (int Stars, float Fill) Reading(AquariumFinenessProgress gauge) => (
        gauge.Node.Find("Container")!.Subtree().Count(node => node is { Name: "Star", IsShown: true }),
        MathF.Round(gauge.Node.Find("Container/Tube/Fill")!.Require<Image>().Fill, 3));
}
