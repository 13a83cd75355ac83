/*
 * Prepares the players that the trials begin with. Advanced builds a running game from a seed,
 * with the profile set by hand and fish added through the aquarium. PlayAWhile takes such a game,
 * plays and claims rewards in it, quits, and keeps the files as WellPlayed, from which other
 * trials launch their own games.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Home.SignIn;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Trials.Rig;

/// <summary>The profiles that the trials start from.</summary>
internal static class Players
{
    /// <summary>
    /// Played once, at first use, and then shared by the trials of the run. A Lazy keeps an
    /// exception as well, so a failure here comes back for each user.
    /// </summary>
    private static readonly Lazy<SaveFolder> Played = new(PlayAWhile);

    /// <summary>The files of someone who has left a mark in every record, and a classic deal in progress.</summary>
    public static SaveFolder WellPlayed => Played.Value;

    /// <summary>Someone with every mode open, some coins and some fish, on the way to the home page.</summary>
    public static RunningGame Advanced(int seed)
    {
        // The callbacks below draw from it too, so the order of the draws decides what a seed
        // means. Wins run from 10 to 299, and the level from 3 to 59.
        var random = new Random(seed);
        var (wins, level) = (random.Next(10, 300), random.Next(3, 60));
        var game = new RunningGame(seed)
            .WithProfile(profile =>
            {
                (profile.totalGame, profile.totalWinGame, profile.level) = (2 * wins, wins, level);
                profile.isQuickPlayMode = random.Next(2) == 0;
                // The exponent is drawn first, from 6 to 17, so small purses are as likely as big
                // ones: the limit is 64 coins at the least and 131072 at the most.
                profile.ItemOrNew(ItemType.coin).count = random.Next(1 << random.Next(6, 18));
                profile.ItemOrNew(ItemType.BoxProgress).count = random.Next(100);
            })
            .With<ClassicKlondikeSystem.SolitaireData>(data => (data.totalGame, data.totalWin, data.totalNewGame) = (2 * wins, wins, wins));
        game.PastWelcome().PastLoading();

        // At least one fish must be open at level 3, or the choice below has nothing to take.
        var unlocked = AquariumSystem.Instance.NormalFishCfgSortedEntries.FindAll(fish => fish.UnlockLevel <= level);
        AquariumSystem.Instance.FreeBuyFish(AquariumSystem.GiftChestFishId);
        for (var left = random.Next(2, 24); left > 0; left--)
            AquariumSystem.Instance.FreeBuyFish(unlocked[random.Next(unlocked.Count)].Id);
        // The fish go through a restart, so that trials begin from a profile that has been loaded.
        game.Restart();
        return game.PastLoading();
    }

    private static SaveFolder PlayAWhile()
    {
        using var game = Advanced(seed: 5);
        var monkey = new Monkey(game, seed: 5);
        monkey.WinClassicGame();
        monkey.ReachPlay();
        // Three draws on the new deal make it the one in progress that the files are to hold.
        game.Play("stock", "stock", "stock");

        SignInSystem.Instance.GetReward(day: 1, isDouble: false);
        var today = DailyChallengeSystem.Instance.Months[^1].DayOf(SyncTime.Now)!;
        today.seeds = [1, 2, 3];
        DailyChallengeSystem.Instance.EndChallengeGame(new KlondikeEndingInfo { isWin = true }, today, index: 0);
        // Steps a frame at a time until a click brings something other than 0.
        while (FishClickRewardManager.Instance.ClickFishReward() == 0)
            game.Step();
        // The files are read after the quit, so that they include what it saves.
        game.Quit();
        return SaveFolder.Read(game.Folder);
    }
}
