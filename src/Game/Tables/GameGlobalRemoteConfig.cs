using Keys = Tidepool.Game.Tables.GameGlobalRemoteManager;

namespace Tidepool.Game.Tables;

/// <summary>
/// Unlock thresholds and tuning values. Each starts at its default here, takes the global table's value if there is one, and later
/// the remote value that <see cref="GameGlobalRemoteManager"/> fetches.
/// </summary>
public sealed class GameGlobalRemoteConfig : CSharpSingleton<GameGlobalRemoteConfig>
{
    [Obsolete("The sea map reads the global table's row.")]
    public int[] ScreenMaxFish = [1, 3, 5];

    [Obsolete("There is no race.")]
    public int RaceOpenLevel = 12;

    public int BubbleStartLevelAndRatio = 2;

    // A feature's "open level" is the number of classic games that must be won to open it.
    public int SigninOpenLevel = 7;
    public int DailyOpenLevel = 12;
    public int TubeShopOpenLevel = 13;
    public int AchieveOpenLevel = 15;
    public int DailyChallengeOpenLevel = 8;
    public int SeabedPassOpenLevel = 20;
    public int AddTubeOpenLevel = 5;
    public int HintOpenLevel = 3;
    public int ReArrangeOpenLevel = 9;
    public int AccelerateOpenLevel = 7;

    /// <summary>A video in the more-coins popup pays ten times this.</summary>
    public float TopBarRVCoinCoefficient = 8f;

    public int RVGetThemeCoinInternal = 1800;

    // A tapped fish darts off for the swim time, in seconds, of which speeding up and slowing down are a part.
    public float ClickFishSwimTime = 1.5f;
    public float ClickFishSpeedUpTime = 0.2f;
    public float ClickFishSpeedDownTime = 0.4f;
    public float ClickFishMaxSpeed = 4f;
    public float FishSwimMoveRatio = 1.5f;

    // The chance in percent that a tapped fish pays, the seconds of the cool-down, and the rewards to be had in each.
    public int FishClickRewardProb = 50;
    public int FishClickRewardCDTime = 600;
    public int FishClickRewardCDCount = 3;

    public int MiniGameOpenLevel = 2;
    public int LimitTimeTaskOpenLevel = 10;
    public int TotalLevelConfigCount = 5;

    /// <summary>A profile last saved by a version below this one returns to the first level group.</summary>
    public string LevelVersionThreshold = "";

    /// <summary>Until this many games have been played, the win window enters with its other animation.</summary>
    public int CompleteWindowRvOpenLevel = 5;

    private GameGlobalRemoteConfig()
    {
        RemoteSettings =
        [
            GlobalSetting.Of(Keys.SigninOpenLevelKey, () => ref SigninOpenLevel),
            GlobalSetting.Of(Keys.DailyOpenLevelKey, () => ref DailyOpenLevel),
            GlobalSetting.Of(Keys.TubeShopOpenLevelKey, () => ref TubeShopOpenLevel),
            GlobalSetting.Of(Keys.AchieveOpenLevelKey, () => ref AchieveOpenLevel),
            GlobalSetting.Of(Keys.DailyChallengeOpenLevelKey, () => ref DailyChallengeOpenLevel),
            GlobalSetting.Of(Keys.SeabedPassOpenLevelKey, () => ref SeabedPassOpenLevel),
            GlobalSetting.Of(Keys.AddTubeOpenLevelKey, () => ref AddTubeOpenLevel),
            GlobalSetting.Of(Keys.HintOpenLevelKey, () => ref HintOpenLevel),
            GlobalSetting.Of(Keys.ReArrangeOpenLevelKey, () => ref ReArrangeOpenLevel),
            GlobalSetting.Of(Keys.AccelerateOpenLevelKey, () => ref AccelerateOpenLevel),
            GlobalSetting.Of(Keys.TopBarRVCoinCoefficientKey, () => ref TopBarRVCoinCoefficient),
            GlobalSetting.Of(Keys.RVGetThemeCoinInternalKey, () => ref RVGetThemeCoinInternal),
            GlobalSetting.Of(Keys.ClickFishSwimTimeKey, () => ref ClickFishSwimTime),
            GlobalSetting.Of(Keys.ClickFishSpeedUpTimeKey, () => ref ClickFishSpeedUpTime),
            GlobalSetting.Of(Keys.ClickFishSpeedDownTimeKey, () => ref ClickFishSpeedDownTime),
            GlobalSetting.Of(Keys.ClickFishMaxSpeedKey, () => ref ClickFishMaxSpeed),
            GlobalSetting.Of(Keys.FishSwimMoveRatioKey, () => ref FishSwimMoveRatio),
            GlobalSetting.Of(Keys.FishClickRewardProbKey, () => ref FishClickRewardProb),
            GlobalSetting.Of(Keys.FishClickRewardCDTimeKey, () => ref FishClickRewardCDTime),
            GlobalSetting.Of(Keys.FishClickRewardCDCountKey, () => ref FishClickRewardCDCount),
            GlobalSetting.Of(Keys.MiniGameOpenLevelKey, () => ref MiniGameOpenLevel),
            GlobalSetting.Of(Keys.LimitTimeTaskOpenLevelKey, () => ref LimitTimeTaskOpenLevel),
            GlobalSetting.Of(Keys.TotalLevelConfigCount, () => ref TotalLevelConfigCount),
            GlobalSetting.Of(Keys.LevelVersionThreshold, () => ref LevelVersionThreshold),
            GlobalSetting.Of(Keys.CompleteWindowRvOpenLevel, () => ref CompleteWindowRvOpenLevel),
        ];

        var bubbleStart = GlobalSetting.Of(Keys.BubbleStartLevelAndRatioKey, () => ref BubbleStartLevelAndRatio);
        foreach (var setting in RemoteSettings.Prepend(bubbleStart))
        {
            if (GetGlobalCfgFromLocalCfg(setting.Key) is { } row)
                setting.TakeRow(row);
        }
    }

    internal IReadOnlyList<GlobalSetting> RemoteSettings { get; }

    public GlobalCfgEntry? GetGlobalCfgFromLocalCfg(string key) => GlobalCfg.GetGlobalEntry(key);
}
