/*
 * A confirmation page with a single question: the reset button clears the records in
 * ClassicKlondikeSystem and closes, and the close button leaves them alone.
 */
namespace Tidepool.Game.Modes.Classic.Settings;

/// <summary>Asks whether to clear the statistics, and clears them.</summary>
public sealed class RecordResetPopup : PageBase
{
    public const string PATH = "ClassicKlondike/UIPrefabs/RecordResetPopup";

    private Button _okButton = null!;
    private Button _closeButton = null!;

    public static void Build(Node root)
    {
        var page = root.Add<RecordResetPopup>();
        var frame = page.Popup("Records.Title", 600, 440);
        frame.Body.Child("Well").Stretch(40, 92, 40, 152).Well().Child("Question").Stretch(24, 14, 24, 14).Paragraph("Ensure Reset");
        page._okButton = frame.Body.Child("Reset").Pin(Anchor.Bottom, 0, 88).Button(Palette.Coral, "Records.Reset", Glyphs.Replay);
        page._closeButton = frame.Close;
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _okButton.AddButtonClick(OnOkClick, this);
    }

    private void OnOkClick()
    {
        // The records are cleared before the close begins, so a page that refreshes when this one
        // goes away reads the new figures.
        ClassicKlondikeSystem.Instance.ResetRecord();
        CloseAsyncForget();
    }
}
