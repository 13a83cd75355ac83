/*
 * Checks the finished picture by building small scenes and reading single pixels with ColorAt,
 * which paints the stage. The first tests cover how sprites, cameras and surfaces look; the later
 * ones check that work saved by skipping hidden art or reusing rasters does not alter the result.
 * For those, MadeCount and CountingFilm tell how much work was really done.
 */
namespace Tidepool.Engine.Tests.Painting;

public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// Red fills the top quarter and blue the rest. Sprites are drawn with y running down, so a
    /// negative y is the top and an upside-down image would show at once.
    /// </summary>
    private static readonly Sprite RedOverBlue = new("flag", 40, 40, canvas =>
    {
        canvas.Clear(SKColors.Blue);
        canvas.ClipRect(new SKRect(-20, -20, 20, -10));
        canvas.Clear(SKColors.Red);
    });

    private readonly TestStage _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ImagesStandUprightAndCanBeSlicedOrFilled()
    {
        // The border of 12 keeps its size when the image is stretched, and the red band of 10 lies
        // wholly inside it.
        var sliced = new Sprite("sliced", RedOverBlue.Bounds, RedOverBlue.Draw) { Border = new SKSize(12, 12) };
        _run.Root.Child("Plain").At(-200, 0).Sized(100, 400).Add(new Image { Sprite = RedOverBlue, Fill = 0.5f });
        _run.Root.Child("Sliced").At(200, 0).Sized(100, 400).Add(new Image { Sprite = sliced });

        // Stretched to a height of 400, the red quarter reaches from 200 down to 100. A fill of a
        // half keeps x from -250 to -200, so -220 is painted and -180 is not.
        Assert.Equal(SKColors.Red, _run.ColorAt(new Vector2(-220, 150)));
        Assert.Equal(_run.Stage.Options.Backdrop, _run.ColorAt(new Vector2(-180, 150)));
        // Sliced, the red band stays 10 high, from 190 to 200, so 195 is red and 150 already blue.
        Assert.Equal(SKColors.Red, _run.ColorAt(new Vector2(200, 195)));
        Assert.Equal(SKColors.Blue, _run.ColorAt(new Vector2(200, 150)));
    }

    [Theory]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    public void AFilmedCanvasShowsOnlyThroughItsView(float opacity, int red)
    {
        var camera = _run.Root.Add(new Camera { Target = new Surface(720, 1280) });
        _run.Root.Child("Black").Stretch().Add(new Wash { Color = SKColors.Black });
        var view = _run.Root.Child("View").Stretch();
        view.Add(new SurfaceView { Surface = camera.Target });
        view.Opacity = opacity;
        var filmed = _run.Root.Child("Filmed").At(100, 300).Sized(50, 50);
        // Were this canvas also painted straight to the screen, its order would put it on top and
        // red would read 255 even when the view is at half opacity.
        filmed.Add(new Canvas { Camera = camera, Order = 5 });
        filmed.Add(new Wash { Color = SKColors.Red });

        Assert.InRange(_run.ColorAt(new Vector2(100, 300)).Red, red - 1, red + 1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 0.93f)]
    [InlineData(60, 1)]
    [InlineData(60, 0.93f)]
    public void LargeArtBlendsAtItsRimAndHasNoSeamAroundItsSolidMiddle(float border, float scale)
    {
        // The outer 10 units are half transparent and everything within 190 of the centre is
        // solid, so the two parts call for different blending.
        var plate = new Sprite("plate", 400, 400, canvas =>
        {
            canvas.Clear(SKColors.Red.WithAlpha(128));
            canvas.ClipRect(new SKRect(-190, -190, 190, 190));
            canvas.Clear(SKColors.Red);
        })
        { Border = new SKSize(border, border) };
        _run.Root.Child("Ground").Stretch().Add(new Wash { Color = SKColors.Blue });
        _run.Root.Child("Plate").Sized(400, 400).Scaled(scale).Add(new Image { Sprite = plate });

        foreach (var way in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            // 195 is the middle of the rim, where half of the blue ground shows through: about
            // 127.
            Assert.InRange(_run.ColorAt(way * 195 * scale).Blue, 126, 129);
            // Just inside the solid part, where a gap between separately painted pieces would let
            // blue in. At a scale of 0.93 the edge falls between pixels, at 176.7.
            Assert.All(Enumerable.Range(184, 4), reach => Assert.Equal(SKColors.Red, _run.ColorAt(way * reach * scale)));
        }
    }

    [Theory]
    [InlineData(400, 1f, 0)]
    [InlineData(400, 0.5f, 128)]
    [InlineData(2000, 1f, 0)]
    [InlineData(2000, 0.5f, 128)]
    public void OnlyWhatOpaqueArtHidesIsLeftOut(float side, float opacity, int red)
    {
        _run.Root.Child("Below").Stretch().Add(new Image { Sprite = Plain(SKColors.Red) });
        var cover = _run.Root.Child("Cover").Sized(side, side);
        cover.Add(new Image { Sprite = Plain(SKColors.Blue) });
        cover.Opacity = opacity;
        _run.Root.Child("Above").At(100, 0).Sized(20, 20).Add(new Image { Sprite = Plain(SKColors.Lime) });

        Assert.InRange(_run.ColorAt(default).Red, red - 2, red + 2);
        Assert.Equal(SKColors.Lime, _run.ColorAt(new Vector2(100, 0)));
        // 202 is just past the edge of the small cover, at 200, so what lies below must still be
        // painted there; the large cover hides it at either opacity.
        Assert.Equal(side == 400, _run.ColorAt(new Vector2(202, 0)) == SKColors.Red);

        static Sprite Plain(SKColor color) => new("plain", 100, 100, canvas => canvas.Clear(color));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(190, true)] // half out from under the cover
    public void ALiveSurfaceThatOpaqueArtHidesIsNotPaintedAtAll(float x, bool isPainted)
    {
        var film = new CountingFilm();
        // At 190 the model spans 170 to 210 while the cover ends at 200, so a strip of 10 remains
        // in view and the surface has to be painted.
        _run.Root.Child("Model").At(x, 0).Sized(40, 40).Add(new SurfaceView { Surface = new Surface(40, 40) { Source = film } });
        _run.Root.Child("Cover").Sized(400, 400).Add(new Image { Sprite = new("plain", 100, 100, canvas => canvas.Clear(SKColors.Blue)) });

        _run.ColorAt(default);
        Assert.Equal(isPainted, film.Paintings > 0);
    }

    [Fact]
    public void ArtIsRasterisedAgainOnlyForANewPixelSize()
    {
        var node = _run.Root.Child("Flag").Sized(40, 40);
        node.Add(new Image { Sprite = RedOverBlue });
        // Neither scaling nor turning the node may cost a new raster; only the resize below, which
        // doubles the pixels per unit, may.
        foreach (var scale in new[] { 0.3f, 0.9f, 1.1f, 1 })
        {
            node.Scaled(scale).Turned(scale * 90);
            _run.ColorAt(default);
        }

        Assert.Equal(1, _run.Stage.Rasters.MadeCount);

        _run.Stage.Resize(new SKSizeI(1440, 2560));
        _run.ColorAt(default);
        Assert.Equal(2, _run.Stage.Rasters.MadeCount);
    }

    /// <summary>
    /// Paints nothing and only counts how often it is asked to.
    /// </summary>
    private sealed class CountingFilm : ISurfaceSource
    {
        public int Paintings { get; private set; }

        public bool CanPaintInPlace => true;

        public void PaintInto(SKCanvas canvas, SKSizeI pixels, Painter viewer) => Paintings++;
    }
}
