namespace Tidepool.Game.Look.Drawing;

/// <summary>Changes that hold for whatever is drawn inside a <c>using</c> block: <c>using (canvas.At(40, 0, turn: 15)) ...</c>.</summary>
public static class Scopes
{
    extension(SKCanvas canvas)
    {
        /// <summary>Moves the origin, then turns clockwise and scales around it.</summary>
        public CanvasScope At(float x, float y, float scale = 1, float turn = 0, bool mirrored = false)
        {
            var scope = new CanvasScope(canvas, canvas.Save());
            canvas.Translate(x, y);
            canvas.RotateDegrees(turn);
            canvas.Scale(mirrored ? -scale : scale, scale);
            return scope;
        }

        public CanvasScope Inside(Shape shape) => Clipped(canvas, shape, SKClipOperation.Intersect);

        public CanvasScope Outside(Shape shape) => Clipped(canvas, shape, SKClipOperation.Difference);

        public CanvasScope Faded(float opacity, SKBlendMode blend = SKBlendMode.SrcOver) =>
            Layer(canvas, new SKPaint { Color = SKColors.White.Faded(opacity), BlendMode = blend });

        public CanvasScope Blurred(float blur) => Filtered(canvas, SKImageFilter.CreateBlur(blur, blur));

        /// <summary>Casts one soft shadow from all that is drawn. With no drop and a light colour it is a halo.</summary>
        public CanvasScope Shadowed(float drop = 4, float blur = 4, float opacity = 0.35f, SKColor? color = null) =>
            Filtered(canvas, SKImageFilter.CreateDropShadow(0, drop, blur, blur, (color ?? Palette.Shadow).Faded(opacity)));

        /// <summary>Blends what is drawn towards a colour, as water does with distance. A share of 1 leaves a silhouette.</summary>
        public CanvasScope Hazed(SKColor color, float share, float blur = 0)
        {
            using var tint = SKColorFilter.CreateBlendMode(color.Faded(share), SKBlendMode.SrcATop);
            using var softening = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
            return Layer(canvas, new SKPaint { ColorFilter = tint, ImageFilter = softening });
        }

        /// <summary>Draws something and then its mirror image across x = 0.</summary>
        public void BothSides(Action draw)
        {
            draw();
            using (canvas.At(0, 0, mirrored: true))
                draw();
        }
    }

    private static CanvasScope Clipped(SKCanvas canvas, Shape shape, SKClipOperation operation)
    {
        var scope = new CanvasScope(canvas, canvas.Save());
        canvas.ClipPath(shape.Path, operation, antialias: true);
        return scope;
    }

    private static CanvasScope Filtered(SKCanvas canvas, SKImageFilter filter)
    {
        using (filter)
            return Layer(canvas, new SKPaint { ImageFilter = filter });
    }

    private static CanvasScope Layer(SKCanvas canvas, SKPaint paint)
    {
        using (paint)
            return new CanvasScope(canvas, canvas.SaveLayer(paint));
    }
}

/// <summary>Puts a canvas back as it was when disposed.</summary>
public readonly struct CanvasScope(SKCanvas canvas, int saveCount) : IDisposable
{
    public void Dispose() => canvas.RestoreToCount(saveCount);
}
