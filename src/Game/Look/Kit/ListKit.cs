namespace Tidepool.Game.Look.Kit;

/// <summary>Lists of captioned lines, as in settings and results. Each call adds a line to a column, under a dotted rule.</summary>
public static class ListKit
{
    private const float DiscSize = 48;
    private const float CaptionInset = DiscSize + 14;

    extension(Node column)
    {
        /// <summary>An icon on a disc and a caption, with room at the right for the caller to fill.</summary>
        public Node ListLine(string key, Glyph icon, float width, float height, float valueWidth)
        {
            var line = column.Child(key).Sized(width, height);
            if (column.Children.Count > 1)
                line.Child("Rule").Pin(Anchor.Top).Divider(width);
            var disc = line.Child("Disc").Pin(Anchor.Left, DiscSize / 2, 1).Image(ButtonArt.Round(Palette.Secondary, DiscSize)).Node;
            disc.Child("Icon").Icon(icon.On(Palette.Secondary), 34);
            line.Child("Caption").Stretch(CaptionInset, 0, valueWidth + 10, 0).Text(key, TextStyles.Body.Left());
            return line;
        }

        /// <summary>A line that ends in a figure, which code supplies.</summary>
        public Label FigureLine(string key, Glyph icon, float width, float height = 64)
        {
            const float figureWidth = 170;
            var figure = column.ListLine(key, icon, width, height, figureWidth).Child("Figure");
            return figure.Stretch(left: width - figureWidth).Label(TextStyles.Value.Right());
        }
    }
}
