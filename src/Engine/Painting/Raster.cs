namespace Tidepool.Engine.Painting;

/// <summary>A sprite as pixels, at a number of pixels per unit and with a margin of whole pixels for its bleed.</summary>
public sealed class Raster(SKImage image, float scale, int margin) : IDisposable
{
    private SKImage? _own = image;
    private SKShader? _texture;
    private bool _isUploaded;
    private bool _staysApart;
    private AtlasSlot? _slot;
    private SKRectI _place;

    /// <summary>The pixels as a picture of their own. Those of a raster in an atlas are cut out of it, and stay apart from then on.</summary>
    public SKImage Image => _own ??= LeaveAtlas();

    public SKSizeI Size { get; } = image.Info.Size;

    public float Scale => scale;

    public int Margin => margin;

    /// <summary>Every pixel at least this far from the edges is opaque. None in small or see-through art.</summary>
    internal int? SolidInset { get; private init; }

    /// <summary>The pixels outside this are clear.</summary>
    internal SKRect Inked { get; private init; } = image.Info.Rect;

    /// <summary>What can stand in for the middle of a sliced sprite, if that is plain.</summary>
    internal SKVertices? MiddleShading { get; private init; }

    internal long Bytes { get; } = 4L * image.Width * image.Height;

    /// <summary>Whether there are smaller copies of the pixels as well, to draw them much reduced.</summary>
    internal bool HasSmallerCopies { get; private set; }

    /// <summary>From pixels to units, measured from the top left of the sprite's bounds.</summary>
    internal Matrix3x2 ToUnits => Matrix3x2.CreateTranslation(-Margin, -Margin) * Matrix3x2.CreateScale(1 / Scale);

    /// <summary>The pixels as a texture for meshes, in units from the top left of the sprite's bounds.</summary>
    public SKShader Texture => _texture ??= StayApart().ToShader(Beyond, Beyond, Painter.Smooth, Painter.ToSkia(ToUnits));

    /// <summary>Whether it is on the graphics card, and may yet move into an atlas.</summary>
    internal bool CanMove => _isUploaded && _own is not null && _slot is null && !_staysApart;

    // Repeating the outermost pixels is much the faster, and with a margin they are clear.
    private SKShaderTileMode Beyond => Margin > 0 ? SKShaderTileMode.Clamp : SKShaderTileMode.Decal;

    public static Raster Of(Sprite sprite, float scale)
    {
        var margin = (int)MathF.Ceiling(sprite.Bleed * scale);
        var width = Math.Max(1, (int)MathF.Ceiling(sprite.Bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(sprite.Bounds.Height * scale));

        // A software renderer compiles all its programs anew for a texture with a side that is a power of two.
        while (int.IsPow2(width + 2 * margin) || int.IsPow2(height + 2 * margin))
            margin++;
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * margin, height + 2 * margin));
        var canvas = surface.Canvas;
        canvas.Translate(margin, margin);
        canvas.Scale(scale);
        canvas.Translate(-sprite.Bounds.Left, -sprite.Bounds.Top);
        Log.Guard(() => sprite.Draw(canvas));
        using var pixels = surface.PeekPixels();
        return new Raster(surface.Snapshot(), scale, margin)
        {
            SolidInset = SolidMiddle.InsetOf(pixels),
            Inked = InkedPart.Of(pixels),
            MiddleShading = sprite.Border.IsEmpty ? null : PlainShading.Of(pixels, MiddleOf(pixels.Size, sprite.Border, scale, margin)),
        };
    }

    public void Dispose()
    {
        _texture?.Dispose();
        _own?.Dispose();
        _slot?.Page.Free(_slot);
        (_own, _slot, _staysApart) = (null, null, true);
    }

    /// <summary>The pixels of a sliced sprite that stretch both ways.</summary>
    internal static SKRectI MiddleOf(SKSizeI pixels, SKSize border, float scale, int margin)
    {
        var left = Math.Min(margin + (int)(border.Width * scale), (pixels.Width - 1) / 2);
        var top = Math.Min(margin + (int)(border.Height * scale), (pixels.Height - 1) / 2);
        return new SKRectI(left, top, pixels.Width - left, pixels.Height - top);
    }

    /// <summary>Painted on the processor, the pixels get their smaller copies when they are first drawn reduced.</summary>
    internal void LetShrink() => HasSmallerCopies = true;

    /// <summary>
    /// Moves the pixels to the graphics card, not to hold them twice. From then on only its thread may free them. Smaller copies are
    /// made here on the processor: the card makes them far more slowly, and its first time stalls a frame. Answers whether the
    /// pixels have moved just now.
    /// </summary>
    internal bool Upload(GRContext gpu, bool withSmallerCopies)
    {
        if (_isUploaded || _own is null)
            return false;

        _isUploaded = true;
        if (_own.ToTextureImage(gpu, withSmallerCopies, budgeted: true) is not { } uploaded)
            return false;

        _texture?.Dispose();
        _own.Dispose();
        (_own, _texture, HasSmallerCopies) = (uploaded, null, withSmallerCopies);
        return true;
    }

    /// <summary>Draws part of the pixels, measured in the raster's own, into a rectangle.</summary>
    internal void Draw(SKCanvas canvas, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint ink)
    {
        // Smaller copies of a whole page would blend neighbours into each other.
        if (_slot?.Page.Image is { } page && sampling.Mipmap == SKMipmapMode.None)
        {
            source.Offset(_place.Left, _place.Top);
            canvas.DrawImage(page, source, target, sampling, ink);
        }
        else
        {
            canvas.DrawImage(Image, source, target, sampling, ink);
        }
    }

    /// <summary>Leaves the pixels in an atlas, at a place measured in its page's pixels, and lets go of its own.</summary>
    internal void MoveInto(AtlasSlot slot, SKRectI place)
    {
        _own?.Dispose();
        (_own, _slot, _place) = (null, slot, place);
    }

    private SKImage StayApart()
    {
        _staysApart = true;
        return Image;
    }

    private SKImage LeaveAtlas()
    {
        var slot = _slot ?? throw new ObjectDisposedException(nameof(Raster));
        var apart = slot.Page.Image!.Subset(slot.Page.Gpu, _place);
        slot.Page.Free(slot);
        (_slot, _staysApart) = (null, true);
        return apart;
    }
}
