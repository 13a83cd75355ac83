using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Collecting;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Home.Win;

/// <summary>
/// Finishes at launch a win that was closed or killed before home had shown its stars: during the win animation, on the win
/// window or on the way home. The streak counts such a win as its record loads.
/// </summary>
public static class InterruptedWin
{
    private static bool IsUnfinished => GameSystem.Instance.PendingBoxStars > 0;

    /// <summary>Has the home page just opened show the owed stars flying into the level box, which adds them as they land.</summary>
    public static void BringStarsHome()
    {
        if (!IsUnfinished)
            return;

        GameHomeManager.Instance.collectAnimInfos.Add(new GameHomeItemCollectAnimInfo
        {
            collectType = EGameHomeItemCollectType.BoxPoint,
            collectCount = GameSystem.Instance.PendingBoxStars,
        });
        Murro.PublishEvent(GameEvent.CompletePage2HomePageNotification);
    }
}
