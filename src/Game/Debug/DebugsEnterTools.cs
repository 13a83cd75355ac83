/*
 * Turns presses on the floating icon into either a move or the opening of a debug page. OnPress
 * starts the timing, Update adds up the seconds while the pointer is down, and OnRelease compares
 * the total with LongestTap. OnDrag moves the icon independently of that timing. While a debug
 * page is open the icon is hidden, and it returns when that page closes.
 */
namespace Tidepool.Game.Debug;

/// <summary>The icon that floats above every page in debug mode. Drag it anywhere; a short tap opens the debug page that fits.</summary>
public sealed class DebugsEnterTools : PageBase, IUpdatable, IPressHandler, IDragHandler
{
    private const float LongestTap = 0.5f;

    private Image _enterIcon = null!;
    private bool _pointDown;
    private float _timeInternal;

    public static void Build(Node root)
    {
        var page = root.Add<DebugsEnterTools>();
        page._enterIcon = page.FloatingIcon(Palette.Video, DebugKit.Bug, y: -60);
    }

    public void Update(float seconds)
    {
        if (_pointDown)
            _timeInternal += seconds;
    }

    public void OnPress(PointerEvent pointer)
    {
        _pointDown = true;
        _enterIcon.Node.Scaled(1.12f);
    }

    public void OnRelease(PointerEvent pointer)
    {
        _pointDown = false;
        _enterIcon.Node.Scaled(1);
        // Only the length of the press is tested: 0.3 s opens a page, 0.8 s does not. The total is
        // cleared afterwards so that the next press starts from zero.
        if (_timeInternal <= LongestTap)
            ShowDebugPage().Forget();
        _timeInternal = 0;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A held pointer is followed beyond the window, where the icon would be out of reach.
        var point = Vector2.Clamp(Node.FromCanvas(pointer.Position), Node.Rect.Min, Node.Rect.Max);
        _enterIcon.Node.LocalPosition = point;
        MDebug.Log(point);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    private async Task ShowDebugPage()
    {
        // The first game page on show wins, in the order of GamePages. A page that is open but
        // hidden is passed over, and with no match the common settings open instead.
        var path = DebugConstDefine.GamePages.FirstOrDefault(path => Murro.FindPage(path) is { Node.IsShown: true });
        await WaitReEnter(await (path is null
            ? Murro.OpenPageAsync<PageBase>(DebugConstDefine.CommonSettingPage)
            : Murro.OpenPageAsync<PageBase>(DebugConstDefine.GameSettingPage, path, Murro.FindPage(path))));
    }

    private async Task WaitReEnter(PageBase page)
    {
        _enterIcon.Node.IsActive = false;
        await page.WaitForClose();
        // The tester may have switched debug mode off in the page just closed, which closes this
        // one too; its icon must then be left alone.
        if (IsOpen)
            _enterIcon.Node.IsActive = true;
    }
}
