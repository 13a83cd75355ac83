/*
 * Sums the members' heights and gaps, resizes the node before alignment reads its rectangle, then
 * places the members downwards from the block's top edge.
 */
namespace Tidepool.Engine.Widgets;

/// <summary>Stacks the children from top to bottom.</summary>
public sealed class ColumnLayout : ChildLayout
{
    public float Spacing { get; set => Change(ref field, value); }

    protected override void Arrange(List<Node> members)
    {
        var height = members.Sum(static member => member.Height) + Spacing * Math.Max(members.Count - 1, 0);
        if (FitsContent)
            Node.Height = height + Padding.Size.Y;

        var y = AlignedCorner(new Vector2(0, height)).Y;
        foreach (var member in members)
        {
            // Each member is aligned sideways by its own width.
            Place(member, AlignedCorner(member.Size) with { Y = y });
            y -= member.Height + Spacing;
        }
    }
}
