/*
 * Checks the loading page, with its progress bar, fish and starting music, and the log viewer that
 * taps on that page bring out. The tests move game time forward in small steps, so the timing
 * checks do not depend on the speed of the machine.
 */
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Startup;

namespace Tidepool.Game.Tests.Startup;

public sealed class LoadingTests
{
    [Theory]
    [InlineData(0, AudioEnumType.LevelBgm)]
    [InlineData(3, AudioEnumType.Bgm)]
    public void ThePageStaysForItsWholeBarAndLeavesWithMusicAtTheStoredVolumes(int guideStep, string music)
    {
        using var game = new RunningGame();
        // The preferences are set before the first frame, so that loading finds them.
        Preferences.SetInt("GameHomeNewPlayerGuideStep", guideStep);
        Preferences.SetInt(GameConsts.SoundKey, 2);

        game.WaitUntil(() => game.IsShown("LaunchPage.progressGo"));
        // After one second the fish must be near the middle of the bar. The page is still there at
        // 1.9 seconds and gone by 2.4.
        game.Wait(1);
        var bar = game.Look("LaunchPage._progressBar").Rect;
        Assert.Equal(bar.MidX, game.Look("LaunchPage.fishGo").Rect.MidX, 12f);
        game.Wait(0.9);
        Assert.Contains(LaunchPage.PATH, game.Pages());
        game.Wait(0.5);

        Assert.DoesNotContain(LaunchPage.PATH, game.Pages());
        Assert.Equal((music, 1, 0), (Murro.AudioMgr.playingMusic, Murro.AudioMgr.MusicVolume, Murro.AudioMgr.SoundVolume));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void FiveTapsOnThePageBringOutTheLogViewer(int taps, bool isOut)
    {
        using var game = new RunningGame();
        game.Step();
        for (var tap = 0; tap < taps; tap++)
            game.TryTap("at:360,20");

        // This tap comes after loading and must not count, or four taps on the page would bring
        // out the viewer too.
        game.PastLoading().TryTap("at:360,20");

        Assert.Equal(isOut, game.IsShown("LogViewer._openButton"));
    }

    [Fact]
    public void TheLogViewerShowsNewEntriesAndCanLeaveOutThePlainOnes()
    {
        using var game = RunningGame.Started();
        // Sets the tap count directly, in place of five taps on the loading page.
        Game.Debug.LogViewer.LoadingViewClickCount = 5;
        game.Step();
        game.Tap("LogViewer._openButton");

        Log.Warning("Low tide");
        Log.Info("<color=#FF0000>Calm</color>");
        game.Step(2);
        Assert.Equal("<color=#FF0000>Calm</color>", TopLine());
        game.Tap("LogViewer._problemsOnly");
        Assert.Equal("Low tide", TopLine());
        game.Tap("LogViewer._closeButton");
        Assert.False(game.IsShown("LogViewer._list"));

        // The newest entry is on top, so the line with the smallest top edge is the last one
        // logged that the filter lets through.
        string? TopLine() => game.Tree().Where(node => node.Path.EndsWith("/Line")).MinBy(node => node.Rect.Top)?.Text;
    }
}
