/*
 * Follows a fresh install through its loading page, welcome, first win and home guide. Guided
 * builds on BackFromAWin, so the guide exhibits play a whole game before they tap anything of the
 * guide.
 */
using Tidepool.Game.Home;
using Tidepool.Game.Shell.Profile;
using Tidepool.Playtest;

namespace Tidepool.Gallery.Exhibits;

/// <summary>What a new player sees, from the loading page to a first fish.</summary>
internal static class FirstEveningExhibits
{
    private const string Guide = "HomeNewUserGuidePage.button";

    public static readonly Exhibit[] All =
    [
        new("first-loading", _ => { }, Seconds: 1.2, Opening.Launch),
        new("first-welcome", _ => { }, From: Opening.Welcome),
        new("first-lesson", game => game.Through("UserSelectPage._neverPlayBtn"), Seconds: 6, Opening.Welcome),
        new("first-unlock", game => BackFromAWin(game), From: Opening.Welcome),
        new("first-guide", game => Guided(game, steps: 0), From: Opening.Welcome),
        new("first-guide-shop", game => Guided(game, steps: 1), From: Opening.Welcome),
        new("first-fish", game => Guided(game, steps: 3), Seconds: 6, Opening.Welcome),
    ];

    private static Driver BackFromAWin(Driver game)
    {
        // Switched off before the tap that starts the game.
        GameSystem.Instance.IsQuickPlayMode = false;
        game.Through("UserSelectPage._hadPlayedBtn").Played(1).After(12).Through("CompleteWindow2.btnHomePage2");
        // The popup comes up after the win window is left, so it is awaited before the 4 seconds
        // of rest.
        game.WaitForPage(UIConsts.FishUnlockPopup);
        return game.After(4);
    }

    private static void Guided(Driver game, int steps)
    {
        BackFromAWin(game).Through("FishUnlockPopup.unlockButton").After(4);
        // Each step takes 3.2 seconds: 1.2 in Through and 2 here. With steps 0 the guide stays
        // where it opened; first-fish taps three times.
        for (var step = 0; step < steps; step++)
            game.Through(Guide).After(2);
    }
}
