/*
 * Furnish builds the page under a given root, as the template that DriverTests registers and also
 * directly on plain nodes. Buttons, text field and cover all write to one Notes list, whose order
 * shows which input arrived and when.
 */
namespace Tidepool.Game.Tests.Playtest;

/// <summary>A page with one of everything that the driver can aim at. It notes what happens to it.</summary>
internal class Desk : PageBase
{
    public const string PagePath = "Trial/Desk";

    /// <summary>
    /// The driver finds these private fields by name, as in "Desk._rows/1", so renaming one breaks
    /// the commands in DriverTests.
    /// </summary>
    private readonly List<Button> _rows = [];
    private Button _play = null!;
    private Node _caption = null!;
    private Node _cover = null!;
    private TextField _name = null!;

    public List<string> Notes { get; } = [];

    public Node Cover => _cover;

    public static void Furnish(Node root)
    {
        // Adds a derived class, so that a target can name the component as Desk or as Bureau.
        var desk = root.Stretch().Add(new Bureau());
        desk._play = desk.AddButton(root.Child("Play").At(-200, 400).Sized(200, 100));
        desk._caption = desk._play.Node.Child("Caption").Stretch().Add(new Label { Text = "Play" }).Node;
        // The second row lies at y -700, below the window's edge at -640, which gives the tests a
        // target that no tap can reach.
        for (var row = 0; row < 2; row++)
            desk._rows.Add(desk.AddButton(root.Child($"Row{row}").At(0, -700 * row).Sized(300, 80)));

        var field = root.Child("Name").At(0, 200).Sized(300, 80);
        desk._name = field.Add<TextField>().Wire(field.Child("Text").Stretch().Add<Label>());
        desk._name.Submitted += text => desk.Notes.Add($"named {text}");
        // Added last and stretched over the rest, so once active it takes the input meant for the
        // controls beneath.
        desk._cover = root.Child("Cover").Stretch().Inactive();
        desk._cover.Add(new Pad(desk.Notes));
    }

    private Button AddButton(Node node)
    {
        var button = node.Add<Button>();
        button.Clicked += () => Notes.Add($"clicked {node.Name}");
        return button;
    }

    private sealed class Bureau : Desk;

    private sealed class Pad(List<string> notes) : HitArea, IDragHandler, IWheelHandler
    {
        public void OnDragBegin(PointerEvent pointer) => notes.Add($"from {pointer.PressPosition.X} {pointer.PressPosition.Y}");

        public void OnDrag(PointerEvent pointer)
        {
        }

        public void OnDragEnd(PointerEvent pointer) => notes.Add($"to {pointer.Position.X} {pointer.Position.Y}");

        /// <summary>
        /// The number is written in the current culture: -1.5 becomes "wheel -1,5" under de-DE.
        /// </summary>
        public void OnWheel(float steps) => notes.Add($"wheel {steps}");
    }
}
