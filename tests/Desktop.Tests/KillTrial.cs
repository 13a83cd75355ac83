/*
 * Prepare leaves a deal in progress and notes the screen positions of the buttons. Then each round
 * runs the real game under random clicks, kills it, and loads the folder in-process through Driver
 * to compare what was saved with the round before. The number of undos kept in both the profile
 * and the deal is set against the undo times in the analytics file. Any undo lost must be recent
 * enough to fall within Grace.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tidepool.Desktop.Tests.Rig;
using Tidepool.Framework;
using Tidepool.Framework.Saves;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Startup;
using Tidepool.Nivra.StandIns;
using Tidepool.Playtest;

namespace Tidepool.Desktop.Tests;

/// <summary>
/// Kills the real executable while it loads and while it is played, again and again on the same data folder. The analytics file,
/// which is appended to within the frame, tells which undos had happened and when; two records must have counted them.
/// </summary>
public sealed class KillTrial
{
    /// <summary>
    /// A process ended by signal 9 reports exit code 137, so a game that crashed or quit by itself
    /// is not taken for a killed one.
    /// </summary>
    private const int Killed = 128 + 9;
    private const string Play = "GameHomePage.playGameButton";
    private const string Undo = "ButtonsComponent.undoButton";

    // The frame that ends a cool-down and the disk both take their time on a busy machine.
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(new DataSettings().SaveCDMilSeconds + 1000);

    [LinuxFact]
    public void Every_record_survives_a_kill() =>
        Trial.Run("kill", Enumerable.Range(1, Trial.IsLong ? 40 : 1), seed => KillRepeatedly(seed, times: Trial.IsLong ? 5 : 1));

    private static string KillRepeatedly(int seed, int times)
    {
        var (random, folder) = (new Random(seed), Directory.CreateTempSubdirectory("tidepool-").FullName);
        using var display = new VirtualDisplay();
        var clicks = Prepare(folder);
        // The first Load gives the baseline; after that, each round's result is the next round's
        // baseline.
        var (saved, undos, lost, oldestLost) = (Load(folder), 0, 0, TimeSpan.Zero);
        for (var kill = 1; kill <= times; kill++)
        {
            // Load runs the game on this folder too, so its analytics are cleared here. The file
            // then holds this run's undos alone, and the folder's return tells PlayAndKill that
            // the new process has started.
            Directory.Delete(Path.Combine(folder, "Services"), recursive: true);
            PlayAndKill(folder, display, clicks, random, whileLoading: kill == 3);
            var (undone, before) = (UndoTimes(folder), saved);
            saved = Load(folder);

            Assert.Equal((before.Coins, before.Deal), (saved.Coins, saved.Deal));
            // The record that kept fewer undos decides. With 8 more in the profile and 7 more in
            // the deal, 7 count as kept.
            var kept = Math.Min(saved.ProfileUndos - before.ProfileUndos, saved.DealUndos - before.DealUndos);
            Assert.True(kept >= 0, "A record went back beyond the start of the run.");
            // undone[kept] is the first undo lost. Of 10 undos with 8 kept, the age is the time
            // from the ninth to the tenth. When nothing was lost, or nothing was undone, it is
            // zero.
            var age = kept < undone.Length ? undone[^1] - undone[kept] : TimeSpan.Zero;
            Assert.True(age <= Grace, $"Of {undone.Length} undos {kept} were kept; the first lost one was {age} before the last.");
            (undos, lost) = (undos + undone.Length, lost + Math.Max(0, undone.Length - kept));
            oldestLost = age > oldestLost ? age : oldestLost;
        }

        Directory.Delete(folder, recursive: true);
        return $"{times} kills, {undos} undos, {lost} lost, the oldest {oldestLost.TotalMilliseconds:0} ms before the last.";
    }

    private static void PlayAndKill(string folder, VirtualDisplay display, Clicks clicks, Random random, bool whileLoading)
    {
        string[] arguments =
            [typeof(GameWindow).Assembly.Location, "--data-dir", folder, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"];
        using var game = new Child("dotnet", arguments, display.Name, ("SDL_AUDIO_DRIVER", "dummy"));
        var deal = new FileInfo(Path.Combine(folder, new DataSettings().dataRootPath, nameof(GameLevelData)));
        // FileInfo keeps the time it first read, so the wait below asks File for a fresh one.
        var dealSaved = deal.LastWriteTimeUtc;
        Repeat("sleep 0.05", until: () => Directory.Exists(Path.Combine(folder, "Services")));
        if (!whileLoading)
        {
            // Restoring the deal rewrites its file, which shows from outside that the play button
            // worked.
            Repeat(clicks.Play, until: () => File.GetLastWriteTimeUtc(deal.FullName) != dealSaved);
            // The stock is clicked first so that there is a move to take back. Waiting for a
            // recorded undo makes sure that the random part has something to lose.
            Repeat($"{clicks.Stock} {clicks.Undo}", until: () => UndoTimes(folder).Length > 0);
        }

        // The delay runs beside the clicking, so the kill can land at any point of a click or a
        // save.
        var moment = Task.Delay(random.Next(whileLoading ? 1000 : 3000)).ContinueWith(_ => game.Signal("KILL"), TaskScheduler.Default);
        while (!moment.IsCompleted)
            display.Do(random.Next(5) < 3 ? clicks.Stock : clicks.Undo);
        Assert.Equal((Killed, ""), game.Finish());

        void Repeat(string commands, Func<bool> until)
        {
            // The condition is tested before the first command. A game that has exited, or three
            // minutes without success, fails the test.
            for (var watch = Stopwatch.StartNew(); !until(); display.Do(commands))
                Assert.True(!game.HasExited && watch.Elapsed < 3 * Child.Patience, $"Nothing came of '{commands}'.");
        }
    }

    /// <summary>Leaves a deal in progress in the folder, and learns where its buttons are.</summary>
    private static Clicks Prepare(string folder)
    {
        using var game = Start(folder);
        var classic = Murro.LoadData<ClassicKlondikeSystem.SolitaireData>();
        classic.isTutorialFinished = true;
        classic.Save();
        var profile = Murro.LoadData<GameData>();
        (profile.lastAppVersion, profile.ItemOrNew(ItemType.coin).count) = (AppVersion.Text, 777);
        profile.Save();

        OpenDeal(game, out var play);
        // Stock and undo can be found only once the deal is open, while play had to be looked up
        // on the home page before it was tapped.
        return new Clicks(play, Click(game, "stock"), Click(game, Undo));
    }

    /// <summary>Starts the game on what the kill has left, and sees that the saved deal comes back whole.</summary>
    private static Saved Load(string folder)
    {
        using var game = Start(folder);
        // Read before the deal is opened, so that the restored board is compared with what the
        // file held.
        var moves = Murro.LoadData<GameLevelData>().operateDatas.Count;
        OpenDeal(game, out _);

        Assert.Empty(game.Errors());
        Assert.Empty(Directory.GetFiles(folder, $"*{SafeFile.DamagedSuffix}", SearchOption.AllDirectories));
        var (profile, deal) = (GameSystem.Instance, ClassicKlondikeSystem.Instance.LevelData);
        Assert.Equal(moves, deal.operateDatas.Count);
        return new Saved(profile.GetItemInfo(ItemType.coin)!.count, string.Join(' ', deal.pokers), profile.TotalUndoCount, deal.undoCount);
    }

    /// <summary>
    /// The stage has the size of the virtual display, so positions found here are valid as mouse
    /// positions in the real window.
    /// </summary>
    private static Driver Start(string folder) => new(new StageOptions
    {
        DataFolder = folder,
        Clock = new SimulatedClock(DateTime.UtcNow),
        PixelSize = new SKSizeI(VirtualDisplay.Width, VirtualDisplay.Height),
    });

    private static void OpenDeal(Driver game, out string click)
    {
        game.WaitUntil(() => Murro.FindPage(LaunchPage.PATH) is null);
        game.Wait(2);
        click = Click(game, Play);
        game.Tap(Play);
        game.Wait(5);
        Assert.Equal("InGame", game.Board().Status);
    }

    private static string Click(Driver game, string target)
    {
        var rect = game.Look(target).Rect;
        return $"mousemove {(int)rect.MidX} {(int)rect.MidY} click 1 sleep 0.03";
    }

    // What follows the last line break may be half a line.
    private static DateTime[] UndoTimes(string folder)
    {
        var path = Path.Combine(folder, "Services", LocalSecondAnalytics.FileName);
        var lines = File.Exists(path) ? File.ReadAllText(path).Split('\n')[..^1] : [];
        return [.. lines.Where(line => line.Contains("\"click_undo\"")).Select(line => (DateTime)JsonNode.Parse(line)!["time"]!)];
    }

    private sealed record Clicks(string Play, string Stock, string Undo);

    private sealed record Saved(int Coins, string Deal, int ProfileUndos, int DealUndos);
}
