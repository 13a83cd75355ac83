namespace Tidepool.Engine.Painting;

/// <summary>
/// Gathers small rasters into a few large textures. The graphics card then gets much of a page's art in one batch, where each
/// texture of its own would cost a draw, and a software renderer a great deal of work, however few its pixels.
/// </summary>
internal sealed class RasterAtlas : IDisposable
{
    // No side is a power of two, for which a software renderer would compile other programs.
    private const int PageSide = 1000;
    private const int MostPages = 4;
    private const int LargestSide = 320;

    // A copy of each edge pixel lies around each raster, so that smoothing reads beyond it what it would read beside a texture.
    private const int Border = 1;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly List<AtlasPage> _pages = [];
    private readonly List<Raster> _arrivals = [];
    private readonly SKPaint _copying = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Whether the raster is small enough to share a page.</summary>
    public static bool Fits(Raster raster) => Math.Max(raster.Size.Width, raster.Size.Height) <= LargestSide;

    /// <summary>Takes the raster in at the start of the next frame, when nothing drawn yet can be reading the pages.</summary>
    public void Offer(Raster raster) => _arrivals.Add(raster);

    /// <summary>Copies the rasters that came in the frame before into the pages.</summary>
    public void Settle(GRContext gpu)
    {
        _pages.RemoveAll(page =>
        {
            if (page.IsEmpty)
                page.Dispose();
            return page.IsEmpty;
        });
        if (_arrivals.Count == 0)
            return;

        foreach (var raster in _arrivals)
        {
            if (raster.CanMove && Place(gpu, raster.Size) is { } slot)
                Copy(raster, slot);
        }

        _arrivals.Clear();
        foreach (var page in _pages)
            page.Seal();
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            page.Dispose();
        _pages.Clear();
        _copying.Dispose();
    }

    private AtlasSlot? Place(GRContext gpu, SKSizeI size)
    {
        var room = new SKSizeI(size.Width + 2 * Border, size.Height + 2 * Border);
        foreach (var page in _pages)
        {
            if (page.Claim(room) is { } slot)
                return slot;
        }

        if (_pages.Count == MostPages || AtlasPage.Create(gpu, PageSide) is not { } added)
            return null;

        _pages.Add(added);
        return added.Claim(room);
    }

    private void Copy(Raster raster, AtlasSlot slot)
    {
        var inside = slot.Area.Location + new SKPointI(Border, Border);
        using var edges = raster.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact,
            SKMatrix.CreateTranslation(inside.X, inside.Y));
        _copying.Shader = edges;
        slot.Page.Draw(slot.Area, _copying);
        _copying.Shader = null;
        raster.MoveInto(slot, SKRectI.Create(inside, raster.Size));
    }
}
