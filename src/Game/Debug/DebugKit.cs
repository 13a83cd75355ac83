namespace Tidepool.Game.Debug;

/// <summary>What the testers' pages are made of. Their words are for the team, so they are not translated.</summary>
internal static class DebugKit
{
    public static readonly Glyph Bug = new(
        "Bug",
        Shape.Ellipse(0, 6, 12, 16) + Shape.Circle(0, -12, 8),
        "M-10 -2L-20 -8M10 -2L20 -8M-12 7H-22M12 7H22M-9 15L-19 22M9 15L19 22M-4 -18L-9 -24M4 -18L9 -24",
        3.5f,
        (canvas, ground) => canvas.Stroke("M-8 -4H8M0 -4V18", ground.Darker(0.4f), 2.2f));

    private const float Width = 640;
    private const float RowHeight = 60;
    private const float RowGap = 14;
    private const float ControlWidth = 260;

    extension(PageBase page)
    {
        /// <summary>Makes the page one round icon above everything else, at the right edge of the play area.</summary>
        public Image FloatingIcon(SKColor hue, Glyph glyph, float y)
        {
            page.Configure(layer: E_PageLayer.Debug, transparent: true, hidesWhenCovered: false, closesWithScene: false);
            var icon = page.Node.Stretch().Child("Icon").At(312, y).Image(ButtonArt.Round(hue, 72));
            icon.Node.Child("Glyph").Icon(glyph.On(hue), 48);
            icon.TakesInput = true;
            return icon;
        }

        /// <summary>A panel above everything else, with a column that has room for this many rows.</summary>
        public (Node Rows, Button Close) ToolPanel(string title, int rows)
        {
            var frame = page.Popup(titleKey: null, Width, rows * (RowHeight + RowGap) + 124);
            page.Configure(popup: false, layer: E_PageLayer.Debug);
            frame.Title.Text = title;
            return (frame.Body.Child("Rows").Stretch(40, 88, 40, 40).Column(RowGap), frame.Close);
        }
    }

    extension(Node rows)
    {
        /// <summary>A row that ends in a button, whose child "Text" is its caption.</summary>
        public Button ButtonRow(string purpose, string caption, SKColor? hue = null)
        {
            var button = rows.Control(purpose).Button(hue ?? Palette.Secondary);
            var text = button.Caption;
            (text.Text, text.Node.Name) = (caption, "Text");
            text.Node.SetParent(button.Node);
            return button;
        }

        public TextField FieldRow(string purpose, string placeholder)
        {
            var field = rows.Control(purpose).TextField();
            field.Node.Find("Placeholder")!.Require<Label>().Text = placeholder;
            return field;
        }

        public Node EmptyRow(string name) => rows.Child(name).Sized(Width - 80, RowHeight);

        private Node Control(string purpose)
        {
            var row = rows.EmptyRow(purpose);
            row.Child("Purpose").Stretch(right: ControlWidth + 12).Label(TextStyles.Body.Left(), purpose);
            return row.Child("Control").Pin(Anchor.Right, -ControlWidth / 2).Sized(ControlWidth, RowHeight - 4);
        }
    }
}
