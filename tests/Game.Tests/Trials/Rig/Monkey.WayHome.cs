/*
 * Brings the Monkey home, or on to a classic deal, from wherever it is, by the controls on the
 * screen. Seek does the work for both: it tests the goal, takes one step, lets 0.7 seconds pass
 * and begins again. GoHome and ReachPlay differ in the goal that they hand to it.
 */
using System.Text.RegularExpressions;
using Tidepool.Game.Modes.Classic.Board;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Tests.Trials.Rig;

internal sealed partial class Monkey
{
    private const string PlayButton = "GameHomePage.playGameButton";
    /// <summary>
    /// Counts attempts, not seconds: at 0.7 seconds each, 240 of them are at least 168 seconds of
    /// game time.
    /// </summary>
    private const int Patience = 240;

    // The way out of a page, best first.
    private static readonly Regex[] Exits =
    [
        .. new[] { "hadPlayed", "home(Button|Page)|giveup", "StreakTipPopup.yes", "close|back(Btn|Button)", "pauseButton" }
            .Select(pattern => new Regex(pattern, RegexOptions.IgnoreCase)),
    ];

    /// <summary>Finds its way to the home page by taps alone, presses Play, and sees that the classic board takes input.</summary>
    public void ReachPlay()
    {
        // This goal acts as well as tests: it presses Play when it can, and if no board follows,
        // Seek goes on and calls it again.
        Seek("a classic deal, by way of Play", controls =>
        {
            if (controls.Find(control => control.Name == PlayButton) is not { } play)
                return false;

            Tap(play);
            // Gives the board up to 20 seconds to appear and take input.
            for (var second = 0; second < 20 && Board is not ClassicGameController { IsMasked: false }; second++)
                Pass(1);
            Pass(1);
            return game.Reachable().Exists(control => control.Name.EndsWith(".hintButton", StringComparison.Ordinal))
                && Board is ClassicGameController { IsMasked: false };
        });
    }

    public void GoHome() => Seek("the home page", controls => controls.Exists(control => control.Name == PlayButton));

    private void Seek(string goal, Func<List<Control>, bool> isThere)
    {
        for (var attempt = 0; !isThere(game.Reachable()); attempt++)
        {
            // Drops buttons that are switched off; a control without a Button stays in.
            var controls = game.Reachable().FindAll(control => control.Node.Get<Button>() is not { IsInteractable: false });
            if (attempt == Patience)
                Fail($"Stuck on the way to {goal}, with [{string.Join(", ", controls.Select(control => control.Name).Distinct())}].");

            // Without an exit, as in a lesson, it does what the page allows.
            var exit = Exits.SelectMany(pattern => controls.Where(control => pattern.IsMatch(control.Name))).FirstOrDefault();
            // Every tenth attempt passes over the exit, so that one which leads back to the same
            // page can't hold the monkey until its patience ends. Among exits, the order of the
            // patterns decides before the order on the screen.
            if (exit is not null && attempt % 10 < 9)
                Tap(exit);
            else if (Board is not null && _random.Next(2) == 0)
                FollowAHint();
            else if (game.Pages() is not [.., PagePaths.Home])
                Use(controls);
            Pass(0.7);
        }
    }
}
