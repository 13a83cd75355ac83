/*
 * Runs the whole game for a minute, starts it again a day later on the same folder, and checks
 * that an untaken error comes out of Dispose.
 */
namespace Tidepool.Game.Tests.Startup;

public sealed class LaunchTests
{
    [Fact]
    public void TheGameRunsWithoutErrorsAndStartsAgainOnItsFolder()
    {
        using var game = new RunningGame();
        game.Wait(60);
        Preferences.SetInt("Trial", 7);

        game.Restart(away: TimeSpan.FromDays(1));
        game.Wait(1);

        Assert.True(Murro.IsInitilized);
        Assert.Equal(7, Preferences.GetInt("Trial"));
        // The 61 seconds are the 60 before the restart and the one after.
        Assert.Equal(TestStage.Launch.AddDays(1).AddSeconds(61), game.Clock.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void AnErrorThatNobodyTookFailsTheTest()
    {
        // There is no using here, because the test has to catch what Dispose throws.
        var game = new RunningGame();
        game.Stage.Quitting += () => throw new InvalidOperationException("last words");

        Assert.Contains("last words", Record.Exception(game.Dispose)?.Message);
    }
}
