/*
 * Adds up widths and gaps, fits the node's width before alignment reads it, then walks rightwards
 * from the block's left edge.
 */
namespace Tidepool.Engine.Widgets;

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout : ChildLayout
{
    public float Spacing { get; set => Change(ref field, value); }

    protected override void Arrange(List<Node> members)
    {
        var width = members.Sum(static member => member.Width) + Spacing * Math.Max(members.Count - 1, 0);
        if (FitsContent)
            Node.Width = width + Padding.Size.X;

        var x = AlignedCorner(new Vector2(width, 0)).X;
        foreach (var member in members)
        {
            // Only the height is aligned per member; x is the running left edge.
            Place(member, AlignedCorner(member.Size) with { X = x });
            x += member.Width + Spacing;
        }
    }
}
