/*
 * Lists the adventure's pictures, each with the route that a driver takes from the home page. List
 * opens the level list, Board goes on from there to a dealt board, and most entries then press a
 * button or open a popup on top. The routes run only when Reach is called.
 */
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Adventure.Popups;
using Tidepool.Playtest;

namespace Tidepool.Gallery.Exhibits;

/// <summary>The adventure.</summary>
internal static class AdventureExhibits
{
    private const int Level = 3;

    public static readonly Exhibit[] All =
    [
        new("adventure-list", game => List(game)),
        new("adventure-story", game => List(game).Through("AdventureGridItem.handleBtn")),
        new("adventure-closed", game => List(game).Open(AdventureNotOpenPopup.PATH, 0)),
        new("adventure-board", game => Board(game)),
        new("adventure-drawer", game => Board(game).Through("AdventureButtonsComponent._arrowButton")),
        new("adventure-rules", game => Board(game).Open(AdventureTutorialPopup.PATH)),
        new("adventure-pause", game => Board(game).Open(AdventurePausePopup.PATH)),
        new("adventure-win", game => Board(game).Open(AdventureSuccessPopup.PATH, Level, Veteran.Clownfish)),
        new("adventure-loss", game => Board(game).Open(AdventureFailedPopup.PATH)),
    ];

    private static Driver List(Driver game) => game.Through("GameHomePage.adventureButton");

    private static Driver Board(Driver game)
    {
        // Stored before the page opens, so the page already finds the value at 1.
        Preferences.SetInt(AdventureConsts.IsTutorialShowKey, 1);
        // The win popup is given the same level and fish.
        List(game).Open(AdventurePage.PATH, Level, Veteran.Clownfish);
        return game.Dealt();
    }
}
