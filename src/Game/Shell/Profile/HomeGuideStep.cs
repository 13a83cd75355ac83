namespace Tidepool.Game.Shell.Profile;

/// <summary>How far the home guide has come, kept as a preference: 0 until the player has won a game that has a win window.</summary>
public static class HomeGuideStep
{
    private const string Key = "GameHomeNewPlayerGuideStep";

    public static int Value
    {
        get => Preferences.GetInt(Key);
        set => Preferences.SetInt(Key, value);
    }

    /// <summary>The one place where the guide takes its first step: in the act of the win that is paid with a win window.</summary>
    public static void TakeFirst()
    {
        if (Value == 0)
            Value = 1;
    }
}
