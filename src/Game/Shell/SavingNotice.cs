namespace Tidepool.Game.Shell;

/// <summary>Tells the player when their progress cannot be saved, and when it can be again, without stopping the game.</summary>
internal static class SavingNotice
{
    public const string FailingKey = "ShortInfo.SaveFailed";
    public const string WorkingKey = "ShortInfo.SaveResumed";

    // Long enough to read twice over, as the player has to act on it.
    private const float FailingHoldSeconds = 4;
    private const float WorkingHoldSeconds = 1;

    public static void Watch(Stage stage) => stage.Files.FailingChanged += isFailing =>
        ToastPopup.Show(isFailing ? FailingKey : WorkingKey, isFailing ? FailingHoldSeconds : WorkingHoldSeconds);
}
