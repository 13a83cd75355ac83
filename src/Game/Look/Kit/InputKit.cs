/*
 * Builds text fields, dropdowns and scrolling views by hanging child nodes and components on the
 * node they are called on. TextField and Dropdown both start from Field, which settles the size,
 * the plate and the text label. ScrollList and ScrollGrid both end in Scrolling and differ only in
 * the layout they hand it. A dropdown is wired with two templates: Option for a row, and one that
 * calls BuildMenu, which itself uses ScrollList for the rows.
 */
namespace Tidepool.Game.Look.Kit;

/// <summary>Text fields, dropdowns and scrolling lists.</summary>
public static class InputKit
{
    private const float TextMargin = 22;
    private const float OptionHeight = 60;
    private const float MenuRim = 12;

    // Half a row shows that there is more to scroll to.
    private const float MostOptionsShown = 5.5f;

    private static readonly TextStyle Entry = TextStyles.Body.Colored(Palette.Cocoa).Left();

    /// <summary>
    /// The row spans its parent's width and fixes only its height, which BuildMenu relies on when
    /// it counts rows. The text stops 56 short of the right edge to leave room for the tick.
    /// </summary>
    private static readonly Template Option = new("Option", row =>
    {
        (row.AnchorMin, row.AnchorMax, row.Height) = (Anchor.Left, Anchor.Right, OptionHeight);
        row.Child("Text").Stretch(14, 0, 56, 0).Label(Entry);
        row.Add(new Toggle { Mark = row.Child("Mark").Pin(Anchor.Right, -30).Icon(Icons.Tick, 34).Node });
    });

    extension(Node node)
    {
        /// <summary>A line to type in, 440 × 64 unless the node has a size.</summary>
        public TextField TextField(string? placeholderKey = null, bool isPassword = false)
        {
            var label = node.Field(TextMargin);
            // Has the same margins as the text from Field, so that the placeholder lies exactly
            // where typed text will.
            var placeholder = node.Child("Placeholder").Stretch(TextMargin, 0, TextMargin, 0);
            placeholder.Label(Entry.Colored(Palette.Toffee.Faded(0.5f))).Translated(placeholderKey);
            var caret = node.Child("Caret").Sized(3, 34).Add(new Wash { Color = Palette.Secondary }).Node;
            return node.Add(new TextField { IsPassword = isPassword }.Wire(label, placeholder, caret));
        }

        /// <summary>A choice among texts, which are shown as they are given.</summary>
        public Dropdown Dropdown(params IEnumerable<string> options)
        {
            var dropdown = new Dropdown();
            dropdown.Options.AddRange(options);
            // BuildMenu reads the dropdown's node, so the menu template must not be built before
            // the dropdown is added below. The margin of 60 keeps the chosen text off the arrow.
            dropdown.Wire(node.Field(rightMargin: 60), new Template("Menu", menu => BuildMenu(menu, dropdown)), Option);
            node.Child("Arrow").Pin(Anchor.Right, -34).Image(ControlArt.DropdownArrow);
            return node.Add(dropdown);
        }

        /// <summary>A scrolling column or row: add sized children to its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollList(Axis axis = Axis.Vertical, float spacing = 12) =>
            node.Scrolling(axis, axis == Axis.Vertical ? new ColumnLayout { Spacing = spacing } : new RowLayout { Spacing = spacing });

        /// <summary>A grid that scrolls down, with as many cells to a row as fit.</summary>
        public ScrollView ScrollGrid(float cellWidth, float cellHeight, float spacing = 12) =>
            node.Scrolling(Axis.Vertical, new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(spacing) });

        private ScrollView Scrolling(Axis axis, ChildLayout layout)
        {
            node.ClipRadius = 16;
            var view = node.Add(new ScrollView { Axis = axis });
            // The layout goes on the view's content, not on the node, since the content is what
            // holds the children.
            view.Content.Add(layout).FitsContent = true;
            return view;
        }

        private Label Field(float rightMargin)
        {
            // Called for its effect alone: the node needs a size before it gets its plate.
            node.SizeOr(440, 64);
            node.Image(PanelArt.Field);
            return node.Child("Text").Stretch(TextMargin, 0, rightMargin, 0).Label(Entry);
        }
    }

    private static void BuildMenu(Node menu, Dropdown dropdown)
    {
        const float Gap = 14;
        // Three options give 3 × 60 + 24 = 204; ten are capped at 5.5 × 60 + 24 = 354, and the
        // rest scroll.
        var height = Math.Min(dropdown.Options.Count, MostOptionsShown) * OptionHeight + 2 * MenuRim;
        // Heights count upwards from the middle of the canvas, so its bottom is at minus half its
        // height. On a root 1080 high, a field ending at -100 fits a menu of 354 (-468 is above
        // -540), but one ending at -200 does not (-568), and the menu opens upwards.
        var fitsBelow = dropdown.Node.CanvasBounds.Min.Y - Gap - height > -menu.Stage.Root.Height / 2;
        // The pivot is the edge opposite the anchor, so the menu grows away from the field.
        menu.Pin(fitsBelow ? Anchor.Bottom : Anchor.Top, 0, fitsBelow ? -Gap : Gap).Pivoted(fitsBelow ? Anchor.Top : Anchor.Bottom);
        menu.Sized(dropdown.Node.Width, height).SmallPanel();
        // The inset matches the two rims in the height, and rows have no spacing because the
        // height allows for none.
        menu.Child("List").Stretch(MenuRim, MenuRim, MenuRim, MenuRim).ScrollList(spacing: 0);
    }
}
