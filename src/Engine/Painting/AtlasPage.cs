namespace Tidepool.Engine.Painting;

/// <summary>Where a raster lies in an atlas page, with the border around it.</summary>
internal sealed record AtlasSlot(AtlasPage Page, SKRectI Area);

/// <summary>One texture of the atlas.</summary>
internal sealed class AtlasPage(GRContext gpu, SKSurface pixels, int side) : IDisposable
{
    private readonly ShelfPacking _packing = new(side);

    public GRContext Gpu => gpu;

    /// <summary>The pixels as they stand. None while rasters are being copied in.</summary>
    public SKImage? Image { get; private set; }

    public bool IsEmpty => _packing.IsEmpty;

    public static AtlasPage? Create(GRContext gpu, int side)
    {
        var pixels = SKSurface.Create(gpu, true, new SKImageInfo(side, side));
        if (pixels is null)
            return null;

        pixels.Canvas.Clear();
        return new AtlasPage(gpu, pixels, side);
    }

    /// <summary>Claims at least this much room, if the page has it.</summary>
    public AtlasSlot? Claim(SKSizeI room) => _packing.Claim(room) is { } area ? new AtlasSlot(this, area) : null;

    public void Free(AtlasSlot slot) => _packing.Free(slot.Area);

    /// <summary>Paints into the page. Its picture is taken again by <see cref="Seal"/>.</summary>
    public void Draw(SKRectI area, SKPaint paint)
    {
        // The page's picture goes first, or the surface would copy all its pixels to keep that picture as it was.
        Image?.Dispose();
        Image = null;
        pixels.Canvas.DrawRect(area, paint);
    }

    public void Seal() => Image ??= pixels.Snapshot();

    public void Dispose()
    {
        Image?.Dispose();
        pixels.Dispose();
    }
}
