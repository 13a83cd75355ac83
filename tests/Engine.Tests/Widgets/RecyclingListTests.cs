/*
 * Checks a scrolling list that builds nodes only for the lines in view and uses them again for
 * others. The list asks Provide for a line by index; Provide notes the index in _filled and takes
 * a node from one of two templates, or returns null past _lineCount. With OpenCount the list is
 * given no length, so that null is its only sign of the end.
 */
namespace Tidepool.Engine.Tests.Widgets;

public sealed class RecyclingListTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly RecyclingList _list;
    private readonly List<int> _filled = [];
    private int _lineCount = 100;

    public RecyclingListTests() =>
        _list = _test.Root.Child("List").Sized(400, 400).Add(new RecyclingList { Spacing = 10, Margin = 20 })
            .AddTemplate(new Template("Header", line => line.Sized(400, 40)))
            .AddTemplate(new Template("Item", line => line.Sized(400, 120)));

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(100)]
    [InlineData(RecyclingList.OpenCount)]
    public void A_few_nodes_carry_the_list_to_its_last_line_and_back(int count)
    {
        _list.SetUp(count, Provide);
        Assert.Equal([0, 1, 2, 3], _filled);

        Wheel(300);
        AssertEndsWith(99);
        Wheel(-300);
        Wheel(-300);

        Assert.Equal((0, 180), (_list.ShownLines.First().Index, TopOf(0)));
        Assert.InRange(_list.Content.Children.Count, 4, 8);
        // Nodes that are not in use stay among the children but are hidden.
        Assert.Equal(_list.ShownLines.Count(), _list.Content.Children.Count(line => line.IsShown));
    }

    [Fact]
    public void A_jump_builds_nothing_on_the_way_and_a_refresh_keeps_the_lines_in_place()
    {
        _list.SetUp(_lineCount, Provide);
        _list.JumpTo(61);
        // The copy is taken before the refresh, so that the comparison is not made with the list's
        // own changed state.
        var before = _list.ShownLines.ToList();

        _list.Refresh();

        Assert.DoesNotContain(30, _filled);
        Assert.Equal(before, _list.ShownLines);
        Assert.Equal(180, TopOf(61));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_that_shrinks_under_the_view_shows_its_new_end(bool isOpen)
    {
        _list.SetUp(isOpen ? RecyclingList.OpenCount : _lineCount, Provide);
        _list.JumpTo(90);

        // This has to change before SetCount, because Provide reads it while the list fills its
        // view again.
        _lineCount = 20;
        _list.SetCount(isOpen ? RecyclingList.OpenCount : _lineCount, keepPosition: true);
        AssertEndsWith(19);

        _list.SetCount(0);
        Assert.DoesNotContain(_list.Content.Children, line => line.IsShown);
    }

    [Fact]
    public void A_hidden_list_waits_to_be_shown()
    {
        _list.Node.IsActive = false;
        _list.SetUp(_lineCount, Provide);
        Assert.Empty(_filled);

        _list.Node.IsActive = true;
        // Lines are filled in a frame after the list is shown, so the test needs this step.
        _test.Step();
        Assert.Equal(180, TopOf(0));
    }

    private Node? Provide(RecyclingList list, int index)
    {
        _filled.Add(index);
        return index < _lineCount ? list.Take(index % 10 == 0 ? "Header" : "Item") : null;
    }

    /// <summary>
    /// Single fails the test when the line is not shown or is shown twice.
    /// </summary>
    private double TopOf(int index) => Math.Round(_list.ShownLines.Single(line => line.Index == index).Node.CanvasBounds.Max.Y, 1);

    /// <summary>
    /// The last item ends 20 above the lower edge, at −180, so its top is at −60. The one before it
    /// is 130 higher, at 70. This holds only where both lines are items, not headers.
    /// </summary>
    private void AssertEndsWith(int index) => Assert.Equal((-60, 70), (TopOf(index), TopOf(index - 1)));

    private void Wheel(float steps)
    {
        _test.Stage.Input.Wheel(_test.Stage.ToPixels(Vector2.Zero), steps);
        // The wheel moves the list over some frames, so the place is final only after this wait.
        _test.Wait(0.3);
    }
}
