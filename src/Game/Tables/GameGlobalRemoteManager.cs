/*
 * Names the keys of the global settings and, when constructed, brings those settings together with
 * the remote configuration. The constructor runs Init, which reads
 * GameGlobalRemoteConfig.Instance, whose own constructor has by then laid the table's rows over
 * the defaults. Init registers the resulting values as the remote defaults, then starts a fetch
 * for each setting, and each fetch writes its answer into the config's field.
 */
using Tidepool.Nivra;

namespace Tidepool.Game.Tables;

/// <summary>Lets the remote configuration override the global settings, once, when it is first asked for.</summary>
public sealed class GameGlobalRemoteManager : CSharpSingleton<GameGlobalRemoteManager>
{
    public const string ScreenMaxFish = "screen_max_fish";
    public const string RaceOpenLevelKey = GlobalCfgKey.RaceOpenLevel;
    /// <summary>
    /// Read from the global table only: GameGlobalRemoteConfig leaves this setting out of
    /// RemoteSettings, so Init neither registers nor fetches it.
    /// </summary>
    public const string BubbleStartLevelAndRatioKey = "bubble_start_level_and_ratio";
    public const string SigninOpenLevelKey = GlobalCfgKey.SigninOpenLevel;
    public const string DailyOpenLevelKey = GlobalCfgKey.DailyOpenLevel;
    public const string TubeShopOpenLevelKey = GlobalCfgKey.TubeShopOpenLevel;
    public const string AchieveOpenLevelKey = GlobalCfgKey.AchieveOpenLevel;
    public const string DailyChallengeOpenLevelKey = GlobalCfgKey.DailyChallengeOpenLevel;
    public const string SeabedPassOpenLevelKey = GlobalCfgKey.SeabedPassOpenLevel;
    public const string AddTubeOpenLevelKey = "addTube_open_level";
    public const string HintOpenLevelKey = "hint_open_level";
    public const string ReArrangeOpenLevelKey = "rearrange_open_level";
    public const string AccelerateOpenLevelKey = "accelerate_open_level";
    public const string TopBarRVCoinCoefficientKey = GlobalCfgKey.TopBarRVCoinCoefficient;
    public const string RVGetThemeCoinInternalKey = GlobalCfgKey.RVGetThemeCoinInternal;
    public const string ClickFishSwimTimeKey = GlobalCfgKey.ClickFishSwimTime;
    public const string ClickFishSpeedUpTimeKey = GlobalCfgKey.ClickFishSpeedUpTime;
    public const string ClickFishSpeedDownTimeKey = GlobalCfgKey.ClickFishSpeedDownTime;
    public const string ClickFishMaxSpeedKey = GlobalCfgKey.ClickFishMaxSpeed;
    public const string FishSwimMoveRatioKey = GlobalCfgKey.FishSwimMoveRatio;
    public const string FishClickRewardProbKey = GlobalCfgKey.FishClickRewardProb;
    public const string FishClickRewardCDTimeKey = GlobalCfgKey.FishClickRewardCDTime;
    public const string FishClickRewardCDCountKey = GlobalCfgKey.FishClickRewardCDCount;
    public const string MiniGameOpenLevelKey = "mini_game_open_level";
    public const string LimitTimeTaskOpenLevelKey = GlobalCfgKey.LimitTimeTaskOpenLevel;
    public const string TotalLevelConfigCount = "total_level_config_count";
    public const string LevelVersionThreshold = "level_version_threshold";
    public const string CompleteWindowRvOpenLevel = "complete_window_rv_open_level";

    private GameGlobalRemoteManager() => Init();

    public void Init()
    {
        var settings = GameGlobalRemoteConfig.Instance.RemoteSettings;
        // Value() reads the field as it stands, so a table row of 9 over a default of 7 registers
        // 9. ToDictionary throws on a repeated key, so two settings must not share one.
        NivraSdk.SetDefaultRemoteCfg(settings.ToDictionary(setting => setting.Key, setting => setting.Value()));
        // The fetches are not awaited, so Init can return before they finish; until a fetch stores
        // its answer, readers see the default or the table's value.
        foreach (var setting in settings)
            setting.TakeRemote().Forget();
    }
}
