/*
 * Gives one spelling to keys that serve two lookups. GameGlobalRemoteManager repeats all but
 * InitThemeCoinCount under names of its own, and a GlobalSetting uses its key both for the row of
 * the global table and for the remote value. A changed string must therefore change in both of
 * those places too.
 */
namespace Tidepool.Game.Tables;

/// <summary>Keys of the global table.</summary>
public static class GlobalCfgKey
{
    public const string SigninOpenLevel = "signin_open_level";
    /// <summary>
    /// A separate key from DailyChallengeOpenLevel: this setting starts at 12, that one at 8.
    /// </summary>
    public const string DailyOpenLevel = "daily_open_level";
    public const string LimitTimeTaskOpenLevel = "limit_time_task_open_level";
    public const string RaceOpenLevel = "race_open_level";
    public const string TubeShopOpenLevel = "tubeshop_open_level";
    public const string AchieveOpenLevel = "achieve_open_level";
    public const string DailyChallengeOpenLevel = "dailychallenge_open_level";
    public const string SeabedPassOpenLevel = "seabedpass_open_level";
    public const string TopBarRVCoinCoefficient = "topbar_rv_coin_coefficient";
    public const string InitThemeCoinCount = "init_theme_coin_count";
    public const string RVGetThemeCoinInternal = "rv_get_theme_coin_internal";
    public const string ClickFishSwimTime = "click_fish_swim_time";
    public const string ClickFishSpeedUpTime = "click_fish_speed_up_time";
    public const string ClickFishSpeedDownTime = "click_fish_speed_down_time";
    public const string ClickFishMaxSpeed = "click_fish_max_speed";
    public const string FishSwimMoveRatio = "fish_swim_move_ratio";
    public const string FishClickRewardProb = "fish_click_reward_prob";
    public const string FishClickRewardCDTime = "fish_click_reward_cd_time";
    public const string FishClickRewardCDCount = "fish_click_reward_cd_count";
}
