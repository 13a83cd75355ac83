using Tidepool.Nivra;

namespace Tidepool.Game.Services;

/// <summary>The few switches and remote values that concern ads and the classic game.</summary>
public static class RemoteConfig
{
    private const string InterStartKey = "inter_start";
    private const int CoolDownSeconds = 45;

    /// <summary>The classic wins before interstitials would start.</summary>
    public static int inter_start
    {
        get => Stage.Current.Shared<Values>().InterStart;
        set => Stage.Current.Shared<Values>().InterStart = value;
    }

    public static bool StreakWinOpen
    {
        get => Stage.Current.Shared<Values>().StreakWinOpen;
        set => Stage.Current.Shared<Values>().StreakWinOpen = value;
    }

    public static bool RaceEnabled => false;

    public static bool LevelEventEnabled => false;

    /// <summary>The seconds without an interstitial after an interstitial, and after a rewarded video.</summary>
    public static void GetInterCD(out int interCD, out int interRvCE) => (interCD, interRvCE) = (CoolDownSeconds, CoolDownSeconds);

    public static async Task Init()
    {
        NivraSdk.SetDefaultRemoteCfg(new() { [InterStartKey] = inter_start });
        inter_start = (int)await NivraSdk.GetNumberRemoteConfigAsync(InterStartKey);
        MDebug.LogWarning("inter_start {0}", inter_start);
    }

    private sealed class Values
    {
        public int InterStart { get; set; } = 6;

        public bool StreakWinOpen { get; set; } = true;
    }
}
