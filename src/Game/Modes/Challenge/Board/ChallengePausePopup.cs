/*
 * Restarts the running deal or leaves it for the calendar, passing on the day kept in
 * DailyChallengeSystem.CurrentDayData so that the calendar can open on it.
 */
using Tidepool.Game.Services.Analytics;

namespace Tidepool.Game.Modes.Challenge.Board;

/// <summary>Offers to play the running challenge again, or to go back to the calendar.</summary>
public sealed class ChallengePausePopup : PauseMenu
{
    public const string PATH = "DailyChallenge/UIPrefabs/ChallengePausePopup";

    public static void Build(Node root) => root.Add<ChallengePausePopup>().Furnish();

    protected override void Replay()
    {
        GameLogEventManager.Instance.LogGameStart(SolitaireGameType.challenge, SolitaireGameFrom.replay);
        // Without a live controller the retry is skipped, and the popup closes all the same.
        ChallengeGameController.Instance?.RetryGame().Forget();
        CloseAsyncForget();
    }

    protected override void GiveUp()
    {
        CloseAsyncForget();
        ChallengeGamePage.ReturnToCalendar(DailyChallengeSystem.Instance.CurrentDayData);
    }
}
