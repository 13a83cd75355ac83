using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Tests.Debug;

/// <summary>Someone who has played before, and so is asked nothing and taught nothing.</summary>
internal static class Tester
{
    public static RunningGame AtHome()
    {
        var game = new RunningGame()
            .WithProfile(profile => (profile.totalGame, profile.totalWinGame, profile.isPlayedGuide) = (8, 8, true))
            .With<ClassicKlondikeSystem.SolitaireData>(data => data.isTutorialFinished = true)
            .PastLoading();
        game.WaitForPage(PagePaths.Home);
        game.Wait(2);
        return game;
    }
}
