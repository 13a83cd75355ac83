/*
 * Pairs a page's path with the method that builds its nodes, so that code which opens a page by
 * path, as the calendar does with the choose popup, needs the entry registered beforehand.
 */
using Tidepool.Game.Modes.Challenge.Board;
using Tidepool.Game.Modes.Challenge.Calendar;

namespace Tidepool.Game.Modes.Challenge;

/// <summary>Lists the pages of the daily challenge.</summary>
public static class ChallengeAssets
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(DailyChallengeWindow.PATH, DailyChallengeWindow.Build);
        assets.AddTemplate(DailyChallengeChoosePopup.PATH, DailyChallengeChoosePopup.Build);
        assets.AddTemplate(ChallengeGamePage.PATH, ChallengeGamePage.Build);
        assets.AddTemplate(ChallengePausePopup.PATH, ChallengePausePopup.Build);
        assets.AddTemplate(ChallengeFinishedPopup.PATH, ChallengeFinishedPopup.Build);
    }
}
