/*
 * Checks how a scroll view answers drags, the wheel and a request to show a node. AddView makes a
 * view of 400 with content of 2000 along its axis, so the offset runs from 0 to 1600. Input goes
 * in at the middle of the stage, where the view lies, and waits let its movement come to rest
 * before exact values are compared.
 */
namespace Tidepool.Engine.Tests.Widgets;

public sealed class ScrollViewTests : IDisposable
{
    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(Axis.Vertical, 0, 100)]
    [InlineData(Axis.Horizontal, -100, 0)]
    public void The_content_follows_a_drag_which_clicks_nothing_and_then_coasts_until_touched(Axis axis, float x, float y)
    {
        var view = AddView(axis);
        var clicks = 0;
        var button = view.Content.Child("Button").Stretch().Add<Button>();
        button.Clicked += () => clicks++;
        var before = button.Node.CanvasPosition;

        _test.Drag(Vector2.Zero, new Vector2(x, y), frames: 5);
        // The content may lag up to 20 behind the pointer. The 200 or more found later can only
        // come from coasting, since the drag itself covers 100.
        Assert.InRange(Vector2.Distance(before + new Vector2(x, y), button.Node.CanvasPosition), 0, 20);
        _test.Wait(0.2);
        Assert.InRange(view.Offset, 200, 400);
        Assert.Equal(0, clicks);

        var caught = view.Offset;
        _test.Tap(Vector2.Zero);
        _test.Wait(1);
        // The tap stops the content exactly where it was and still counts as a click on the
        // button.
        Assert.Equal((caught, 1), (view.Offset, clicks));
    }

    [Fact]
    public void An_end_resists_a_drag_and_springs_back()
    {
        var view = AddView(Axis.Vertical);

        _test.Drag(Vector2.Zero, new Vector2(0, -300));
        // At the start, a pull of 300 beyond the end moves the content by half of that at most.
        Assert.InRange(view.Offset, -150, -50);
        _test.Wait(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void Wheel_steps_add_up_and_stop_at_the_end()
    {
        var view = AddView(Axis.Vertical);
        var middle = _test.Stage.ToPixels(Vector2.Zero);

        _test.Stage.Input.Wheel(middle, 1);
        _test.Stage.Input.Wheel(middle, 2);
        _test.Wait(0.3);
        // A step is worth 120, and the second call adds to the first although that movement has
        // not run yet: 3 × 120 = 360.
        Assert.Equal(360, view.Offset);

        _test.Stage.Input.Wheel(middle, 99);
        _test.Wait(0.3);
        Assert.Equal(1, view.NormalizedPosition);
    }

    [Fact]
    public void Scrolling_to_a_node_centres_it()
    {
        var view = AddView(Axis.Vertical);
        // The target lies 950 below the top of the content and the middle of the view is 200 below
        // its own top, so the offset has to become 750, well between both ends.
        var target = view.Content.Child("Line").Pin(Anchor.Top, 0, -900).Child("Target").At(0, -50).Sized(40, 40);

        _test.Finish(view.ScrollTo(target, 0.3f).Ended);

        Assert.Equal(Vector2.Zero, target.CanvasBounds.Center);
    }

    private ScrollView AddView(Axis axis)
    {
        var view = _test.Root.Child("View").Sized(400, 400).Add(new ScrollView { Axis = axis });
        view.Content.Size = axis == Axis.Vertical ? new Vector2(400, 2000) : new Vector2(2000, 400);
        _test.Step();
        return view;
    }
}
