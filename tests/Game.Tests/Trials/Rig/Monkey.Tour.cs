using Tidepool.Game.Modes.Classic.Board;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Tests.Trials.Rig;

internal sealed partial class Monkey
{
    /// <summary>Looks behind every button of the home page, deals in the other modes, wins a classic game, and comes back to Play.</summary>
    /// <param name="isThorough">Also plays about behind each of the buttons.</param>
    public void Tour(bool isThorough)
    {
        GoHome();
        foreach (var door in game.Reachable().Where(IsOnHomePage).Select(control => control.Name).Except([PlayButton]).ToList())
        {
            if (game.Reachable().Find(control => control.Name == door) is { } control)
                Tap(control);
            Pass(1);
            for (var taps = isThorough ? 4 : 0; taps > 0; taps--)
            {
                Use(game.Reachable());
                Pass(0.6);
            }

            GoHome();
        }

        Follow("dailyChallengeButton", "_challengeButton", "PlayButton");
        Follow("adventureButton", "handleBtn", "PlayButton");
        WinClassicGame();
        ReachPlay();
    }

    /// <summary>Gives up the deal in progress, if there is one, and wins the next.</summary>
    public void WinClassicGame()
    {
        ReachPlay();
        for (var (deals, won) = (0, Wins.Count); Wins.Count == won; deals++)
        {
            Assert.True(deals < 9, "No deal could be won.");
            if (!IsAtFreshDeal || deals > 0)
                (Board as ClassicGameController)?.NewGame().Forget();
            Pass(4);
            if (IsAtFreshDeal)
                PlayToWin();
        }
    }

    /// <summary>Taps its way into a mode for as far as the profile allows, and comes home again.</summary>
    private void Follow(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            if (game.Reachable().Find(control => control.Name.EndsWith(button, StringComparison.Ordinal)) is { } control)
                Tap(control);
            Pass(1.5);
        }

        Pass(3);
        GoHome();
    }

    private static bool IsOnHomePage(Control control) => control.Node.IsWithin(Murro.FindPage(PagePaths.Home)!.Node);
}
