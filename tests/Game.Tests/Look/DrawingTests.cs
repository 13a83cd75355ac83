/*
 * Draws shapes on a canvas of 100 by 100 pixels and reads single pixels back, or asks a path which
 * points it contains. xUnit builds a new instance for each test, so no drawing carries over to the
 * next.
 */
namespace Tidepool.Game.Tests.Look;

public sealed class DrawingTests : IDisposable
{
    private readonly SKBitmap _bitmap = new(100, 100);
    private readonly SKCanvas _canvas;

    public DrawingTests()
    {
        _canvas = new SKCanvas(_bitmap);
        _canvas.Clear();
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    [Fact]
    public void AGradientSpansItsShapeUnlessItIsFixed()
    {
        _canvas.Fill(Shape.Rect(0, 80, 50, 20), Brush.Vertical(SKColors.Black, SKColors.White));
        _canvas.Fill(Shape.Rect(50, 80, 50, 20), Brush.Linear((0, 0), (0, 100), SKColors.Black, SKColors.White).Fixed());

        Assert.InRange(_bitmap.GetPixel(25, 80).Red, 0, 15);
        Assert.InRange(_bitmap.GetPixel(25, 99).Red, 240, 255);
        // The fixed gradient runs from 0 to 100 on the canvas, not over the shape, so at y 80 it
        // is four fifths of the way to white: 0.8 × 255 = 204.
        Assert.InRange(_bitmap.GetPixel(75, 80).Red, 195, 215);
    }

    [Fact]
    public void AFormIsLitAboveAndShadedBelowAndKeepsItsMarkingsInside()
    {
        SKColor grey = 0xFF808080;
        _canvas.Form(Shape.Circle(50, 50, 30), grey, outline: 0, shade: 6, light: 6, fill: grey, markings: () =>
            _canvas.Fill(Shape.Rect(0, 45, 100, 10), SKColors.Red));

        Assert.True(_bitmap.GetPixel(50, 22).Red > grey.Red);
        Assert.Equal(grey, _bitmap.GetPixel(50, 35));
        Assert.True(_bitmap.GetPixel(50, 77).Red < grey.Red);
        Assert.Equal(SKColors.Red, _bitmap.GetPixel(50, 50));
        // The red band crosses the whole canvas at this height, but the circle starts at x 20, so
        // the marking must be clipped here.
        Assert.Equal(0, _bitmap.GetPixel(5, 50).Alpha);
    }

    [Fact]
    public void HazeTintsOnlyWhatIsDrawnInItsScope()
    {
        using (_canvas.At(50, 0))
        using (_canvas.Hazed(SKColors.Blue, 1))
            _canvas.Fill(Shape.Rect(0, 0, 20, 20), SKColors.Red);
        _canvas.Fill(Shape.Rect(0, 0, 20, 20), SKColors.Red);

        Assert.Equal(SKColors.Blue, _bitmap.GetPixel(60, 10));
        Assert.Equal(SKColors.Red, _bitmap.GetPixel(10, 10));
        Assert.Equal(0, _bitmap.GetPixel(60, 60).Alpha);
    }

    [Fact]
    public void ATubeTapersToARoundTip()
    {
        var tube = Shape.Tube((0, 0, 20), (100, 0, 10)).Path;

        // The radius shrinks from 20 to 10 along the tube. At x 5 it is about 19.5, which takes in
        // 17; at x 95 it is about 10.5, which does not. The tip reaches x 110 on the axis, but
        // (108, 9) lies about 12 from its centre.
        Assert.True(tube.Contains(5, 17) && tube.Contains(108, 0));
        Assert.False(tube.Contains(95, 17) || tube.Contains(108, 9) || tube.Contains(-2, 0));
    }

    [Fact]
    public void AHoleStaysAHoleWhenItsShapeMoves()
    {
        var ring = (Shape.Circle(0, 0, 20) - Shape.Circle(0, 0, 10)).Moved(50, 0).Path;

        Assert.True(ring.Contains(65, 1));
        Assert.False(ring.Contains(50, 1));
    }
}
