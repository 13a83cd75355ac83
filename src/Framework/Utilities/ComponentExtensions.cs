/*
 * Wraps the node behind a component so that calls can be chained from the component itself.
 * Getters read straight from the node, while setters go through Change, which applies one write
 * and hands the component back. Nothing is stored here, so each call acts on the node's present
 * state and a chain takes effect step by step, in the order written.
 */
namespace Tidepool.Framework.Utilities;

/// <summary>Chainable access to a component's node: its switch, its place in the tree and its rectangle.</summary>
public static partial class ComponentExtensions
{
    /// <summary>
    /// T is the receiver's own type, so a chain started on a derived component keeps that type and
    /// can go on to its own members.
    /// </summary>
    extension<T>(T component)
        where T : Component
    {
        public bool GetActive() => component.Node.IsActive;

        public T SetActive(bool active) => Change(component, node => node.IsActive = active);

        public Node? GetParent() => component.Node.Parent;

        public T SetParent(Node? parent, bool keepPlace) => Change(component, node => node.SetParent(parent, keepPlace));

        // The first sibling is the one at the back, and the last is the one in front.
        public T SetAsFirstSibling() => Change(component, node => node.SendToBack());

        public T SetAsLastSibling() => Change(component, node => node.BringToFront());

        /// <summary>The node itself, since every node is a rectangle.</summary>
        public Node RectTransform() => component.Node;

        public Vector2 GetAnchorPosition() => component.Node.AnchoredPosition;

        public T SetAnchorPosition(Vector2 position) => Change(component, node => node.AnchoredPosition = position);

        public Vector2 GetAnchorMin() => component.Node.AnchorMin;

        public T SetAnchorMin(Vector2 anchor) => Change(component, node => node.AnchorMin = anchor);

        public Vector2 GetAnchorMax() => component.Node.AnchorMax;

        public T SetAnchorMax(Vector2 anchor) => Change(component, node => node.AnchorMax = anchor);

        public Vector2 GetOffsetMin() => component.Node.OffsetMin;

        public T SetOffsetMin(Vector2 offset) => Change(component, node => node.OffsetMin = offset);

        public Vector2 GetOffsetMax() => component.Node.OffsetMax;

        public T SetOffsetMax(Vector2 offset) => Change(component, node => node.OffsetMax = offset);

        public Vector2 GetPivot() => component.Node.Pivot;

        public T SetPivot(Vector2 pivot) => Change(component, node => node.Pivot = pivot);

        public T ForceRebuildImmediate(bool includeChildren = false) => Change(component, node => node.ArrangeNow(includeChildren));
    }

    /// <summary>
    /// The setters in both halves of the class use this one helper. The change runs at once, before
    /// the component is returned.
    /// </summary>
    private static T Change<T>(T component, Action<Node> change)
        where T : Component
    {
        change(component.Node);
        return component;
    }
}
