/*
 * Build makes one row for each entry of Reasons, and from then on a row is known only by its
 * position: its index among the children of nodeFeedback is the number kept in _feedbackList. A
 * press toggles that number and redraws the ticks from the list. Submitting switches the rating
 * prompt off through RateUsPopup.ShouldShowRate and closes, while cancelling closes and leaves
 * that preference as it was.
 */
namespace Tidepool.Game.Modes.Classic.Rating;

/// <summary>Lets a player who gave few stars tick what was wrong. The answers are not sent anywhere.</summary>
public sealed class RateReasonSelectPopup : PageBase
{
    public const string PATH = "RatePopup/RateReasonSelectPopup";

    private static readonly string[] Reasons =
        ["Rate.Reason.Ads", "Rate.Reason.Hard", "Rate.Reason.Controls", "Rate.Reason.Faults", "Rate.Reason.Other"];

    private readonly List<int> _feedbackList = [];
    private Button btnCancel = null!;
    private Button btnSubmit = null!;
    private Node nodeFeedback = null!;

    public static void Build(Node root)
    {
        var page = root.Add<RateReasonSelectPopup>();
        var body = page.Popup("Rate.Reason.Title", 620, 760, closeButton: false).Body;
        body.Child("Question").Pin(Anchor.Top, 0, -116).Sized(540, 48).Text("Rate.Reason.Question", TextStyles.Value);
        page.nodeFeedback = body.Child("Reasons").Stretch(40, 156, 40, 164).Column(12);
        foreach (var key in Reasons)
        {
            // The nesting matters: OnPageAwake takes Button as the row's first child, and
            // ShowMarks takes Mark as the first child of Button.
            var button = page.nodeFeedback.Child(key).Sized(540, 76).Well().Child("Button").Pin(Anchor.Left, 44);
            button.Image(ControlArt.CheckBox).Node.Child("Mark").At(3, 3).Image(Icons.Tick);
            button.Child("Text").At(44, 0).Pivoted(Anchor.Left).Sized(436, 76).Text(key, TextStyles.Body.Left()).TakesInput = true;
            button.Add<Button>();
        }

        page.btnCancel = body.Child("Cancel").Pin(Anchor.Bottom, -140, 96).Sized(260, 84).Button(Palette.Secondary, "Rate.Reason.Cancel");
        page.btnSubmit = body.Child("Submit").Pin(Anchor.Bottom, 140, 96).Sized(260, 84).Button(Palette.Buy, "Rate.Reason.Submit");
    }

    protected override void OnPageAwake()
    {
        btnCancel.AddButtonClick(CloseAsyncForget, this);
        btnSubmit.AddButtonClick(OnClickSubmit, this);
        foreach (var (index, reason) in nodeFeedback.Children.Index())
            reason.Children[0].Require<Button>().AddButtonClick(() => ToggleReason(index), this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        // The list is emptied before the marks are drawn, so the page starts with nothing ticked,
        // whatever Build left visible.
        _feedbackList.Clear();
        ShowMarks();
    }

    private void ToggleReason(int index)
    {
        // Remove returns false when the index is absent, so one call both tests and unticks. With
        // 0 and 2 ticked, a press on 2 leaves 0, and another adds 2 back.
        if (!_feedbackList.Remove(index))
            _feedbackList.Add(index);
        ShowMarks();
    }

    private void ShowMarks()
    {
        foreach (var (index, reason) in nodeFeedback.Children.Index())
            reason.Children[0].Children[0].IsActive = _feedbackList.Contains(index);
    }

    private void OnClickSubmit()
    {
        RateUsPopup.ShouldShowRate = false;
        CloseAsyncForget();
    }
}
