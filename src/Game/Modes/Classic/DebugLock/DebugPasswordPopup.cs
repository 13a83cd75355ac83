/*
 * Checks typed text against the MD5 digest in DebugLockSettings and, on a match, runs the action
 * its opener supplied and then closes. Build makes the controls, OnPageCreate wires them, and each
 * change of the field is copied to _enterPassword, which the Enter button reads.
 */
namespace Tidepool.Game.Modes.Classic.DebugLock;

/// <summary>Asks for the testers' password. A wrong one gets no answer.</summary>
public sealed class DebugPasswordPopup : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/DebugPasswordPopup";

    /// <summary>
    /// Set by the opener once the page is open; while it is null, a match only closes the popup.
    /// </summary>
    public Action? DebugOpenCallback;

    private Button closeButton = null!;
    private Button enterButton = null!;
    private TextField field = null!;
    private string _enterPassword = "";

    public static void Build(Node root)
    {
        var page = root.Add<DebugPasswordPopup>();
        var frame = page.Popup("DebugPassword.Title", 560, 440);
        page.closeButton = frame.Close;
        frame.Body.Child("Lock").Pin(Anchor.Top, 0, -124).Icon(Icons.Lock, 76);
        page.field = frame.Body.Child("Field").Pin(Anchor.Top, 0, -218).TextField("DebugPassword.Placeholder", isPassword: true);
        page.enterButton = frame.Body.Child("Enter").Pin(Anchor.Bottom, 0, 98).Button(Palette.Primary, "DebugPassword.Enter");
    }

    protected override void OnPageCreate(Arguments args)
    {
        closeButton.AddButtonClick(CloseAsyncForget, this);
        enterButton.AddButtonClick(OnEnterClicked, this);
        field.Changed += text => _enterPassword = text;
    }

    private void OnEnterClicked()
    {
        // The comparison is case-sensitive, so the hash must come in the same lower-case form as
        // the digest. Empty input is turned away before any hashing.
        if (_enterPassword.Length == 0 || SecurityUtils.GetMd5Hash(_enterPassword) != DebugLockSettings.Current.passwordDigest)
            return;

        DebugOpenCallback?.Invoke();
        CloseAsyncForget();
    }
}
