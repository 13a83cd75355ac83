using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;
using Tidepool.Playtest.Targets;

namespace Tidepool.Game.Tests.Aquarium;

/// <summary>What the tests of the shop's pages share.</summary>
internal static class ShopGame
{
    public const int Cove = 100001;
    public const int Forest = 100002;
    public const int Clownfish = 110001;
    public const int BlueTang = 110002;
    public const int Discus = 120013;

    public static AquariumSystem Aquariums => AquariumSystem.Instance;

    public static (int Real, int Shown) Coins =>
        (GameSystem.Instance.itemCountList[ItemType.coin].Value, GameSystem.Instance.itemViewCountList[ItemType.coin].Value);

    public static RunningGame Start(int level = 3, int coins = 100)
    {
        var game = RunningGame.WithoutPages(profile => (profile.level, profile.ItemOrNew(ItemType.coin).count) = (level, coins));
        var preload = FishManager.Instance.PreloadAllFishModes();
        game.WaitUntil(() => preload.IsCompleted);
        return game;
    }

    public static void Grant(int fishId, int times = 1)
    {
        for (var time = 0; time < times; time++)
            Aquariums.AddFish(fishId, 1, FishGetType.SignIn);
    }

    extension(RunningGame game)
    {
        public string? Toast => game.Pages().Contains(ToastPopup.PATH) ? game.Look("ToastPopup.toastText").Text : null;

        public void Visit(string path, params object?[] arguments)
        {
            game.Open(path, arguments);
            game.Wait(0.4);
        }

        /// <summary>Taps, and lets popups open and close.</summary>
        public void Press(Target target)
        {
            game.Tap(target);
            game.Wait(0.5);
        }

        public FishItem CellOf(int fishId) => game.All<FishItem>().Single(cell => cell.Node.IsShown && cell.Fish?.Id == fishId);
    }
}
