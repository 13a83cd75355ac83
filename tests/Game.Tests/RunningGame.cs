using System.Globalization;
using System.Runtime.CompilerServices;
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Startup;
using Tidepool.Nivra;
using Tidepool.Playtest;
using Tidepool.Playtest.Targets;

namespace Tidepool.Game.Tests;

/// <summary>The whole game on a fresh data folder, played through the driver. An error that nobody took fails the test.</summary>
/// <param name="launch">Takes the place of the game's own launch, to prepare a save first or to show something else.</param>
public sealed class RunningGame(int seed = 1, string locale = "en-US", SKSizeI? size = null, Action<Stage>? launch = null)
    : Driver(OptionsFor(seed, locale, size), launch)
{
    public string Folder => Stage.DataFolder;

    public SimulatedClock Clock => (SimulatedClock)Stage.Clock;

    /// <summary>A game just past its loading page, on a profile that was prepared first.</summary>
    public static RunningGame Started(Action<GameData>? profile = null) =>
        (profile is null ? new RunningGame() : new RunningGame().WithProfile(profile)).PastLoading();

    /// <summary>A game with its systems up and no page open, for a test that opens its own.</summary>
    public static RunningGame WithoutPages(Action<GameData>? profile = null) =>
        (profile is null ? BeforeSystems() : BeforeSystems().WithProfile(profile)).PastLoading();

    /// <summary>The same before its first frame, for a test that prepares other records too.</summary>
    public static RunningGame BeforeSystems() => new(launch: stage =>
    {
        TidepoolGame.Load(stage);
        LaunchPage.AddGameSystems().Forget();
        SDKManager.Instance.Init();
        NivraSdk.sdkBridge.InitAds();
    });

    /// <summary>Writes a record as an earlier run would have left it. Call it before the first frame.</summary>
    public RunningGame With<T>(Action<T> prepare)
        where T : DataBase, new()
    {
        Assert.Equal(0, Stage.FrameCount);
        var record = Murro.LoadData<T>();
        prepare(record);

        // On the disk before the game starts, as an earlier run leaves it, and not racing the game's own first write.
        record.SaveContent();
        return this;
    }

    /// <summary>Prepares a profile of this version, which the upgrade leaves alone.</summary>
    public RunningGame WithProfile(Action<GameData> prepare) => With<GameData>(profile =>
    {
        profile.lastAppVersion = AppVersion.Text;
        prepare(profile);
    });

    /// <summary>Makes the player one who has won before, whose game starts on the home page instead of the welcome.</summary>
    public RunningGame PastWelcome()
    {
        HomeNewUserGuideManager.Instance.GuideStep = 1;
        return this;
    }

    /// <summary>Steps until the systems are up and the loading page has gone; after a restart too.</summary>
    public RunningGame PastLoading()
    {
        WaitUntil(() => GameManager.Instance.IsSystemsInitialized && Murro.FindPage(LaunchPage.PATH) is null);
        return this;
    }

    /// <summary>Steps until the model fish are loaded, which a game without its loading page has to ask for.</summary>
    public RunningGame WithFishModels()
    {
        var preload = FishManager.Instance.PreloadAllFishModes();
        WaitUntil(() => preload.IsCompleted);
        return this;
    }

    /// <summary>
    /// Steps until a condition holds that work off the frame loop brings about, such as a write on a worker thread. Frames
    /// cannot hurry that work, so the wait is bounded by a minute of the machine's time rather than by game time.
    /// </summary>
    public void WaitForOutsideWork(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Assert.True(SpinWait.SpinUntil(StepAndLook, TimeSpan.FromMinutes(1)), $"Waited a minute in vain for {what}.");

        bool StepAndLook()
        {
            Step();
            return condition();
        }
    }

    /// <summary>Taps each target, and waits for whatever that opens, closes or slides.</summary>
    public void Press(params Target[] targets)
    {
        foreach (var target in targets)
        {
            Tap(target);
            Wait(0.6);
        }
    }

    /// <summary>Quits, stays away for a while, and launches again on the same folder.</summary>
    public void Restart(TimeSpan away)
    {
        Quit();
        Clock.Jump(away);
        Restart();
    }

    /// <summary>
    /// Ends the run as a kill at this frame would, and launches again on what it left: every write handed to the disk so far has
    /// landed, whatever a cool-down still held back is lost, and the disk keeps whatever else lies there, such as the note of a
    /// commit that the writer was halted in.
    /// </summary>
    public void KillAndRestart()
    {
        Stage.Files.WriteOutstanding();
        Stage.Files.Stop();
        Quit();
        Restart();
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
        // Thrown here, this would take the place of a failure that the test has already met, so it names that too.
        var errors = Errors();
        var before = VainWait is { } vain ? $"After the test had failed ({vain.Message}):\n" : "";
        Assert.True(errors.Length == 0, before + string.Join('\n', errors));
    }

    private static StageOptions OptionsFor(int seed, string locale, SKSizeI? size) => new()
    {
        DataFolder = Directory.CreateTempSubdirectory("tidepool-").FullName,
        Clock = new SimulatedClock(TestStage.Launch),
        Seed = seed,
        Culture = CultureInfo.GetCultureInfo(locale),
        PixelSize = size ?? new SKSizeI(720, 1280),
    };
}
