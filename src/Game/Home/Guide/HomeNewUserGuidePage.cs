/*
 * Opens over the current page with a set of guide parameters, which OnPageCreate hands to Show.
 * Show waits out the delay, puts the target on a canvas of its own, places the pointers and plays
 * the opening clip before it enables the button. While _shown is set, Update moves everything
 * along with the target. A tap runs OnClickButton, which closes the page, and also completes the
 * task from WaitForClick.
 */
using Tidepool.Game.Shell;

namespace Tidepool.Game.Home.Guide;

/// <summary>Dims the screen around one control, points at it with a tip, and waits for a tap there.</summary>
public sealed partial class HomeNewUserGuidePage : PageBase, IUpdatable
{
    public const string PATH = "Home/UIPrefabs/HomeNewUserGuidePage";

    private const int TargetOrder = 800;

    private Node contentGo = null!;
    private Wash mask1 = null!;
    private Node tipGo = null!;
    private Label tipText = null!;
    private Button button = null!;
    private Node handGo = null!;
    private Node arrowGo = null!;
    /// <summary>
    /// Added by this page to a node it does not own, so LowerTarget has to take it off again.
    /// </summary>
    private Canvas? _targetCanvas;
    private NewUserGuidePageParams? _shown;

    public static void Display(NewUserGuidePageParams? guideParams)
    {
        if (guideParams is not null)
            Murro.OpenPageAsyncForget(PATH, guideParams);
    }

    public static async Task DisplayAsync(NewUserGuidePageParams? guideParams)
    {
        if (guideParams is null)
            return;

        var page = await Murro.OpenPageAsync<HomeNewUserGuidePage>(PATH, guideParams);
        await page.WaitForClick();
    }

    public Task WaitForClick()
    {
        // TrySetResult lets a repeated press pass without throwing.
        var click = new TaskCompletionSource();
        button.AddButtonClick(() => click.TrySetResult(), this);
        return click.Task;
    }

    public void OnClickButton()
    {
        // Disabled first, so that a second tap during the closing clip does not publish the event
        // again.
        button.IsInteractable = false;
        LowerTarget();
        Murro.PublishEvent(GameEvent.NewUserGuideButtonClickNotification);
        CloseAsyncForget();
    }

    // The target may still be easing in, and the window may be resized.
    public void Update(float seconds)
    {
        if (_shown is { } guide)
            PointAt(guide.targetTransform, guide.fishOffsetY);
    }

    protected override void OnPageAwake()
    {
        button.AddButtonClick(OnClickButton, this);
        button.IsInteractable = false;
    }

    protected override void OnPageCreate(Arguments args)
    {
        if (args.Get<NewUserGuidePageParams>(0) is { } guide)
            Show(guide).Forget();
        else
            CloseAsyncForget();
    }

    protected override void OnPageClose() => LowerTarget();

    private async Task Show(NewUserGuidePageParams guide)
    {
        if (guide.delayDisplaySeconds > 0)
            await Wait.Seconds(guide.delayDisplaySeconds);

        contentGo.IsActive = true;
        _targetCanvas = guide.targetTransform.Add(new Canvas { Order = TargetOrder, TakesInput = false });
        (handGo.IsActive, arrowGo.IsActive) = (!guide.isArrow, guide.isArrow);
        tipText.Text = I18n.__(guide.localizedDescKey);
        _shown = guide;
        PointAt(guide.targetTransform, guide.fishOffsetY);
        await contentGo.Require<ClipPlayer>().Play();
        button.IsInteractable = true;
    }

    private void PointAt(Node target, float tipOffset)
    {
        button.Node.Size = handGo.Size = target.Size;
        button.Node.WorldPosition = handGo.WorldPosition = arrowGo.WorldPosition = target.WorldPosition;
        arrowGo.LocalPosition += new Vector2(0, target.Height);
        // Only the height follows the target, so the tip keeps its place across the screen. An
        // offset of 420 puts it 420 above the button's position.
        tipGo.LocalPosition = tipGo.LocalPosition with { Y = button.Node.LocalPosition.Y + tipOffset };
    }

    private void LowerTarget()
    {
        // Runs on the tap and again on closing, when the field is already null. The target may
        // also have been destroyed, and its canvas with it.
        if (_targetCanvas is { IsDestroyed: false })
            _targetCanvas.Remove();
        (_targetCanvas, _shown) = (null, null);
    }
}
