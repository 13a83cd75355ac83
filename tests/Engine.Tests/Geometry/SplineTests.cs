/*
 * Checks that a Spline is measured and walked by distance, whatever the spacing of its points, and
 * that a SplineFollower moves a node along one.
 */
namespace Tidepool.Engine.Tests.Geometry;

public sealed class SplineTests : IDisposable
{
    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void PointsOnACircleGiveThatCircleWalkedEvenly()
    {
        // Uneven gaps and a repeated 20 would show up as uneven speed, or as a break at the step
        // of zero length.
        int[] degrees = [0, 20, 20, 60, 90, 130, 150, 180, 215, 250, 270, 300, 335];
        var circle = new Spline(degrees.Select(angle => OnCircle(angle / 360f)), isClosed: true);

        Assert.Equal(200 * float.Tau, circle.Length, 5f);
        // Runs from one turn before the start to two after it, so distances below zero and beyond
        // the length must wrap round.
        for (var turns = -1f; turns < 2; turns += 0.07f)
            Assert.InRange(Vector2.Distance(OnCircle(turns), circle.PointAt(turns * circle.Length)), 0, 4);

        static Vector2 OnCircle(float turns) => 200 * new Vector2(float.CosPi(2 * turns), float.SinPi(2 * turns));
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 100)]
    public void AFollowerRunsInThePathsSpaceAndStopsOrRepeatsAtItsEnd(bool repeats, float finalHeight)
    {
        // The path is 300 long. At speed 200, two seconds cover 400, which stops at 300 or wraps
        // to 100; the path's own x of 50 carries over to a card that is not its child.
        var path = _test.Root.Child("Path").At(50, 0).Add(new Spline([new(0, 0), new(0, 20), new(0, 300)]));
        var card = _test.Root.Child("Card");
        var follower = card.Add(new SplineFollower { Path = path, Speed = 200, Repeats = repeats, TurnsWithPath = true });
        follower.Play();

        _test.Wait(1);
        Assert.InRange(Vector2.Distance(new Vector2(50, 200), card.CanvasPosition), 0, 0.1f);
        _test.Wait(1);

        Assert.Equal(finalHeight, card.CanvasPosition.Y, 0.1f);
        Assert.Equal(90, card.Rotation, 0.1f);
        Assert.Equal(repeats, follower.IsPlaying);
    }
}
