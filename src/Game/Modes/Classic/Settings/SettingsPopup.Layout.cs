/*
 * Build lays out the settings page from top to bottom: two groups of switches, two buttons, two
 * links and the version. It stores the controls in fields that OnPageAwake later binds to their
 * values and handlers. The local functions carry the shared measures, so a new line or link needs
 * only a name and a place.
 */
namespace Tidepool.Game.Modes.Classic.Settings;

public sealed partial class SettingsPopup
{
    /// <summary>
    /// Used both for the height of a line and for the height of its group, which keeps the two in
    /// step.
    /// </summary>
    private const float LineHeight = 84;

    private Button _closeButton = null!;
    private Toggle _musicToggle = null!;
    private Toggle _soundToggle = null!;
    private Toggle _vibrateToggle = null!;
    private Toggle _leftHandToggle = null!;
    private Toggle _showScoresToggle = null!;
    private Toggle _draw3Toggle = null!;
    private Toggle _quickPlaayToggle = null!;
    private Label _versionText = null!;
    private Button _termsButton = null!;
    private Button _privacyButton = null!;
    private Button _btnScore = null!;
    private Button _btnLanguage = null!;

    public static void Build(Node root)
    {
        var page = root.Add<SettingsPopup>();
        var frame = page.Popup("Settings.Title", 640, 1010);
        page._closeButton = frame.Close;
        // The icon hangs on the root's first child, where BindCodeIcon later looks it up by name.
        // Popup has to run first, so that this child is there.
        AddCodeIcon(root.Children[0]);

        var senses = Group("Senses", top: 92, lines: 3);
        page._musicToggle = Switch(senses, "Music", Glyphs.Music);
        page._soundToggle = Switch(senses, "Sound", Glyphs.Sound);
        page._vibrateToggle = Switch(senses, "Vibration", Glyphs.Vibration);

        // The offset is set by hand from the group above: 3 lines of 84 plus 16 make 268, which
        // ends at 92 + 268 = 360 and leaves a gap of 16. Another line above means moving this
        // group down.
        var play = Group("Play", top: 376, lines: 4);
        page._draw3Toggle = Switch(play, "DrawThree", Glyphs.Cards);
        page._leftHandToggle = Switch(play, "LeftHand", Glyphs.Moves);
        page._quickPlaayToggle = Switch(play, "QuickPlay", Glyphs.Play);
        page._showScoresToggle = Switch(play, "ShowScores", Glyphs.Eye);

        page._btnScore = Foot("Statistics", -145, 212).Sized(270, 80).Button(Palette.Primary, "Records.Title", Glyphs.Chart);
        page._btnLanguage = Foot("Language", 145, 212).Sized(270, 80).Button(Palette.Secondary, "Settings.Language", Glyphs.Globe);
        page._termsButton = Link("Terms", -145);
        page._privacyButton = Link("Privacy", 145);
        page._versionText = Foot("Version", 0, 56).Label(TextStyles.Small.Colored(Palette.RimShade));

        Node Foot(string name, float x, float y) => frame.Body.Child(name).Pin(Anchor.Bottom, x, y);

        // With the pivot at the top, the value given is the distance from the body's top to the
        // group's upper edge, and the group grows downwards.
        Node Group(string name, float top, int lines) =>
            frame.Body.Child(name).Pin(Anchor.Top, 0, -top).Pivoted(Anchor.Top).Sized(560, lines * LineHeight + 16).Well().Column(0);

        Button Link(string name, float x)
        {
            var link = Foot(name, x, 114).Sized(270, 56).Well();
            link.Child("Caption").Stretch(14, 0, 14, 0).Text($"Settings.{name}", TextStyles.Small.Sized(22).Colored(Palette.Deep));
            return link.Pressable();
        }
    }

    private static Toggle Switch(Node group, string name, Glyph icon) =>
        group.ListLine($"Settings.{name}", icon, 520, LineHeight, valueWidth: 112).Child("Switch").Pin(Anchor.Right, -56).Switch();
}
