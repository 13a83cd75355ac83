/*
 * Checks how presses, releases and clicks find their handlers, by feeding a TestStage's input and
 * noting in _heard, in order, who was called. AddButton and Grip build the targets, and their
 * names or fixed words are what the assertions read. Events sent to Stage.Input take effect at the
 * next Step, whereas Tap and Drag take canvas positions and play a whole gesture.
 */
namespace Tidepool.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The canvas origin in pixels; Stage.Input takes pixels, with (0, 0) in a corner, unlike Tap
    /// and Drag.
    /// </summary>
    private static readonly Vector2 Middle = new(360, 640);

    private readonly TestStage _run = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EachKindOfEventClimbsToItsOwnHandlerEvenWithinOneFrame()
    {
        // The card on top handles presses but not clicks, so the click has to climb on to the
        // button above it in the tree.
        Grip(AddButton(_run.Root, "draw").Child("Card").Sized(50, 50));

        // Both events arrive before a single Step, which must not merge or drop either.
        _run.Stage.Input.Press(Middle);
        _run.Stage.Input.Release(Middle);
        _run.Step();

        Assert.Equal(["press", "release", "draw"], _heard);
    }

    [Fact]
    public void SortingOrderAndClippingDecideWhatIsHit()
    {
        // Covers -190 to 10, so at -50 it competes with "plain", which is added later and would
        // win if not for the canvas's order.
        AddButton(_run.Root, "lifted").At(-90, 0).Add(new Canvas { Order = 1 });
        AddButton(_run.Root, "plain");
        var window = _run.Root.Child("Window").At(80, 0).Sized(40, 40);
        window.ClipRadius = 0;
        // The button is 200 wide, but its window shows only 60 to 100, so the tap at 30 falls
        // through to "plain".
        AddButton(window, "clipped");

        foreach (var x in new[] { -50, 30, 80 })
            _run.Tap(new Vector2(x, 0));

        Assert.Equal(["lifted", "plain", "clipped"], _heard);
    }

    [Fact]
    public void AReleaseElsewhereOrUnderAMaskIsNoClickButAShrunkButtonStillTakesOne()
    {
        var button = AddButton(_run.Root, "button");
        var mask = _run.Root.Child("Mask").Stretch().Inactive();
        mask.Add<HitArea>();

        _run.Drag(Vector2.Zero, new Vector2(300, 0));
        PressEdgeAnd(() => mask.IsActive = true);
        Assert.Empty(_heard);

        mask.IsActive = false;
        // Halving the button moves its edge from 100 to 50, so the release at 95 is no longer over
        // it, and still counts because the button took the press.
        PressEdgeAnd(() => button.Scaled(0.5f));
        Assert.Equal(["button"], _heard);

        void PressEdgeAnd(Action change)
        {
            _run.Stage.Input.Press(Middle + new Vector2(95, 0));
            // Delivers the press before the change is made; without this Step both events would
            // meet the changed scene.
            _run.Step();
            change();
            _run.Stage.Input.Release(Middle + new Vector2(95, 0));
            _run.Step();
        }
    }

    [Theory]
    [InlineData(true, "veil press, veil release, button")]
    [InlineData(false, "veil press, veil release")]
    public void AVeilThatLiftsAsItIsPressedHandsThePressToWhatItCovered(bool lifts, string expected)
    {
        AddButton(_run.Root, "button");
        // Added after the button, so it lies on top and is offered the press first.
        _run.Root.Child("Veil").Stretch().Add(new Veil(_heard, lifts));

        _run.Tap(Vector2.Zero);

        Assert.Equal(expected, string.Join(", ", _heard));
    }

    [Fact]
    public void LosingFocusEndsAPressOnceAndWithoutAClick()
    {
        Grip(AddButton(_run.Root, "click"));
        _run.Stage.Input.Press(Middle);
        _run.Step();

        _run.Stage.SetPaused(true);
        // Pausing has already ended the press, so this late release must reach nobody.
        _run.Stage.Input.Release(Middle);
        _run.Step();

        Assert.Equal(["press", "release"], _heard);
    }

    /// <summary>
    /// Buttons report their clicks under their own name; among overlapping ones the later added is
    /// hit first unless a canvas order says otherwise.
    /// </summary>
    private Node AddButton(Node parent, string name)
    {
        var node = parent.Child(name).Sized(200, 200);
        node.Add<Button>().Clicked += () => _heard.Add(name);
        return node;
    }

    private void Grip(Node node) => node.Add(new Handle(_heard));

    private sealed class Veil(List<string> heard, bool lifts) : HitArea, IPressHandler
    {
        public void OnPress(PointerEvent pointer)
        {
            heard.Add("veil press");
            // Stops taking input in the middle of its own press, yet it is still owed the release
            // that belongs to it.
            TakesInput = !lifts;
        }

        public void OnRelease(PointerEvent pointer) => heard.Add("veil release");
    }

    private sealed class Handle(List<string> heard) : HitArea, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => heard.Add("press");

        public void OnRelease(PointerEvent pointer) => heard.Add("release");
    }
}
