namespace Tidepool.Engine.Widgets;

/// <summary>Gives the children equal cells, row by row from the upper left.</summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Cells to a row; by default as many as fit.</summary>
    public int? Columns { get; set => Change(ref field, value); }

    protected override void Arrange(List<Node> members)
    {
        var pitch = CellSize + Spacing;
        var columns = Math.Max(Columns ?? (int)((Node.Width - Padding.Size.X + Spacing.X) / pitch.X), 1);
        var rows = (members.Count + columns - 1) / columns;
        var block = Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero);
        if (FitsContent)
            Node.Height = block.Y + Padding.Size.Y;

        var corner = AlignedCorner(block);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            members[i].Size = CellSize;
            Place(members[i], corner + new Vector2(column, -row) * pitch);
        }
    }
}
