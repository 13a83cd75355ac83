/*
 * Turns a change of an item's count into one analytics event. AddItemCount passes a signed count,
 * whose sign picks the event, and a reason, which is translated into the source name that is sent.
 */
using Tidepool.Game.Services.Analytics;
using From = Tidepool.Game.Services.Analytics.SolitaireItemChangeFrom;

namespace Tidepool.Game.Shell.Profile;

/// <summary>Reports the items that the player gains and spends.</summary>
public static class ItemAnalytics
{
    public static void LogItemChange(this GameLogEventManager log, int itemType, int getCount, ItemChangedReason reason)
    {
        // A change of nothing is neither a gain nor a use, so it sends no event.
        if (getCount == 0)
            return;

        Dictionary<string, object> args = new() { ["act"] = getCount > 0 ? "get" : "use", ["act_object"] = itemType };
        if (getCount < 0)
            args["item_name"] = ((ItemType)itemType).ToString();
        args["object_from"] = SourceOf(reason).ToString();
        // The sign stays on: a spend of 5 coins goes out as act_item_use with -5, and 100 coins
        // from a box as act_item_get with 100.
        args["object_number"] = getCount;
        log.LogEvent(getCount > 0 ? "act_item_get" : "act_item_use", args);
    }

    /// <summary>
    /// A reason with no arm of its own goes out as defaut, so a new reason needs an arm to be told
    /// apart.
    /// </summary>
    private static From SourceOf(ItemChangedReason reason) => reason switch
    {
        ItemChangedReason.gold_card => From.gold_card,
        ItemChangedReason.magic_wand => From.magic_wand,
        ItemChangedReason.default_reason or ItemChangedReason.box => From.box,
        ItemChangedReason.normal_level_win => From.normal_level_win,
        ItemChangedReason.normal_level_win_rv => From.normal_level_win_rv,
        ItemChangedReason.login => From.login,
        ItemChangedReason.login_RV => From.login_rv,
        ItemChangedReason.SeabedPassFree => From.seabed_pass,
        ItemChangedReason.SeabedPassRv => From.seabed_pass_rv,
        ItemChangedReason.dailyTask => From.daily_task,
        ItemChangedReason.buy_fish => From.buy_fish,
        ItemChangedReason.buy_skin => From.buy_skin,
        ItemChangedReason.coinBubble => From.flybox,
        ItemChangedReason.AddCoinRV => From.normal_rv,
        ItemChangedReason.FishClick => From.click_fish,
        ItemChangedReason.DeadGameMaigcRV => From.die_pop_rv,
        ItemChangedReason.StoryBox => From.pipe_level_box,
        ItemChangedReason.SellFish => From.sold_fish,
        _ => From.defaut,
    };
}
