/*
 * Tests the mermaid that a player can place in each sea, drag and tap. Place asks the sea page for
 * her, waits until she has come to rest and returns the one on show. Dropping and tapping go
 * through the stage's input, and a restart shows which position was saved.
 */
using Tidepool.Game.Aquarium.Map;
using static Tidepool.Game.Tests.Aquarium.ShopGame;
using static Tidepool.Game.Tests.Ids;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class MermaidTests
{
    [Fact]
    public void Each_sea_takes_one_mermaid()
    {
        using var game = Start().WithSea();
        // Two requests in the same frame and one after she has landed must still give one mermaid.
        Place(game, times: 2);
        Place(game);
        Aquariums.ApplyingAquariumId.Value = Forest;
        Place(game);

        Assert.Equal([(1, Cove), (2, Forest)], MapPlaceSystem.Instance.PlacedItems.Select(item => (item.id, item.aquariumId)));
        Assert.Equal(2, game.Sea.Node.AllBelow<MermaidFishItem>().Count);
    }

    /// <summary>
    /// At 900 she is dropped on the floor and the place is saved. At 200 she stays for now but is
    /// back at her landing place after a restart. Without canDrag she doesn't move at all.
    /// </summary>
    [Theory]
    [InlineData(true, 900, true, true)]
    [InlineData(true, 200, true, false)]
    [InlineData(false, 900, false, false)]
    public void She_stays_where_she_is_dropped_on_the_floor(bool canDrag, int dropY, bool moves, bool isSaved)
    {
        using var game = Start().WithSea();
        var mermaid = Place(game).Node;
        MapPlaceSystem.Instance.PlacedItems[0].canDrag = canDrag;
        var (landed, dropped) = (mermaid.CanvasPosition, game.Stage.FromPixels(new Vector2(100, dropY)));

        game.Stage.Input.Press(game.Stage.ToPixels(landed));
        game.Stage.Input.Release(new Vector2(100, dropY));
        game.Step();

        Assert.InRange(Vector2.Distance(moves ? dropped : landed, mermaid.CanvasPosition), 0, 1);
        game.Restart(TimeSpan.Zero);
        game.PastLoading().WithSea().Wait(0.2);
        Assert.InRange(Vector2.Distance(isSaved ? dropped : landed, game.All<MermaidFishItem>().Single().Node.CanvasPosition), 0, 1);
    }

    [Fact]
    public void A_tap_gets_one_kiss_at_a_time()
    {
        using var game = Start().WithSea();
        var mermaid = Place(game);
        List<string> played = [];
        mermaid.skeleton.Started += entry => played.Add(entry.Name);

        // Taps fall at 0, 1 and 3 seconds. The second comes during the kiss and is ignored, and by
        // the third she is idle again.
        foreach (var pause in (double[])[1, 2, 0])
        {
            game.TapAt(mermaid.Node);
            game.Wait(pause);
        }

        Assert.Equal(["feiwen", "idle", "feiwen"], played);
    }

    private static MermaidFishItem Place(RunningGame game, int times = 1)
    {
        for (var time = 0; time < times; time++)
            game.Sea.OnPlaceMermaidFish(new Vector2(0, 3));
        game.Wait(3);
        // Mermaids of other seas remain in the tree but hidden, so only the shown one is counted.
        return game.All<MermaidFishItem>().Single(mermaid => mermaid.Node.IsShown);
    }
}
