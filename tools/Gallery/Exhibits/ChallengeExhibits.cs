/*
 * Reaches the daily challenge through a chain of taps from the home page: Calendar leads to Deals,
 * and Deals to Board. Each exhibit walks the chain from its start, so a renamed button breaks
 * every later stage too.
 */
using Tidepool.Game.Modes.Challenge.Board;
using Tidepool.Playtest;

namespace Tidepool.Gallery.Exhibits;

/// <summary>The daily challenge.</summary>
internal static class ChallengeExhibits
{
    private const string HardDeal = "DailyChallengeChoosePopup._itemsContainer/2/PlayButton";

    public static readonly Exhibit[] All =
    [
        new("challenge-calendar", game => Calendar(game)),
        new("challenge-deals", game => Deals(game)),
        new("challenge-curtain", game => Deals(game).Tap(HardDeal), Seconds: 0.5),
        new("challenge-board", game => Board(game).Played(0.3f)),
        new("challenge-pause", game => Board(game).Open(ChallengePausePopup.PATH)),
        new("challenge-win", game => Board(game).Played(1).WaitForPage(ChallengeFinishedPopup.PATH)),
    ];

    private static Driver Calendar(Driver game) => game.Through("GameHomePage.dailyChallengeButton");

    private static Driver Deals(Driver game) => Calendar(game).Through("DailyChallengeWindow._challengeButton");

    /// <summary>
    /// Dealt holds until the table runs unmasked. The curtain exhibit uses a bare Tap and half a
    /// second instead, to be seen earlier.
    /// </summary>
    private static Driver Board(Driver game) => Deals(game).Through(HardDeal).Dealt();
}
