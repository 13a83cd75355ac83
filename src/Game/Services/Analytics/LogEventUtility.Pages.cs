namespace Tidepool.Game.Services.Analytics;

public static partial class LogEventUtility
{
    // In the order in which they are tried. The labels are for the reports' readers; no player sees them.
    private static readonly (string Key, string Label)[] PageNameDict =
    [
        ("LaunchPage", "加载页"), ("MapPage", "地图页"), ("WaterSortGamePage", "游戏页"), ("AquariumWindow", "水族箱页"),
        ("FishWindow", "鱼页"), ("AchievementWindow", "成就页"), ("DailyChallengeWindow", "每日挑战页"),
        ("WaterSortChallengeGamePage", "挑战游戏页"), ("CompleteWindow/UIPrefabs/CompleteWindow2", "旧结算页"),
        ("SettingsPopup", "设置弹窗"), ("SignInPopup", "签到弹窗"), ("MoreCoinsPopup", "更多金币弹窗"),
        ("DailyChallengeChoosePopup", "挑战难度弹窗"), ("WaterSortChallengePausePopup", "挑战暂停弹窗"), ("GiftChestWindow", "礼物宝箱页"),
        ("BoxRewardWindow", "宝箱奖励页"), ("RewardPopup", "奖励弹窗"), ("AchievementToastPopup", "成就提示"), ("RateUsPopup", "评分弹窗"),
        ("RateReasonSelectPopup", "评分原因弹窗"), ("LevelSelectWindow", "选关页"), ("PausePopup", "暂停弹窗"), ("TubeShop", "皮肤商店"),
        ("TubeShopNewSkin", "新皮肤弹窗"), ("FishDetailPopup", "鱼详情弹窗"), ("FullToastPopup", "满员提示"),
        ("MoreGamesPopup", "更多游戏弹窗"), ("SystemLockedWindow", "功能未解锁页"), ("SeabedPassWindow", "海底通行证页"),
        ("SeabedPassHelpWindow", "海底通行证帮助页"), ("WaterSortTubeSaveFishGamePage", "救鱼游戏页"), ("SaveFishMagicPopup", "救鱼魔法弹窗"),
        ("SaveFishQuitPopup", "救鱼退出弹窗"), ("SaveFishFinishPopup", "救鱼完成弹窗"), ("SaveFishStartPopup", "救鱼开始弹窗"),
        ("SaveFishFailPopup", "救鱼失败弹窗"), ("AddStepPopup", "LuckyStars弹窗"), ("NewCompleteWindow", "结算页"),
        ("RaceFinishPopup", "竞赛结束弹窗"), ("RaceHelpPopup", "竞赛帮助弹窗"), ("RacePage", "竞赛页"), ("LanguagePopup", "语言弹窗"),
        ("Activity/DailyTaskPopup", "每日任务弹窗"), ("Activity/LimitTimeActivityPopup", "限时活动弹窗"),
    ];

    /// <summary>The label of the first page key that a node's name contains, or an empty text.</summary>
    public static string GetPageName(string name) =>
        Array.Find(PageNameDict, page => name.Contains(page.Key, StringComparison.Ordinal)).Label ?? "";
}
