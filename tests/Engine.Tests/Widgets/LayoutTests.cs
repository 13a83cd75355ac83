/*
 * Checks how rows, columns and grids place their children and how labels fit into them. The tests
 * build a small tree, change it and step once, because layout is settled in the frame and not at
 * the moment of the change. Expected places are in canvas units, with the origin in the middle of
 * the stage and y growing upwards.
 */
namespace Tidepool.Engine.Tests.Widgets;

public sealed class LayoutTests : IDisposable
{
    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_row_closes_up_when_a_child_goes_and_leaves_an_exempt_one_alone()
    {
        var row = _test.Root.Child("Row").Sized(400, 100);
        row.Add(new RowLayout { Spacing = 10, Padding = Padding.All(20), Alignment = Anchor.TopLeft });
        var backdrop = row.Child("Backdrop").Stretch().Add<LayoutExempt>().Node;
        var first = row.Child("First").Sized(50, 40);
        var second = row.Child("Second").Pivoted(Anchor.BottomRight).Sized(100, 20);
        _test.Step();
        // The row spans −200 to 200. Padding puts the first child at −180 to −130, and 10 of
        // spacing puts the second at −120. Its top is 50 − 20 = 30, whatever its pivot is.
        Assert.Equal(new Box(new(-120, 10), new(-20, 30)), second.CanvasBounds);

        first.IsActive = false;
        _test.Step();
        Assert.Equal(new Box(new(-180, 10), new(-80, 30)), second.CanvasBounds);
        Assert.Equal(row.CanvasBounds, backdrop.CanvasBounds);
    }

    [Fact]
    public void A_fitted_column_grows_with_a_fitted_grid_inside_it_in_one_frame()
    {
        var column = _test.Root.Child("Column").Pivoted(Anchor.Top).Sized(400, 0);
        column.Add(new ColumnLayout { Spacing = 30, FitsContent = true });
        var grid = column.Child("Grid").Sized(340, 0);
        grid.Add(new GridLayout { CellSize = new(100, 50), Spacing = new(20, 10), FitsContent = true });
        var footer = column.Child("Footer").Sized(100, 40);
        _test.Step();

        var cells = Enumerable.Range(0, 4).Select(_ => grid.Child("Cell")).ToList();
        _test.Step();

        // Three cells and two gaps make 340, the width of the grid, so the fourth cell starts a
        // new row.
        Assert.Equal([new(-120, -25), new(0, -25), new(120, -25), new Vector2(-120, -85)], cells.Select(cell => cell.CanvasPosition));
        Assert.Equal(new Vector2(0, -160), footer.CanvasPosition);
        // The two rows need 50 + 10 + 50 = 110, and with 30 of spacing and the footer's 40 the
        // column is 180 high. The grid must get its height before the column adds it up, or one
        // step would not do.
        Assert.Equal(180, column.Height);
    }

    [Fact]
    public void A_longer_text_pushes_its_neighbour_along_up_to_a_limit()
    {
        var row = _test.Root.Child("Row").Add(new RowLayout { FitsContent = true }).Node;
        var label = row.Child("Price").Add(new LabelFit { Longest = 200 }).Node.Add(new Label { Text = "5" });
        row.Child("Coin").Sized(40, 40);
        _test.Step();
        Assert.InRange(row.Width, 45, 80);

        label.Text = "Five thousand coins and a pearl";
        _test.Step();
        // The label stops at its limit of 200, and the coin adds 40.
        Assert.Equal(240, row.Width);
    }

    [Fact]
    public void A_long_text_steps_down_to_the_smaller_style_and_a_short_one_back_up()
    {
        TextStyle large = new() { Size = 40 }, small = new() { Size = 30 };
        var label = _test.Root.Child("Title").Sized(320, 60).Add(new Label { Style = large, Text = "Tuna" });
        label.Node.Add(new StyleSteps { Styles = [large, small] });
        _test.Step();
        Assert.Equal((large, 1f), (label.Style, label.Scale));

        label.Text = "Starlight Whale Shark";
        _test.Step();
        // In the large style this text would have to shrink below 0.8, so the smaller style takes
        // over and shrinks less.
        Assert.Equal(small, label.Style);
        Assert.InRange(label.Scale, 0.8f, 1);
        // ScaleIn answers for a style without switching to it, and for the current style it agrees
        // with Scale.
        Assert.Equal(label.Scale, label.ScaleIn(small));
        Assert.InRange(label.ScaleIn(large), 0, 0.8f);

        label.Text = "Starlight Whale Shark of the Northern Lights";
        _test.Step();
        Assert.Equal(small, label.Style);
        // There is no style below the small one, so the text keeps it and shrinks as far as it
        // must.
        Assert.InRange(label.Scale, 0, 0.8f);

        label.Text = "Tuna";
        _test.Step();
        Assert.Equal(large, label.Style);
    }
}
