/*
 * Adds helpers for the sea to RunningGame, so that tests can open it, list its fish, tap a node
 * and wait for a fish to come into view. WithSea comes first, unless the game has opened the sea
 * itself, since the others look for exactly one MapPage.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Map;

namespace Tidepool.Game.Tests.Aquarium;

/// <summary>What the tests of the sea share.</summary>
internal static class SeaGame
{
    extension(RunningGame game)
    {
        public MapPage Sea => game.All<MapPage>().Single();

        /// <summary>The fish in the lanes, seen or not.</summary>
        public List<Node> Swimmers =>
            [.. game.Sea.Node.AllBelow<FishDisplayObj>().Select(fish => fish.Node).Where(node => !node.IsDestroyed)];

        public RunningGame WithSea()
        {
            game.Open(MapPage.PATH);
            game.Open(MapUIPage.PATH);
            game.Step();
            return game;
        }

        public void TapAt(Node node)
        {
            var pixel = game.Stage.ToPixels(node.CanvasPosition);
            game.Stage.Input.Press(pixel);
            game.Stage.Input.Release(pixel);
            game.Step();
        }

        public Node AwaitFishInView()
        {
            game.WaitUntil(() => game.Swimmers.Exists(IsInView), 90);
            return game.Swimmers.First(IsInView);
        }
    }

    /// <summary>
    /// X = 0 doesn't count, as a node may still lie there before its swim has placed it.
    /// </summary>
    private static bool IsInView(Node fish) => Math.Abs(fish.CanvasPosition.X) is > 1 and < 250;
}
