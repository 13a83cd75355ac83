/*
 * Plays while the game's writes fail for lack of space, then frees the space and waits for the
 * game to save by itself. Fill puts links to /dev/full where the temporary files would go, which
 * is why the test needs Linux. The monkey is told to expect the resulting errors, and deleting the
 * links ends the shortage.
 */
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Trials.Rig;

namespace Tidepool.Game.Tests.Trials;

public sealed class FullDiskTrial
{
    [LinuxFact]
    public void The_game_goes_on_and_saves_when_there_is_room_again() =>
        Trial.Run("disk", Enumerable.Range(1, Trial.IsLong ? 20 : 1), PlayOnAFullDisk);

    private static string PlayOnAFullDisk(int seed)
    {
        using var game = Players.WellPlayed.Launch().PastLoading();
        // Writes what is still pending, so that the snapshot below is not overtaken by an older
        // save.
        game.Stage.Files.Flush();
        var (before, wins) = (SaveFolder.Read(game.Folder), GameSystem.Instance.TotalWinGame);
        var complaints = 0;
        // A restart would go back to the files, which lack the new wins. The increment in Expects
        // is there for its side effect: it is above zero for any matching error, and so counts it.
        var monkey = new Monkey(game, seed)
        {
            MayRestart = false,
            Expects = error => error.Contains("No space left on device", StringComparison.Ordinal) && ++complaints > 0,
        };

        var plugs = Fill(game.Folder, before.Keys);
        monkey.WinClassicGame();
        monkey.Play(seconds: Trial.IsLong ? 300 : 10);
        monkey.GoHome();
        game.Stage.Files.Flush();
        // Pass is what looks at the errors, so this short one picks up those of the flush.
        monkey.Pass(0.1);

        // Without a failed write and a new win, the comparison of the files would prove nothing.
        Assert.True(complaints > 0 && GameSystem.Instance.TotalWinGame > wins);
        Assert.Equal(before, SaveFolder.Read(game.Folder));

        // Nothing is done and nothing is flushed from here on: the game has to try again by itself.
        plugs.ForEach(File.Delete);
        DataBase[] live = [ClassicKlondikeSystem.Instance.LevelData, Modes.Adventure.AdventureSystem.Instance.cacheData];
        // The minute is real time, while each call of HasCaughtUp moves the game's time on by one
        // retry interval.
        Assert.True(SpinWait.SpinUntil(HasCaughtUp, TimeSpan.FromMinutes(1)), "The records were never saved.");
        return $"{complaints} failed writes logged.";

        bool HasCaughtUp()
        {
            monkey.Pass(FileWriter.RetrySeconds);
            var profile = SaveFolder.Read(game.Folder).Json(Path.Combine(DataBase.Settings.dataRootPath, nameof(GameData)));
            return (int)profile["totalWinGame"]! == GameSystem.Instance.TotalWinGame
                && live.All(record => File.ReadAllText(record.FilePath) == record.CreateSaveString());
        }
    }

    /// <summary>Leads every write to the device that is always full: the records' temporary files, and the analytics.</summary>
    private static List<string> Fill(string folder, IEnumerable<string> files)
    {
        var plugs = files.Select(file => Path.Combine(folder, $"{file}.tmp")).ToList();
        plugs.AddRange(Directory.GetFiles(Path.Combine(folder, "Services")));
        foreach (var plug in plugs)
        {
            // A link can't be created over an existing file, and deleting one that is missing does
            // nothing.
            File.Delete(plug);
            File.CreateSymbolicLink(plug, "/dev/full");
        }

        return plugs;
    }
}
