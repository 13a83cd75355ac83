/*
 * Tests four unrelated widgets on a booted stage: the animated switch, the screen-edge adapter,
 * the drag-aware scroll view and the entrance of a game page's bars and cards. Each test builds a
 * small node tree and adds the component to it. It then steps the stage, taps, drags or publishes
 * an event, and reads the resulting positions, sprites or callbacks.
 */
namespace Tidepool.Framework.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly TestStage _test = new TestStage().Boot();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_switch_starts_in_place_and_follows_the_last_of_two_quick_taps()
    {
        var node = _test.Root.Child("Switch").Sized(100, 50);
        var (off, on) = (new Sprite("Off", 1, 1, _ => { }), new Sprite("On", 1, 1, _ => { }));
        var (track, knob) = (node.Add<Image>(), node.Child("Knob").At(0, 2));
        // Set before TweenToggle is added, so the first step finds the switch on and puts the knob
        // straight at 23, without a slide from 0.
        node.Add<Toggle>().IsOn = true;
        node.Add<TweenToggle>().Wire(track, off, on, knob);
        _test.Step();
        Assert.Equal((on, new Vector2(23, 2)), (track.Sprite, knob.LocalPosition));

        _test.Tap(node);
        _test.Wait(0.1);
        Assert.Same(off, track.Sprite);
        // The sprite changes at once while the knob is still on its way. The next tap has to
        // replace this slide, or it would go on pulling the knob to the off side.
        Assert.InRange(knob.LocalPosition.X, -22, 22);

        _test.Tap(node);
        _test.Wait(0.3);
        Assert.Equal((on, new Vector2(23, 2)), (track.Sprite, knob.LocalPosition));
    }

    /// <summary>
    /// 720 by 1280 is exactly 9:16 and already counts as tall; one more pixel of width does not.
    /// The taller 1600 gets the same 44 and 34, so the insets do not grow with height.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 44, 34)]
    [InlineData(720, 1600, 44, 34)]
    [InlineData(721, 1280, 0, 0)]
    public void Only_a_tall_screen_has_its_edges_moved_in(int width, int height, float top, float bottom)
    {
        _test.Stage.Resize(new SKSizeI(width, height));
        var node = _test.Root.Child("Page").Stretch().Add<UIScreenAdapter>().Node;
        _test.Step();

        // The top edge moves down, hence the minus; for 0 this gives -0, which compares equal to
        // 0.
        Assert.Equal((-top, bottom), (node.OffsetMax.Y, node.OffsetMin.Y));
    }

    [Fact]
    public void Hiding_a_view_in_the_middle_of_a_drag_ends_the_drag_once()
    {
        var view = _test.Root.Child("View").Sized(400, 400).Add<ScrollRect1>();
        List<string> heard = [];
        view.onBegingDragging += () => heard.Add("begin");
        view.onEndDragging += () => heard.Add("end");
        _test.Drag(Vector2.Zero, new Vector2(0, 100));

        // A scroll during the drag hides the view, so the release finds it inactive. A scroll
        // reported after the drag had ended would show it again, which the IsActive check rules
        // out.
        view.Scrolled += () => view.Node.IsActive = !view.IsDragging;
        _test.Drag(Vector2.Zero, new Vector2(0, 100));

        Assert.False(view.Node.IsActive);
        Assert.Equal(["begin", "end", "begin", "end"], heard);
    }

    [Fact]
    public void The_bars_and_cards_come_in_when_a_game_starts_and_stay_for_the_next()
    {
        var page = _test.Root.Child("Page");
        var (top, bottom, cards) = (page.Child("Top").At(0, 500), page.Child("Bottom").At(0, -500), page.Child("Cards"));
        page.Add(new EnterAnimComponent { topBarTrans = top, bottomBarTrans = bottom, cardCanvasGroup = cards });
        _test.Wait(1);
        // Until a game starts, both bars wait 100 units above their designed places, the top one
        // invisible and the bottom one at 0.2.
        Assert.Equal([600, -400, 0, 0.2f, 0], Seen());

        for (var game = 0; game < 2; game++)
        {
            Murro.PublishEvent("OnGameWillStart");
            _test.Wait(0.6);
            // The second round must end at the same values: the bars go to their designed places,
            // not a further 100 units from where they are.
            Assert.Equal([500, -500, 1, 1, 1], Seen());
        }

        float[] Seen() => [top.AnchoredPosition.Y, bottom.AnchoredPosition.Y, top.Opacity, bottom.Opacity, cards.Opacity];
    }
}
