namespace Tidepool.Framework.Widgets;

/// <summary>Shows a notice or a question, and reports whether the player said OK.</summary>
public sealed class AlertToastPopup : PageBase
{
    public const string PagePath = "Common/UIPrefabs/AlertToastPopup";

    private Label txtDesc = null!;
    private Button btnClose = null!;
    private Button btnOK = null!;
    private Action<bool>? _cb;

    public static void Open(string text, Action<bool>? callback = null) => OpenAsync(text, callback).Forget();

    public AlertToastPopup Wire(Label description, Button close, Button ok)
    {
        (txtDesc, btnClose, btnOK) = (description, close, ok);
        return this;
    }

    public void OnClickOK() => Answer(true);

    public void OnClickClose() => Answer(false);

    protected override void OnPageAwake()
    {
        btnClose.AddButtonClick(OnClickClose, this);
        btnOK.AddButtonClick(OnClickOK, this);
    }

    protected override void OnPageCreate(Arguments args) => txtDesc.Text = args.Get<string>(0);

    private static async Task OpenAsync(string text, Action<bool>? callback)
    {
        var popup = await Murro.OpenPageAsync<AlertToastPopup>(PagePath, text);
        popup._cb = callback;
    }

    private void Answer(bool isConfirmed)
    {
        // The buttons still take clicks while the popup closes, and a purchase must not be confirmed twice.
        var callback = _cb;
        _cb = null;
        CloseAsyncForget();
        callback?.Invoke(isConfirmed);
    }
}
