/*
 * Shows one daily task and passes on taps, without deciding what they do. Build makes the row,
 * Init binds it to a task, and Refresh reads that task again whenever the owner asks. The owner
 * learns of a tap through ClickEvent.
 */
using static Tidepool.Game.Home.DailyTasks.DailyTaskSystem;

namespace Tidepool.Game.Home.DailyTasks;

/// <summary>One task's row: what it pays, how far it has come, and the button for what is to be done next.</summary>
public sealed class DailyTaskItem : Component
{
    private Label txtDesc = null!;
    private Image imgProgress = null!;
    private Label txtProgress = null!;
    private Label txtRewardCoin = null!;
    private Node nodeFinished = null!;
    private Button btnPlay = null!;
    private Button btnClaim = null!;
    private Image _well = null!;
    private Image _coins = null!;
    /// <summary>
    /// Shared with the system, not copied, so Refresh sees a changed count or payment. Init must
    /// set it before a refresh or a tap.
    /// </summary>
    private DailyTaskInfo _taskInfo = null!;

    /// <summary>Either button was tapped for the task of this id.</summary>
    public event Action<int>? ClickEvent;

    public static void Build(Node root)
    {
        var row = root.Add<DailyTaskItem>();
        row._well = root.Sized(584, 160).Image(PanelArt.Well);

        var prize = root.Child("Prize").Pin(Anchor.Left, 78);
        prize.Child("Glow").At(0, 14).Sized(150, 130).Image(LightArt.Glow);
        row._coins = prize.Child("Coins").At(0, 18).Icon(null, 116);
        row.txtRewardCoin = prize.Child("Amount").At(0, -48).Sized(120, 40).Label(TextStyles.Value);

        row.txtDesc = root.Child("Desc").At(-14, 30).Sized(252, 48).Label(TextStyles.Value.Left());
        (row.imgProgress, row.txtProgress) = root.Child("Bar").At(-14, -26).Sized(252, 42).ProgressBar(Palette.Experience);

        row.btnPlay = Action("btnPlay").Button(Palette.Primary, "DailyTask.Play");
        row.btnClaim = Action("btnClaim").Button(Palette.Buy, "DailyTask.Claim");
        row.nodeFinished = Action("Finished").Icon(Icons.Tick, 84).Node;

        // Play, Claim and the tick share one place, which works because Refresh shows exactly one
        // of them.
        Node Action(string name) => root.Child(name).Pin(Anchor.Right, -90, 3).Sized(144, 66);
    }

    public void Init(DailyTaskInfo taskInfo)
    {
        _taskInfo = taskInfo;
        Refresh();
    }

    public void Refresh()
    {
        var row = _taskInfo.Row;
        // The count runs on past the goal, so it is capped for display: 7 wins towards a goal of 5
        // read 5/5.
        var progress = Math.Min(_taskInfo.finishedCount, row.goal);
        txtDesc.Text = LocalizationManager.Localize(row.desc, row.goal);
        // Cast before dividing, since whole numbers would give 0 until the goal is reached.
        imgProgress.Fill = (float)progress / row.goal;
        txtProgress.Text = $"{progress}/{row.goal}";
        txtRewardCoin.Text = $"x{row.rewardNum}";
        // Finished and paid shows the tick, unfinished shows Play, finished and unpaid shows
        // Claim. These cases cover everything and do not overlap.
        nodeFinished.IsActive = _taskInfo is { IsFinished: true, isRewarded: true };
        btnPlay.Node.IsActive = !_taskInfo.IsFinished;
        btnClaim.Node.IsActive = _taskInfo.IsClaimable;
        _well.Sprite = _taskInfo.IsClaimable ? PanelArt.LitWell : PanelArt.Well;
        // Difficulties start at 1 and the list at 0. A difficulty outside 1 to 3 in the table
        // would throw here.
        _coins.Sprite = DailyArt.CoinHeaps[row.difficulty - 1];
    }

    protected override void OnCreated()
    {
        btnPlay.AddButtonClick(OnClick, this);
        btnClaim.AddButtonClick(OnClick, this);
    }

    /// <summary>
    /// Both buttons end here; the popup tells Play from Claim by whether GetReward succeeds.
    /// </summary>
    private void OnClick() => ClickEvent?.Invoke(_taskInfo.id);
}
