/*
 * Brings a test to the classic Klondike board and takes it through the pause and win popups.
 * AtTheBoard seeds the profile, streak and records, then hands over to PlayFromHome, which returns
 * the same game after the deal has settled, so a caller can act on the board at once. WinOutright
 * ends in WaitForWinWindow, which tests that win by hand call themselves.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Home;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Cards.Rig;
using Tidepool.Game.Tests.Home;

namespace Tidepool.Game.Tests.Classic;

/// <summary>Finds its way to the classic board, and through its popups.</summary>
internal static class ClassicPlay
{
    public static ClassicKlondikeSystem Records => ClassicKlondikeSystem.Instance;

    public static int Streak => WinningStreakSystem.Instance.Number.Value;

    /// <summary>A fresh deal before a player who knows the game and has no coins.</summary>
    public static RunningGame AtTheBoard(
        Action<ClassicKlondikeSystem.SolitaireData>? records = null, int streak = 0, int wands = 0, bool isQuickPlay = false) =>
        new RunningGame()
            .WithProfile(profile =>
            {
                (profile.isQuickPlayMode, profile.magicCount) = (isQuickPlay, wands);
                // Emptied so that tests can compare the purse with plain totals, such as 10 after
                // one win.
                profile.ItemOrNew(ItemType.coin).count = 0;
            })
            .With<WinningStreakSystem.WinningStreakData>(data => data.number = streak)
            .With<ClassicKlondikeSystem.SolitaireData>(data =>
            {
                data.isTutorialFinished = true;
                // Runs last, so a test's callback can override the finished tutorial set above.
                records?.Invoke(data);
            })
            .PlayFromHome();

    extension(RunningGame game)
    {
        public RunningGame PlayFromHome()
        {
            game.PastLoading().WaitForHome();
            game.Tap("GameHomePage.playGameButton");
            game.WaitForDeal();
            game.Settle();
            return game;
        }

        public void PauseFor(string button) => game.Press("ClassicButtonsComponent._pauseButton", $"PausePopup.{button}");

        /// <summary>Wins at once, and waits for the win window's buttons.</summary>
        public void WinOutright()
        {
            // Must come before the win is triggered, or the win animation would play first.
            game.Controller.isShowWinAnimate = false;
            game.Controller.DebugWinGame();
            game.WaitForWinWindow();
        }

        public void WaitForWinWindow()
        {
            game.WaitForPage(UIConsts.CompleteWindow2);
            // The page being listed is not enough: the rewards note must show before the buttons
            // are used.
            game.WaitUntil(() => game.IsShown("CompleteWindow2.rewardsNote"));
            game.Wait(0.4);
        }

        public string[] Texts(string type, params string[] fields) => [.. fields.Select(field => game.Look($"{type}.{field}").Text!)];
    }

    /// <summary>
    /// Identifies a deal by its card numbers in board order, the form in which
    /// CardGameFactory.EasyGames is compared.
    /// </summary>
    public static int[] DealOn(KlondikeController board) => [.. board.Cards.Select(card => card.poker.Number)];
}
