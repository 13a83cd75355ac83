using Tidepool.Game.Services.Analytics;

namespace Tidepool.Game.Home;

/// <summary>Reports the steps of a new player's way, each of them only once.</summary>
internal static class FirstTime
{
    public static void Report(string preference, string step)
    {
        if (Preferences.Contains(preference))
            return;

        LogEventUtility.LogHomeNewUserGuide(step);
        Preferences.SetInt(preference, 1);
    }
}
