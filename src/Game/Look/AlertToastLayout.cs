/*
 * Builds a notice with a framed paragraph and an OK button, then passes these and the frame's
 * close button to the popup through Wire, which therefore comes last.
 */
namespace Tidepool.Game.Look;

/// <summary>The look of the framework's confirm popup.</summary>
public static class AlertToastLayout
{
    public static void Build(Node root)
    {
        var page = root.Add<AlertToastPopup>();
        var frame = page.Popup("Common.Notice", 600, 440);
        var well = frame.Body.Child("Well").Stretch(40, 92, 40, 152).Well();
        var description = well.Child("txtDesc").Stretch(24, 14, 24, 14).Paragraph();
        var ok = frame.Body.Child("btnOK").Pin(Anchor.Bottom, 0, 88).Button(Palette.Primary, "Common.OK");
        page.Wire(description, frame.Close, ok);
    }
}
