/*
 * Starts a running game for the tests of the shop's pages and reads back what the player would
 * see. A test calls Start, hands out fish with Grant if it needs them, opens a page with Visit,
 * and then looks at Toast or CellOf.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Tests.Aquarium;

/// <summary>What the tests of the shop's pages share.</summary>
internal static class ShopGame
{
    public static AquariumSystem Aquariums => AquariumSystem.Instance;

    public static RunningGame Start(int level = 3, int coins = 100)
    {
        var game = RunningGame.WithoutPages(profile => (profile.level, profile.ItemOrNew(ItemType.coin).count) = (level, coins));
        return game.WithFishModels();
    }

    public static void Grant(int fishId, int times = 1)
    {
        for (var time = 0; time < times; time++)
            Aquariums.AddFish(fishId, 1, FishGetType.SignIn);
    }

    extension(RunningGame game)
    {
        // Null when the popup is not among the pages, so that its text is not looked up then.
        public string? Toast => game.Pages().Contains(ToastPopup.PATH) ? game.Look("ToastPopup.toastText").Text : null;

        public void Visit(string path, params object?[] arguments)
        {
            game.Open(path, arguments);
            game.Wait(0.4);
        }

        // Single throws unless exactly one shown cell holds the fish.
        public FishItem CellOf(int fishId) => game.All<FishItem>().Single(cell => cell.Node.IsShown && cell.Fish?.Id == fishId);
    }
}
