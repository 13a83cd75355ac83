/*
 * Puts a side button with a red dot on the home page and starts the counting of wins. OnCreated
 * subscribes to two sources: the total of classic wins decides whether the entry is shown, and
 * OnTaskInfoChanged refreshes the dot.
 */
using R3;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Home.DailyTasks;

/// <summary>The home page's way to the daily tasks. Wins count from the moment it first shows in a run.</summary>
public sealed class DailyTaskEntry : Component
{
    private Button btnEntry = null!;
    private Node nodeRedPoint = null!;
    private IHomePage _gameHomePage = null!;

    private static DailyTaskSystem Tasks => DailyTaskSystem.Instance;

    public static void Build(Node node, IHomePage home) => node.Add(new DailyTaskEntry
    {
        btnEntry = node.SideEntry(DailyArt.Clipboard, "DailyTask.Entry"),
        nodeRedPoint = node.Child("RedDot").Pin(Anchor.TopRight, -10, -10).RedDot(),
        _gameHomePage = home,
    });

    protected override void OnCreated()
    {
        btnEntry.AddButtonClick(OnClick, this);
        RefreshRedPoint();
        Tasks.OnTaskInfoChanged += RefreshRedPoint;
        // The handler also runs at once with the present total, which sets the entry's visibility
        // from the start.
        GameSystem.Instance.ClassicModeTotalWin.Subscribe(_ => OnWinsChanged()).AddTo(this);
    }

    /// <summary>
    /// The system's event would otherwise keep calling, and holding on to, a destroyed entry.
    /// </summary>
    protected override void OnDestroyed() => Tasks.OnTaskInfoChanged -= RefreshRedPoint;

    private void OnWinsChanged()
    {
        // The flag lives in the system, not here, so an entry built a second time does not
        // register again and count each win twice.
        if (DailyTaskSystem.IsDailyTaskOpen && !Tasks.DidInitListener)
        {
            Tasks.InitTaskListener();
            Tasks.DidInitListener = true;
        }

        Node.IsActive = DailyTaskSystem.IsDailyTaskOpen;
    }

    private void RefreshRedPoint() => nodeRedPoint.IsActive = Tasks.HasAnyCanGetReward;

    private void OnClick()
    {
        Murro.OpenPageAsyncForget(DailyTaskPopup.PATH);
        GameLogEventManager.Instance.LogHomePageHandle("click_daily_task", _gameHomePage.from);
    }
}
