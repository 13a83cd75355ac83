/*
 * Fills in the two choices of the shared pause menu, which furnishes the page: replaying restarts
 * the level through its controller, and giving up leaves through AdventurePage.
 */
using Tidepool.Game.Modes.Adventure.Board;
using Tidepool.Game.Services.Analytics;

namespace Tidepool.Game.Modes.Adventure.Popups;

/// <summary>Offers to play the running level again, or to leave it.</summary>
public sealed class AdventurePausePopup : PauseMenu
{
    public const string PATH = "Adventure/UIPrefabs/AdventurePausePopup";

    public static void Build(Node root) => root.Add<AdventurePausePopup>().Furnish();

    protected override void Replay()
    {
        // A replay is logged as a game start of its own, marked as a replay.
        GameLogEventManager.Instance.LogGameStart(SolitaireGameType.pipe_level, SolitaireGameFrom.replay);
        AdventureGameController.Instance?.RetryGame().Forget();
        CloseAsyncForget();
    }

    protected override void GiveUp() => AdventurePage.Leave(this);
}
