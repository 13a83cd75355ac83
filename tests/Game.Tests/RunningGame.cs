using System.Globalization;
using Tidepool.Playtest;

namespace Tidepool.Game.Tests;

/// <summary>The whole game on a fresh data folder, played through the driver. An error that nobody took fails the test.</summary>
/// <param name="launch">Takes the place of the game's own launch, to prepare a save first or to show something else.</param>
public sealed class RunningGame(int seed = 1, string locale = "en-US", SKSizeI? size = null, Action<Stage>? launch = null)
    : Driver(OptionsFor(seed, locale, size), launch)
{
    public string Folder => Stage.DataFolder;

    public SimulatedClock Clock => (SimulatedClock)Stage.Clock;

    /// <summary>Quits, stays away for a while, and launches again on the same folder.</summary>
    public void Restart(TimeSpan away)
    {
        Quit();
        Clock.Jump(away);
        Restart();
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
        var errors = Errors();
        Assert.True(errors.Length == 0, string.Join('\n', errors));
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
