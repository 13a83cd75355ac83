/*
 * Checks the packing of rectangles into a square, once with random runs of claims and frees and
 * once with a square that is filled exactly. Both tests work through Claim, which gives an area or
 * null, and Free, which takes that area back.
 */
using CsCheck;

namespace Tidepool.Engine.Tests.Painting;

public sealed class ShelfPackingTests
{
    private const int Side = 1200;

    [Fact]
    public void LiveAreasNeverOverlapAndRoomThatIsGivenBackIsUsedAgain()
    {
        var step = Gen.Select(Gen.Int[1, 330], Gen.Int[1, 330], Gen.Int[0, 3], (width, height, freeing) => (width, height, freeing));
        step.Array[1, 400].Sample(steps =>
        {
            var packing = new ShelfPacking(Side);
            List<SKRectI> live = [];
            foreach (var (width, height, freeing) in steps)
            {
                // About one step in four frees, and its width doubles as the random pick: width 7
                // with 3 live areas frees the one at index 1.
                if (freeing == 0 && live.Count > 0)
                {
                    packing.Free(live[width % live.Count]);
                    live.RemoveAt(width % live.Count);
                    continue;
                }

                if (packing.Claim(new SKSizeI(width, height)) is not { } area)
                    continue;

                Assert.True(area.Width >= width && area.Height >= height && SKRectI.Create(Side, Side).Contains(area));
                Assert.DoesNotContain(live, other => other.IntersectsWith(area));
                live.Add(area);
            }

            live.ForEach(packing.Free);
            Assert.True(packing.IsEmpty);
        });
    }

    [Fact]
    public void AFullSquareTakesNoMoreUntilRoomIsGivenBack()
    {
        var packing = new ShelfPacking(Side);
        var room = new SKSizeI(300, 300);
        var areas = Enumerable.Range(0, 16).Select(_ => packing.Claim(room)!.Value).ToList();

        Assert.Null(packing.Claim(room));
        packing.Free(areas[5]);
        // The 16 rooms fill the square as 4 by 4, since 4 × 300 = 1200. The smaller request gets
        // the freed area whole, so an area can be larger than was asked for.
        Assert.Equal(areas[5], packing.Claim(new SKSizeI(290, 250)));
    }
}
