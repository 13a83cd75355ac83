namespace Tidepool.Engine.Painting;

/// <summary>A sprite as pixels, at a number of pixels per unit and with a margin of whole pixels for its bleed.</summary>
public sealed record Raster(SKImage Image, float Scale, int Margin) : IDisposable
{
    private SKShader? _texture;

    internal long Bytes => 4L * Image.Width * Image.Height;

    /// <summary>From pixels to units, measured from the top left of the sprite's bounds.</summary>
    internal Matrix3x2 ToUnits => Matrix3x2.CreateTranslation(-Margin, -Margin) * Matrix3x2.CreateScale(1 / Scale);

    /// <summary>The pixels as a texture for meshes, in units from the top left of the sprite's bounds.</summary>
    public SKShader Texture => _texture ??= Image.ToShader(Beyond, Beyond, Painter.Smooth, Painter.ToSkia(ToUnits));

    // Repeating the outermost pixels is much the faster, and with a margin they are clear.
    private SKShaderTileMode Beyond => Margin > 0 ? SKShaderTileMode.Clamp : SKShaderTileMode.Decal;

    public static Raster Of(Sprite sprite, float scale)
    {
        var margin = (int)MathF.Ceiling(sprite.Bleed * scale);
        var width = Math.Max(1, (int)MathF.Ceiling(sprite.Bounds.Width * scale)) + 2 * margin;
        var height = Math.Max(1, (int)MathF.Ceiling(sprite.Bounds.Height * scale)) + 2 * margin;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Translate(margin, margin);
        canvas.Scale(scale);
        canvas.Translate(-sprite.Bounds.Left, -sprite.Bounds.Top);
        Log.Guard(() => sprite.Draw(canvas));
        return new Raster(surface.Snapshot(), scale, margin);
    }

    public void Dispose()
    {
        _texture?.Dispose();
        Image.Dispose();
    }
}
