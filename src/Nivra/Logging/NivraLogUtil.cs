using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.Logging;

/// <summary>The counters of the SDK's own analytics, kept in the preferences.</summary>
public static class NivraLogUtil
{
    public const int PreDaySeconds = 86400;

    private const string InstallKey = "ExtraGameInstallTimestamp";

    /// <summary>The Unix seconds at which it was first asked for.</summary>
    public static int GameInstallTimestamp
    {
        get
        {
            if (Preferences.GetInt(InstallKey) == 0)
                Preferences.SetInt(InstallKey, TimeUtil.DateTimeToUnixTimeStamp(TimeUtil.Now));
            return Preferences.GetInt(InstallKey);
        }
    }

    public static int GamePlayTotalMinutes
    {
        get => Preferences.GetInt("ExtraPlayTotalMinutes");
        set => Preferences.SetInt("ExtraPlayTotalMinutes", value);
    }

    public static int InterAdShowTotalCount
    {
        get => Preferences.GetInt("ExtraInterAdShowTotalCount");
        set => Preferences.SetInt("ExtraInterAdShowTotalCount", value);
    }

    public static int RewardedAdShowTotalCount
    {
        get => Preferences.GetInt("ExtraRewardedAdShowTotalCount");
        set => Preferences.SetInt("ExtraRewardedAdShowTotalCount", value);
    }

    /// <summary>Interstitials and videos together.</summary>
    public static int AdCount
    {
        get => Preferences.GetInt("AdCount");
        set => Preferences.SetInt("AdCount", value);
    }

    /// <summary>The revenue since the total was last reported.</summary>
    public static float ADRevenue
    {
        get => Preferences.GetFloat("ADRevenue");
        set => Preferences.SetFloat("ADRevenue", value);
    }
}
