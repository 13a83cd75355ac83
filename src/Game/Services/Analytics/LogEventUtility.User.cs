/*
 * Gathers the player's facts and the ad counts into user properties for the second analytics
 * service. LogUserSet builds the full set, and UserSet compares it with the cache in LineState and
 * sends only the differences. Nothing goes out while the line is closed, and LogUserSet also needs
 * the player's facts. DynamicProperty works apart from the cache and computes its values whenever
 * the service asks.
 */
using Tidepool.Nivra.Outside;

namespace Tidepool.Game.Services.Analytics;

public static partial class LogEventUtility
{
    /// <summary>
    /// Upper limit of the reported scene_fish_num: 9 fish in the shown aquarium are reported as 6.
    /// </summary>
    private const int MostSceneFish = 6;

    public static void LogUserSetOnce()
    {
        if (Line._isThinkingInit && IPlayerFacts.Current is { } player)
            Service.SetUserPropertiesOnce(new() { ["first_game_start_time"] = player.FirstLoginTime });
    }

    public static void LogUserSet()
    {
        if (!Line._isThinkingInit || IPlayerFacts.Current is not { } player)
            return;

        var ads = LogEventSystem.Instance.Data;
        UserSet(new()
        {
            ["last_game_start_time"] = Line._lastLaunchTime,
            ["current_level"] = player.Level,
            ["current_coin"] = player.Coins,
            ["current_star"] = player.Stars,
            ["total_coin_box"] = player.CoinBoxes,
            ["total_fish_box"] = player.FishBoxes,
            ["current_fish"] = player.PlacedFish,
            ["current_fish_group"] = player.UnlockedFishIds.Count,
            ["current_archiment"] = player.AchievementRewards,
            ["total_challenge_win"] = player.ChallengeCrystals,
            ["total_RV_show"] = ads.rvOpenedCount,
            ["total_RV_click"] = ads.rvClickedCount,
            ["total_Inter_show"] = ads.interOpenedCount,
            ["total_Inter_click"] = ads.interClickedCount,
            ["current_finenessLV"] = player.FinenessLevel,
            ["current_exp"] = player.Exp,
        });
    }

    /// <summary>Sends those of the user properties that have changed since they were last sent.</summary>
    public static void UserSet(Dictionary<string, object> set)
    {
        var sent = Line.UserSetCache;
        // A key not sent before yields null here and so counts as changed. If current_coin was
        // sent as 100 and is still 100 while current_star went from 4 to 5, only current_star
        // remains. Values must not be null, as Equals is called on them.
        var changed = set.Where(entry => !entry.Value.Equals(sent.GetValueOrDefault(entry.Key))).ToDictionary();
        // Leaves before the cache is touched, so a value is not marked as sent while the line is
        // closed.
        if (!Line._isThinkingInit || changed.Count == 0)
            return;

        foreach (var (key, value) in changed)
            sent[key] = value;
        Service.SetUserProperties(changed);
    }

    private sealed class DynamicProperty : IDynamicProperties
    {
        /// <summary>
        /// Empty until the player's facts exist. The win rate is a whole percentage, rounded down:
        /// 7 wins in 9 games give 77. The lower bound of 1 avoids a division by zero before the
        /// first game. login_day counts full days, so it is 0 during the first 24 hours.
        /// </summary>
        public Dictionary<string, object> GetDynamicSuperProperties() => IPlayerFacts.Current is not { } player ? [] : new()
        {
            ["level"] = player.Level,
            ["challenge"] = player.ChallengeCrystals,
            ["scene"] = player.ShownAquariumId,
            ["fish_num"] = player.PlacedFish,
            ["scene_fish_num"] = Math.Min(player.ShownAquariumFish, MostSceneFish),
            ["coin"] = player.Coins,
            ["login_times"] = Preferences.GetInt("AppStartCount"),
            ["login_day"] = (SyncTime.Now - player.FirstLoginTime).Days,
            ["win_times"] = player.ClassicWins,
            ["rate_of_win"] = 100 * player.ClassicWins / Math.Max(1, player.ClassicGames),
            ["first_app_version"] = player.FirstAppVersion,
            ["is_update_player"] = player.HasUpdated,
        };
    }
}
