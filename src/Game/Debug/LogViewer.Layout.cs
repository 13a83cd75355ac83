/*
 * Lays out the log viewer: a small tab at the left edge, and a window with a filter box, a close
 * button and a list of lines. Install creates it on the debug canvas, and Build fills the fields
 * that the other half uses. Tab and window both start inactive; Update brings out the tab, and the
 * tab's click opens the window.
 */
namespace Tidepool.Game.Debug;

public sealed partial class LogViewer
{
    private const float LineWidth = 620;

    private static readonly SKColor ErrorColor = 0xFFFF9C94;

    /// <summary>
    /// The height of 0 is only a start: LineOf measures the wrapped text and sets the real one.
    /// Tags are not read, so log text that contains markup shows as written.
    /// </summary>
    private static readonly Template LineTemplate = new("Line", line => line.Sized(LineWidth, 0).Add(new Label
    {
        Style = TextStyles.Small.Colored(Palette.White).Left() with { Weight = 500 },
        Wraps = true,
        ShrinksToFit = false,
        ReadsTags = false,
    }));

    /// <summary>Puts the viewer above every page, with nothing of it in sight yet.</summary>
    public static void Install() => new Template(nameof(LogViewer), Build).Create(Murro.GetCanvas(E_PageLayer.Debug).Node);

    private static void Build(Node root)
    {
        // The component sits on the play area, not on the tab or the window, both of which it
        // switches on and off itself.
        var viewer = root.PlayArea().Add<LogViewer>();
        viewer._openButton = root.Child("Open").Inactive().Pin(Anchor.Left, 30, -180).Sized(48, 48).RoundButton(Palette.Deep, Glyphs.Menu);

        var window = viewer._window = root.Child("Window").Inactive().Stretch(12, 60, 12, 60).SmallPanel();
        window.Child("Title").Pin(Anchor.TopLeft, 150, -54).Sized(240, 52).Text("Log.Title", TextStyles.Heading.Left());
        viewer._problemsOnly = window.Child("Problems").Pin(Anchor.TopRight, -236, -54).CheckBox("Log.ProblemsOnly");
        viewer._closeButton = window.Child("Close").Pin(Anchor.TopRight, -54, -52).Sized(56, 56).CloseButton();

        var screen = window.Child("Screen").Stretch(20, 100, 20, 24);
        screen.ClipRadius = 16;
        screen.Child("Ground").Stretch().Add(new Wash { Color = Palette.Ink });
        viewer._list = screen.Child("List").Stretch(18, 0, 18, 0).Add(new RecyclingList { Spacing = 12, Margin = 16 });
        // LineOf takes lines by this template's name, so it must be registered before the list is
        // filled.
        viewer._list.AddTemplate(LineTemplate);
    }
}
