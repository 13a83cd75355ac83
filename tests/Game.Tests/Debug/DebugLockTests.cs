/*
 * Checks the two ways into the debugging tools. The first is a run of taps on an icon in the
 * settings, which turns debug mode on and brings up its entry page. The second is a pattern of
 * left and right presses during a classic game, which asks for a password and then reveals
 * buttons. Both read DebugLockSettings.Current, so the number of taps follows the settings instead
 * of being repeated here.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Debug;
using Tidepool.Game.Modes.Classic.DebugLock;
using Tidepool.Game.Modes.Classic.Settings;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Debug;

public sealed class DebugLockTests
{
    /// <summary>
    /// The rows are the exact number of taps, one too few, one too many, and the exact number at
    /// 1.1 seconds apart.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2, true)]
    [InlineData(-1, 0.2, false)]
    [InlineData(1, 0.2, false)]
    [InlineData(0, 1.1, false)]
    public void OnlyTheExactTapCodeInTimeSwitchesDebugModeOn(int extraTaps, double pace, bool opens)
    {
        using var game = RunningGame.WithoutPages();
        var icon = game.Open(SettingsPopup.PATH).Node.Children[0].Find("1")!;
        game.Wait(0.5);
        for (var tap = 0; tap < DebugLockSettings.Current.tapCode.Count + extraTaps; tap++)
        {
            game.Tap(icon);
            game.Wait(pace);
        }

        // One tap too many must fail although the right number was passed on the way, so the
        // result is read only after a pause without taps.
        game.Wait(1);
        Assert.Equal((opens, opens), (DebugManager.Instance.isDebug, game.Pages().Contains(DebugConstDefine.DebugEnterPage)));
    }

    [Fact]
    public void TheGestureAndThePasswordRevealTheButtons()
    {
        using var game = Tester.AtHome();
        GameUtils.SwitchToGame(PagePaths.ClassicGame);
        game.WaitForDeal();
        game.Wait(1);
        DebugLockSettings.Current.gestureTaps = 4;
        Gesture("LRLR");
        game.Wait(4.1);
        // The fifth press comes 4.1 seconds after the other four and must not open the password
        // page. The six presses that follow must, which shows when its field can be tapped below.
        Gesture("L");
        Assert.DoesNotContain(DebugPasswordPopup.PATH, game.Pages());
        Gesture("LRRLRL");

        // A wrong entry leaves the page open for the next round, and the right one closes it and
        // shows the buttons. The second entry differs from the third only in its capital letter,
        // so case counts.
        foreach (var (password, isRight) in new[] { ("", false), ("barnacle7", false), ("Barnacle7", true) })
        {
            game.Tap("DebugPasswordPopup.field");
            game.Type(password);
            game.Press("DebugPasswordPopup.enterButton");
            Assert.Equal(isRight, game.IsShown("DebugTopComponent.winButton"));
            Assert.Equal(!isRight, game.Pages().Contains(DebugPasswordPopup.PATH));
        }

        game.Settle();
        // The level is noted first because the button only has to raise it, by whatever amount.
        var level = GameSystem.Instance.Level.CurrentValue;
        game.Press("DebugTopComponent.levelUpButton");
        Assert.True(GameSystem.Instance.Level.CurrentValue > level);
        game.Press("DebugTopComponent.winButton");
        Assert.True(game.All<KlondikeController>().Single().IsComplete());

        void Gesture(string sides)
        {
            foreach (var side in sides)
                game.Press(side == 'L' ? "DebugTopComponent.leftButton" : "DebugTopComponent.rightButton");
        }
    }
}
