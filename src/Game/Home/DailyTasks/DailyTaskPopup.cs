/*
 * Creates a row per task when the page opens and handles the taps of them all in OnClickItem. A
 * tap either claims the reward, with coins, a coin popup and fresh rows, or closes the page to go
 * and play.
 */
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.DailyTasks;

/// <summary>Lists the day's tasks, and pays those that are done.</summary>
public sealed partial class DailyTaskPopup : PageBase
{
    public const string PATH = "Activity/DailyTaskPopup";

    private readonly Template itemPrefab = new(nameof(DailyTaskItem), DailyTaskItem.Build);
    private readonly List<DailyTaskItem> _items = [];
    private Button btnClose = null!;
    private Node nodeItemParent = null!;

    protected override void OnPageAwake() => btnClose.AddButtonClick(CloseAsyncForget, this);

    protected override void OnPageCreate(Arguments args)
    {
        foreach (var task in DailyTaskSystem.Instance.TaskInfos)
        {
            var item = itemPrefab.Create<DailyTaskItem>(nodeItemParent);
            item.Init(task);
            item.ClickEvent += OnClickItem;
            _items.Add(item);
        }
    }

    private void OnClickItem(int id)
    {
        if (DailyTaskSystem.Instance.GetDailyTaskInfo(id) is not { } task)
            return;

        // The task counts as rewarded on the disk only with its coins.
        using (DataBase.AllOrNothing())
        {
            // False means that the task is unfinished or already paid, so the tap is taken as
            // Play: the page closes and the event tells its listeners that the player wants a
            // game.
            if (!DailyTaskSystem.Instance.GetReward(id))
            {
                CloseAsyncForget();
                Murro.PublishEvent(GameEvent.DailyTaskPopupClickPlayNotification);
                return;
            }

            GameSystem.Instance.AddItemCount(ItemType.coin, task.Row.rewardNum, ItemChangedReason.dailyTask);
        }

        // Comes after the block above, when the payment has already been completed.
        WinCoinsPopup.ShowAddCoins(task.Row.rewardNum).Forget();
        // The rows do not listen for changes themselves, so they have to be told.
        foreach (var item in _items)
            item.Refresh();
    }
}
