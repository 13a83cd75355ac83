namespace Tidepool.Engine.Nodes;

/// <summary>Chainable placing, for layouts: <c>root.Child("Title").Pin(Anchor.Top, 0, -80).Sized(400, 60)</c>.</summary>
public static class NodePlacing
{
    extension(Node node)
    {
        /// <summary>Puts the pivot this far from the anchor, which is the parent's middle unless it was changed. y points up.</summary>
        public Node At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Anchors the node to a point of its parent and puts its pivot this far from there.</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        public Node Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public Node Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        public Node Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public Node Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public Node Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            node.AnchorMin = Anchor.BottomLeft;
            node.AnchorMax = Anchor.TopRight;
            node.OffsetMin = new Vector2(left, bottom);
            node.OffsetMax = new Vector2(-right, -top);
            return node;
        }

        /// <summary>The play area: as wide as the design, as tall as the parent, and centred in a wider window.</summary>
        public Node PlayArea()
        {
            node.AnchorMin = Anchor.Bottom;
            node.AnchorMax = Anchor.Top;
            node.ExtraSize = new Vector2(Stage.DesignSize.X, 0);
            return node.At(0, 0);
        }

        public Node Inactive()
        {
            node.IsActive = false;
            return node;
        }
    }
}
