/*
 * Looks for leaks by playing for an hour of stage time. CountAfter repeats a round of tapping a
 * fish, swimming, and opening and scrolling the shop, then empties the sea and counts nodes, lent
 * textures, tweens and event handlers. The counts after five minutes must equal those after the
 * whole hour, so whatever is created once and kept has to exist by the first count.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Shop;
using static Tidepool.Game.Tests.Aquarium.ShopGame;
using static Tidepool.Game.Tests.Ids;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class SeaEnduranceTests
{
    /// <summary>
    /// Long stretches pass in steps of a tenth of a second, so 40 seconds take 400 frames.
    /// </summary>
    private const int CoarseFramesPerSecond = 10;

    [Fact]
    public void An_hour_of_swimming_tapping_and_shopping_leaves_nothing_behind()
    {
        using var game = Start().WithSea();
        Grant(Clownfish, 3);
        Grant(BlueTang, 2);
        Grant(Discus);

        var early = CountAfter(game, minutes: 5);
        var late = CountAfter(game, minutes: 55);

        Assert.Equal(0, early.Textures);
        Assert.Equal(early, late);
    }

    private static (int Nodes, int Textures, int Tweens, int Handlers) CountAfter(RunningGame game, int minutes)
    {
        for (var end = game.Stage.Time + 60 * minutes; game.Stage.Time < end;)
        {
            game.TapAt(game.AwaitFishInView());
            Pass(game, 40);
            game.Visit(FishWindow.PATH, Cove);
            game.Scroll(game.All<RecyclingList>().Single(), 6);
            game.Press("FishWindow._closeButton");
        }

        // Counts can only be compared while the lanes are empty. Pooled models are kept for as many as were ever needed at once.
        game.Sea.OnSwitchToGame();
        Pass(game, 60);

        // The disk works in real time, and those who wait for it are no leak.
        var stage = game.Stage;
        stage.Files.Flush();
        // Flush finishes the disk work, and one more step lets those who waited for it go on
        // before the count.
        stage.Step();
        game.Sea.OnSwitchToHome();
        // Pooled models are left out here and held to a limit of their own below.
        var nodes = stage.Root.Subtree().Count(node => !node.IsWithin(FishManager.Instance.Node));
        Assert.InRange(FishManager.Instance.Node.Children.Count, 1, 20);
        Assert.InRange(stage.PendingWaitCount, 0, 20);
        var handlers = EventManager.Instance.GetDispatchers().Sum(dispatcher => dispatcher.HandlerCount);
        return (nodes, FishManager.Instance.LentCount, stage.RunningTweenCount, handlers);
    }

    private static void Pass(RunningGame game, int seconds)
    {
        for (var frame = 0; frame < seconds * CoarseFramesPerSecond; frame++)
            game.Stage.Step(1.0 / CoarseFramesPerSecond);
    }
}
