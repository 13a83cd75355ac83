/*
 * Shows the classic game, with every exhibit starting from Board, which taps the play button and
 * waits for the deal. Popups are then mostly opened by path over the table, while Played follows
 * the solver's line to reach a later state.
 */
using Tidepool.Game.Modes.Classic.Popups;
using Tidepool.Game.Modes.Classic.Settings;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Modes.Classic.Tutorial;
using Tidepool.Game.Shell.Switching;
using Tidepool.Playtest;

namespace Tidepool.Gallery.Exhibits;

/// <summary>The classic game and its popups.</summary>
internal static class ClassicExhibits
{
    /// <summary>
    /// Played cuts its share down to whole moves: 0.33 of a 100-move line is 33. The finale is
    /// viewed 4 seconds after the last move, whereas classic-win first waits for the win window.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        new("classic-board", game => Board(game).Played(0.33f), Seconds: 26),
        new("classic-pause", game => Board(game).Through("ClassicButtonsComponent._pauseButton")),
        new("classic-rules", game => Board(game).Open(TutorialPopup.PATH)),
        new("classic-streak", game => Board(game).Open(StreakTipPopup.PATH, StreakTipPopup.ForNewGame)),
        new("classic-stuck", game => Board(game).Open(DeadGamePopup.PATH, game.Table)),
        new("classic-settings", game => Board(game).Open(PagePaths.Settings)),
        new("classic-records", game => Board(game).Open(RecordPopup.PATH)),
        new("classic-records-reset", game => Board(game).Open(RecordResetPopup.PATH)),
        new("classic-finale", game => Board(game).Played(1), Seconds: 4),
        new("classic-win", game => Board(game).Played(1).WaitForPage(PagePaths.WinWindow), Seconds: 5),
        new("classic-best-score", game => Board(game).Open(NewScorePopup.PATH)),
    ];

    public static Driver Board(Driver game) => game.Through("GameHomePage.playGameButton").Dealt();
}
