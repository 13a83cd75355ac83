using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Bench;

/// <summary>Someone who has played for some weeks, and so has a sea full of fish of both kinds.</summary>
internal static class Player
{
    public const int Aquarium = 100001;
    public const int Clownfish = 110001;

    private const int Species = 12;

    /// <summary>Writes the profile. Call it before the first frame.</summary>
    public static void Prepare()
    {
        var profile = Murro.LoadData<GameData>();
        (profile.lastAppVersion, profile.level) = (AppVersion.Text, 30);
        profile.ItemOrNew(ItemType.coin).count = 5000;
        profile.Save(isNow: true);
        HomeNewUserGuideManager.Instance.GuideStep = 1;
    }

    /// <summary>Adds what needs the game's systems to be up.</summary>
    public static void StockSea()
    {
        ClassicKlondikeSystem.Instance.IsTutorilFinished = true;
        foreach (var fish in Murro.GetCfg<FishCfg>().EntryList.Take(Species))
            AquariumSystem.Instance.AddFish(fish.Id, 1, FishGetType.SignIn);
        AdventureSystem.Instance.AddFish(Clownfish, isBuy: true);
    }

    /// <summary>Skips ahead until at least six fish are in the window.</summary>
    public static void AwaitSixFish(WindowDriver game)
    {
        for (var seconds = 0; game.All<FishSwim>().Count(fish => Math.Abs(fish.Node.CanvasPosition.X) is > 0 and < 340) < 6; seconds++)
        {
            if (seconds == 20_000)
                throw new LaunchException("Six fish never met in the window.");
            game.Skip(1);
        }

        game.Step(10);
    }
}
