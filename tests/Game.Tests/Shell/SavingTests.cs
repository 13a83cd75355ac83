/*
 * Damages and blocks the save files of a whole running game, then checks what the player sees,
 * what the journal and error list hold and what a later run reads back. Saves are written by a
 * worker, so the tests call Flush wherever the disk must have caught up before they go on. Both
 * tests reach the files directly under Records, where a record is named after its class.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;
using Tidepool.Game.Tests.Classic;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Shell;

public sealed class SavingTests
{
    private const string Toast = "ToastPopup.toastText";

    private static string Records => DataBase.DirectoryPath;

    [Fact]
    public void A_record_cut_short_and_one_full_of_noise_come_back_from_their_last_good_copies_and_play_goes_on()
    {
        using var game = new RunningGame()
            .WithProfile(profile => (profile.level, profile.ItemOrNew(ItemType.coin).count) = (3, 140))
            .With<Modes.Classic.ClassicKlondikeSystem.SolitaireData>(data => data.isTutorialFinished = true);
        game.PastLoading();
        AquariumSystem.Instance.AddFish(Clownfish, 1, FishGetType.SignIn);
        // This flush puts a copy with the clownfish on disk before the second fish changes the
        // record again. Without it the damaged file might have no earlier good copy to come back
        // from. Only the clownfish is checked later, as the blue tang may be lost with the newest
        // copy.
        game.Stage.Files.Flush();
        AquariumSystem.Instance.AddFish(BlueTang, 1, FishGetType.SignIn);
        game.Quit();

        var (profile, sea) = (Path.Combine(Records, nameof(GameData)), Path.Combine(Records, "NewAquariumSystemData"));
        File.WriteAllBytes(profile, File.ReadAllBytes(profile)[..100]);
        // The fixed seed gives the same 999 bytes on each run, so a failure can be repeated.
        File.WriteAllBytes(sea, [.. new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 999)]);
        game.Restart();
        game.PastLoading();

        Assert.Equal((3, 140), (GameSystem.Instance.Level.CurrentValue, Coins));
        Assert.True(AquariumSystem.Instance.GetFish(Clownfish)!.Count > 0);
        foreach (var file in (string[])[profile, sea])
        {
            // Exactly one entry per file is wanted, so a second report of the same damage fails
            // the test just as silence does.
            var line = Assert.Single(game.Stage.Journal.Recent(), entry => entry.Text.Contains($"{file} could not be read", StringComparison.Ordinal));
            Assert.Contains($"its last good copy, saved", line.Text);
            Assert.Contains($"kept as {file}.damaged", line.Text);
        }

        game.PlayFromHome().WinOutright();
        game.Restart();
        game.PastLoading();
        // The win adds ten coins to the 140 and counts as the first, which shows that saving still
        // works after the recovery.
        Assert.Equal((3, 150, 1), (GameSystem.Instance.Level.CurrentValue, Coins, GameSystem.Instance.TotalWinGame));
        Assert.DoesNotContain(game.Stage.Journal.Recent(), entry => entry.Text.Contains("could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_game_that_cannot_save_says_so_once_and_again_when_it_can()
    {
        using var game = RunningGame.Started();
        game.Wait(3);

        // No write may be on its way while the obstacle goes up, or it would meet the write's own temporary file.
        game.Stage.Files.Flush();
        // A directory holding the name of the temporary file makes each write of the profile fail
        // until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(Records, nameof(GameData) + ".tmp"));

        // The writes go to a worker, which on a busy machine may lag any number of frames behind.
        GameSystem.Instance.AddItemCount(ItemType.coin, 5, ItemChangedReason.box);
        game.WaitForOutsideWork(() => game.IsShown(Toast));
        Assert.Equal(
            "Your progress can't be saved: the disk is full or read-only. Play on, and it will be saved as soon as that's put right.",
            game.Look(Toast).Text);
        Assert.Contains(nameof(GameData), Assert.Single(game.Errors()));
        game.WaitUntil(() => !game.IsShown(Toast), seconds: 8);

        // Every retry fails again, and the player is not told again; the flush is one more try that the worker cannot outpace.
        GameSystem.Instance.AddItemCount(ItemType.coin, 5, ItemChangedReason.box);
        // Covers four retry periods at 60 frames a second, checking on each frame that the message
        // stays away.
        for (var frame = 0; frame < FileWriter.RetrySeconds * 4 * 60; frame++)
        {
            game.Step();
            Assert.False(game.IsShown(Toast));
        }

        game.Stage.Files.Flush();
        game.Step();
        Assert.False(game.IsShown(Toast));
        Assert.Empty(game.Errors());

        // Nothing changes in the game after this, so the save has to come from a retry.
        obstacle.Delete();
        game.WaitForOutsideWork(() => game.IsShown(Toast));
        Assert.Equal("Saving works again: your progress is safe.", game.Look(Toast).Text);
        // Single throws if the coin record is missing or doubled. The count must include both
        // gifts of five made while saving was blocked.
        var coins = game.Saved<GameData>().GetProperty("Iteminfos").EnumerateArray().Single(item => item.GetProperty("id").GetInt32() == 1);
        Assert.Equal(Coins, coins.GetProperty("count").GetInt32());
    }
}
