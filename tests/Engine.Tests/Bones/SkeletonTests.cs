/*
 * Checks a small two-bone arm through what SkeletonView paints, where it puts a bone and which
 * events it raises. The constructor builds the rig and four one-second animations; each test plays
 * some of them on numbered tracks and moves the stage's clock. Rig coordinates grow downwards and
 * canvas coordinates upwards, so signs flip between a pose and its assertion.
 */
namespace Tidepool.Engine.Tests.Bones;

public sealed class SkeletonTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly Bone[] _arm;
    private readonly SkeletonView _view;
    private int _posings;

    public SkeletonTests()
    {
        var rig = new SkeletonBuilder();
        // Two bones of 100 each, so the second begins at (100, 0) and turns about that point.
        var arm = _arm = rig.Chain(Vector2.Zero, new Vector2(200, 0), 2);
        rig.Bent(new Sprite("arm", new SKRect(0, -10, 200, 10), canvas => canvas.Clear(SKColors.Red)), arm);
        // The hand sits 120 beyond the joint, so a bend of 90 degrees brings it to (100, -120) on
        // the canvas.
        rig.Rigid(new Sprite("hand", 20, 20, canvas => canvas.Clear(SKColors.Lime)), arm[1], at: new Vector2(220, 0));
        rig.Animate("bend", 1, (pose, _) => pose[arm[1]].Turn = 90);
        rig.Animate("lift", 1, (pose, _) => pose[arm[0]].Shift = new Vector2(0, -50));
        rig.Animate("sink", 1, (pose, _) => pose[arm[0]].Shift = new Vector2(0, 50));
        // Changes no bone and only counts how often a pose is worked out.
        rig.Animate("count", 1, (_, _) => _posings++);
        _view = _test.Root.Child("Figure").Add(new SkeletonView(rig.Build()));
    }

    /// <summary>
    /// Height of the joint between the two bones: 50 under "lift", -50 under "sink" and 0 at rest.
    /// "bend" turns the bone about this point and leaves the height alone.
    /// </summary>
    private float Height => _view.PositionOf(_arm[1]).Y;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ArtFollowsItsBonesRoundABend()
    {
        _view.Play(0, "bend", loop: true);

        Assert.Equal(SKColors.Red, _test.ColorAt(new Vector2(30, 0)));
        Assert.Equal(SKColors.Red, _test.ColorAt(new Vector2(100, -80)));
        Assert.Equal(SKColors.Lime, _test.ColorAt(new Vector2(100, -120)));
        Assert.Equal(_test.Stage.Options.Backdrop, _test.ColorAt(new Vector2(180, 0)));
    }

    [Fact]
    public void AHigherTrackTakesOnlyTheBonesItPosesAndGivesThemBack()
    {
        _view.Play(0, "lift", loop: true);
        _view.Play(3, "bend", loop: true);
        // Started last, but its track lies between the others: it overrides the lift on track 0
        // and leaves the bend on track 3 alone.
        var sink = _view.Play(2, "sink", loop: false);
        _test.Wait(0.1);
        // The change of track is blended, so after 0.1 s the joint is still on its way from 50 to
        // -50; the same range is met again on the way back.
        Assert.InRange(Height, -20, 20);
        _test.Wait(0.8);
        Assert.Equal((-50, false), (Height, sink.IsComplete));

        _test.Wait(0.2);
        Assert.True(sink.IsComplete);
        Assert.InRange(Height, -20, 20);
        _test.Wait(0.2);
        Assert.Equal(50, Height);
    }

    [Fact]
    public void ReplacingAnAnimationNeitherSagsNorLeavesAnyoneWaiting()
    {
        var first = _view.Play(0, "lift", loop: false);
        _view.Play(0, "lift", loop: true);
        _test.Wait(0.1);

        // Blending a lift into a lift must stay at 50; a mix that let the old one fade before the
        // new one took hold would dip towards 0.
        Assert.Equal(50, Height, 0.01f);
        Assert.True(first.IsComplete);
    }

    [Fact]
    public void EventsFollowTheScaledTimeAndAHandlerMayChangeTheTracks()
    {
        List<string> events = [];
        _view.Started += entry => events.Add($"start {entry.Name}");
        _view.Completed += entry =>
        {
            events.Add($"end {entry.Name}");
            if (!entry.Loops)
                _view.Play(1, "bend", loop: true);
        };
        _view.Play(0, "lift", loop: false);
        _view.IsFrozen = true;
        _test.Wait(2);
        (_view.IsFrozen, _view.TimeScale) = (false, 2);
        // At double speed 1.7 s is 3.4 s of animation: the lift ends at 1, and the bend its
        // handler starts completes rounds at about 2 and 3. The frozen 2 s before add nothing, nor
        // does the time after ClearTracks.
        _test.Wait(1.7);
        _view.ClearTracks();
        _test.Wait(2);

        Assert.Equal(["start lift", "end lift", "start bend", "end bend", "end bend"], events);
    }

    [Fact]
    public void OnlyAFigureThatIsPaintedOnScreenIsPosed()
    {
        _view.Play(0, "count", loop: true);
        // At x 2000 the figure lies outside the picture, so neither the passing second nor the
        // painting forced by ColorAt may pose it.
        _view.Node.At(2000, 0);
        _test.Wait(1);
        _test.ColorAt(Vector2.Zero);
        Assert.Equal(0, _posings);

        _view.Node.At(0, 0);
        _test.ColorAt(Vector2.Zero);
        Assert.Equal(1, _posings);
    }
}
