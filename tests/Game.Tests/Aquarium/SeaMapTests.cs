/*
 * Tests the sea page: which fish swim and how many, what a tap does, how aquariums are exchanged,
 * and how the scenery fills the window. Most tests open the sea with WithSea, grant fish and watch
 * Swimmers over stage time. Fish enter the lanes by themselves after a while, so the tests wait
 * for them or take the highest count over a period.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Aquarium.Map.Ripples;
using Tidepool.Game.Aquarium.Scenery;
using Tidepool.Game.Tables;
using static Tidepool.Game.Tests.Aquarium.ShopGame;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class SeaMapTests
{
    [Fact]
    public void The_sea_lies_under_everything_from_the_start()
    {
        using var game = RunningGame.Started();

        Assert.Equal([MapPage.PATH, MapUIPage.PATH], game.Pages().Take(2));
    }

    [Fact]
    public void A_tapped_fish_sends_its_coin_flying_to_the_home_counter()
    {
        using var game = new RunningGame().PastWelcome().PastLoading();
        GameGlobalRemoteConfig.Instance.FishClickRewardProb = 99;
        Grant(Clownfish);
        var (coins, fish) = (CoinCounts.Real, game.AwaitFishInView());

        fish.Require<FishDisplayObj>().onClickFishAction();
        game.Wait(0.2);
        // The coin is still in flight, so the counter on screen hasn't changed yet.
        Assert.Equal(coins, CoinCounts.Shown);

        game.Wait(3);
        Assert.Equal((coins + 1, coins + 1), CoinCounts);
    }

    [Fact]
    public void Lanes_wait_for_a_fish_and_never_show_more_than_are_owned_or_allowed()
    {
        using var game = Start().WithSea();
        Assert.Equal(0, MostAtOnce(game, 25));

        Grant(Clownfish, 2);
        Assert.Equal(2, MostAtOnce(game, 60));

        Grant(Clownfish, 8);
        var group = FishManager.Instance.Cfg.GetEntryByKey(Clownfish)!.ScreenGroup;
        // Ten are owned by now, so the limit of the fish's screen group decides, not the number
        // owned.
        Assert.Equal(GlobalCfg.GetGlobalEntry("screen_max_fish")!.IntArrayValue[group], MostAtOnce(game, 60));
    }

    [Fact]
    public void A_fish_on_show_elsewhere_keeps_its_place_in_the_sea()
    {
        using var game = Start().WithSea();
        // A finish without a start must not be counted. If it left a balance of -1, the start
        // below would only bring it back to 0 and the granted fish would show up in the lanes.
        game.Sea.OnFishSwimFinished(Clownfish);
        game.Sea.OnFishSwim(Clownfish);
        Grant(Clownfish);
        Assert.Equal(0, MostAtOnce(game, 25));

        game.Sea.OnFishSwimFinished(Clownfish);
        Assert.Equal(1, MostAtOnce(game, 5));
    }

    [Fact]
    public void Another_aquarium_hides_the_old_fish_and_the_first_sea_is_kept_for_later()
    {
        using var game = Start().WithSea();
        Grant(Clownfish);
        var (fish, cove) = (game.AwaitFishInView(), game.Sea.Node.Children[0]);

        Aquariums.ApplyingAquariumId.Value = Forest;
        Grant(BlueTang);

        // The change takes effect at once: the new scenery is the first child and the old fish is
        // invisible, though its node is destroyed only later.
        Assert.Equal(("KelpForest", false, 0), (game.Sea.Node.Children[0].Name, cove.IsActive, fish.Opacity));
        game.WaitUntil(() => fish.IsDestroyed);
        Assert.StartsWith($"fish_{BlueTang}", game.AwaitFishInView().Name);
        Aquariums.ApplyingAquariumId.Value = Cove;
        // The very same node comes back, so the first scenery was hidden and not built again.
        Assert.Same(cove, game.Sea.Node.Children[0]);
    }

    [Fact]
    public void A_tap_reaches_the_fish_and_ripples_the_water_until_it_is_still_again()
    {
        using var game = Start().WithSea();
        Grant(Clownfish);
        var (fish, water) = (game.AwaitFishInView(), game.All<RippleEffect>().Single());
        Assert.True(water.IsIdle);

        game.TapAt(fish);

        Assert.Equal(0, fish.Require<FishSwim>().scale);
        game.Wait(0.5);
        // One cell of the water covers four pixels. The check looks 28 cells, or 112 pixels, to
        // the right of the fish, which the ripple has reached after half a second.
        var touched = game.Stage.ToPixels(fish.CanvasPosition) / 4;
        Assert.NotEqual(0, water.Waves[(int)touched.X + 28, (int)touched.Y]);
        game.WaitUntil(() => water.IsIdle, 5);
    }

    [Fact]
    public void The_sea_is_dim_until_the_last_board_has_gone()
    {
        using var game = Start().WithSea();
        var sea = Murro.GetCanvas(E_PageLayer.BG).Node;
        Node[] boards = [.. Enumerable.Range(0, 2).Select(_ => game.Stage.Root.Child("Board").Add<SeaDimming>().Node)];

        // The first board to go leaves the dimming in place, because the other still needs it.
        // Only the second brings back white.
        foreach (var (board, tint) in boards.Zip([Palette.BoardDimming, Palette.White]))
        {
            board.Destroy();
            game.Wait(0.5);
            Assert.Equal(tint, sea.Tint);
        }
    }

    [Fact]
    public void Every_sea_fills_a_window_of_any_shape()
    {
        using var game = Start().WithSea();
        foreach (var aquarium in Murro.GetCfg<AquariumCfg>().EntryList)
        {
            Aquariums.ApplyingAquariumId.Value = aquarium.Id;
            Assert.NotNull(Seas.Thumbnails.Find(aquarium.MiniImage));
            // A tall, a wide and an ordinary shape, to catch scenery that covers only one
            // direction.
            foreach (var size in (SKSizeI[])[new(60, 200), new(320, 60), new(160, 90)])
            {
                game.Stage.Resize(size);
                game.Wait(0.1);
                using var picture = new SKBitmap(size.Width, size.Height);
                using var canvas = new SKCanvas(picture);
                game.Stage.Paint(canvas);

                var bare = game.Stage.Options.Backdrop;
                // A pixel in the backdrop colour, or one that isn't opaque, means that no scenery
                // was painted there.
                Assert.True(picture.Pixels.All(pixel => pixel != bare && pixel.Alpha == 255), $"{aquarium.MapPrefab} has gaps at {size}.");
            }
        }

        // The last size was 160 by 90. The water keeps 320 cells in height, and its width follows
        // the window: 320 × 160 / 90 = 568.9, rounded to 569.
        Assert.Equal(new SKSizeI(569, 320), game.All<RippleEffect>().Single().Waves.Size);
    }

    /// <summary>
    /// Looks twice a second, so 25 seconds give 50 samples. Fish still outside the view count too.
    /// </summary>
    private static int MostAtOnce(RunningGame game, int seconds) => Enumerable.Range(0, 2 * seconds).Max(_ =>
    {
        game.Wait(0.5);
        return game.Swimmers.Count;
    });
}
