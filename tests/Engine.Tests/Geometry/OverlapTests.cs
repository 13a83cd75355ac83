/*
 * Checks which colliders Overlap finds at a point or within a box, against shapes placed on a
 * TestStage so that each overlap can be worked out by hand.
 */
namespace Tidepool.Engine.Tests.Geometry;

public sealed class OverlapTests : IDisposable
{
    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ABoxFindsShownCollidersWithTheLargestOverlapFirst()
    {
        // Against the box from -50 to 50 these overlap by 20 and 80 units; the smaller is created
        // first, so creation order cannot pass for the right answer.
        var (grazed, aimedAt) = (Square(-80), Square(20));
        // Spans 50 to 150 and only touches the box's edge, which is no overlap.
        Square(100);
        Square(0).Node.IsActive = false;
        Square(0).Node.Destroy();
        var box = new Box(new Vector2(-50), new Vector2(50));
        var buffer = new Collider[1];

        Assert.Equal([aimedAt, grazed], Overlap.Within(box));
        // With room for one result, the buffer must receive the largest overlap, not the first one
        // found.
        Assert.Equal(1, Overlap.Within(box, buffer));
        Assert.Same(aimedAt, buffer[0]);

        BoxCollider Square(float x) => _test.Root.Child("Pile").At(x, 0).Sized(100, 100).Add<BoxCollider>();
    }

    [Theory]
    [InlineData(110, 90, true)]
    [InlineData(190, 10, true)]
    [InlineData(160, 60, false)]
    [InlineData(50, 10, false)]
    public void AHollowPolygonIsHitOnlyWhereItLiesOnTheCanvas(float x, float y, bool isHit)
    {
        // An L whose arms are 10 thick. Doubled and moved by 100, it puts (160, 60) at (30, 30) in
        // its own space: within its bounds but in the notch.
        var corner = new PolygonCollider(new(0, 0), new(50, 0), new(50, 10), new(10, 10), new(10, 50), new(0, 50));
        _test.Root.Child("Ledge").At(100, 0).Scaled(2).Add(corner);
        var point = new Vector2(x, y);

        Assert.Equal(isHit, Overlap.At(point).Contains(corner));
        Assert.Equal(isHit, Overlap.Within(new Box(point - new Vector2(5), point + new Vector2(5))).Contains(corner));
    }
}
