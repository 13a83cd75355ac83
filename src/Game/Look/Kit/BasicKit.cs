namespace Tidepool.Game.Look.Kit;

/// <summary>
/// Text, pictures and their arrangement. Like the whole kit, each call dresses a node that is already placed and returns the part
/// that code will want: <c>coins = body.Child("Coins").At(0, 40).Label(TextStyles.Value)</c>. A node without a size gets a usual one.
/// </summary>
public static class BasicKit
{
    extension(Node node)
    {
        /// <summary>Translated text. It shrinks to fit the node's size, if it has one.</summary>
        public Label Text(string key, TextStyle style) => node.Label(style).Translated(key);

        /// <summary>Translated text that breaks into lines at the node's width. Without a key, code supplies it.</summary>
        public Label Paragraph(string? key = null, TextStyle? style = null) =>
            node.Add(new Label { Style = style ?? TextStyles.Body, Wraps = true }).Translated(key);

        /// <summary>Text that code supplies, such as a number.</summary>
        public Label Label(TextStyle style, string text = "") => node.Add(new Label { Style = style, Text = text });

        /// <summary>Art stretched over the node, which takes the art's size if it has none.</summary>
        public Image Image(Sprite sprite)
        {
            node.SizeOr(sprite.Size.X, sprite.Size.Y);
            return node.Add(new Image { Sprite = sprite });
        }

        /// <summary>Art fitted into a square, whatever sprite it is given later.</summary>
        public Image Icon(Sprite? sprite, float size) => node.Sized(size, size).Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>Lines up the children that are added to the returned node, centred.</summary>
        public Node Row(float spacing = 16) => node.Add(new RowLayout { Spacing = spacing }).Node;

        /// <summary>Stacks the children that are added to the returned node, centred.</summary>
        public Node Column(float spacing = 16) => node.Add(new ColumnLayout { Spacing = spacing }).Node;

        /// <summary>The node's size, after giving it this one along each axis on which it has none.</summary>
        internal Vector2 SizeOr(float width, float height)
        {
            var size = new Vector2(node.Width > 0 ? node.Width : width, node.Height > 0 ? node.Height : height);
            if (node.AnchorMin.X == node.AnchorMax.X)
                node.Width = size.X;
            if (node.AnchorMin.Y == node.AnchorMax.Y)
                node.Height = size.Y;
            return size;
        }
    }

    extension(Label label)
    {
        /// <summary>Shows the text of a localisation key, and follows the language. Every keyed caption passes through here.</summary>
        public Label Translated(string? key)
        {
            if (key is not null)
                label.Node.GetOrAdd<KeyedCaption>().Show(label, key);
            return label;
        }

        /// <summary>
        /// Steps down to a smaller style when the text would have to shrink below 80% of its own, as a long name does; a text that
        /// keeps its size keeps its style.
        /// </summary>
        public Label SteppingDown(params TextStyle[] smaller)
        {
            label.Node.Add(new StyleSteps { Styles = [label.Style, .. smaller] });
            return label;
        }

        /// <summary>Keeps the node as wide as the text, up to a limit, as a label in a row needs.</summary>
        public Label Snug(float widest = float.PositiveInfinity)
        {
            label.Node.Add(new LabelFit { Longest = widest });
            return label;
        }
    }
}
