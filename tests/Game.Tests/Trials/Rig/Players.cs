using Tidepool.Game.Aquarium;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Tests.Trials.Rig;

/// <summary>The profiles that the trials start from.</summary>
internal static class Players
{
    /// <summary>Someone with every mode open, some coins and some fish, on the way to the home page.</summary>
    public static RunningGame Advanced(int seed)
    {
        var random = new Random(seed);
        var (wins, level) = (random.Next(10, 300), random.Next(3, 60));
        var game = new RunningGame(seed)
            .WithProfile(profile =>
            {
                (profile.totalGame, profile.totalWinGame, profile.level) = (2 * wins, wins, level);
                profile.isQuickPlayMode = random.Next(2) == 0;
                profile.ItemOrNew(ItemType.coin).count = random.Next(1 << random.Next(6, 18));
                profile.ItemOrNew(ItemType.BoxProgress).count = random.Next(100);
            })
            .With<ClassicKlondikeSystem.SolitaireData>(data => (data.totalGame, data.totalWin, data.totalNewGame) = (2 * wins, wins, wins));
        HomeNewUserGuideManager.Instance.GuideStep = 1;
        game.PastLoading();

        var unlocked = AquariumSystem.Instance.NormalFishCfgSortedEntries.FindAll(fish => fish.UnlockLevel <= level);
        for (var left = random.Next(2, 24); left > 0; left--)
            AquariumSystem.Instance.FreeBuyFish(unlocked[random.Next(unlocked.Count)].Id);
        game.Restart();
        return game.PastLoading();
    }
}
