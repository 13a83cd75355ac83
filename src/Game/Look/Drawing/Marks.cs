namespace Tidepool.Game.Look.Drawing;

/// <summary>The plain marks that all art is made of: fills, strokes and other art.</summary>
public static class Marks
{
    extension(SKCanvas canvas)
    {
        public void Fill(Shape shape, Brush brush, float opacity = 1, float blur = 0)
        {
            using var paint = brush.ToPaint(shape.Bounds, opacity);
            Draw(canvas, shape, paint, blur);
        }

        /// <summary>Fills a shape and draws a line along its edge.</summary>
        public void Outlined(Shape shape, Brush fill, Brush line, float width = 2)
        {
            canvas.Fill(shape, fill);
            canvas.Stroke(shape, line, width);
        }

        /// <summary>Draws along a shape with a round pen. <paramref name="dashes"/> are lengths, drawn and skipped in turn.</summary>
        public void Stroke(Shape shape, Brush brush, float width = 2, float opacity = 1, float blur = 0, float[]? dashes = null)
        {
            using var paint = brush.ToPaint(shape.Bounds, opacity);
            using var dashing = dashes is null ? null : SKPathEffect.CreateDash(dashes, 0);
            paint.IsStroke = true;
            paint.StrokeWidth = width;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.PathEffect = dashing;
            Draw(canvas, shape, paint, blur);
        }

        /// <summary>Draws other art with its origin at a point.</summary>
        public void Place(Sprite sprite, float x = 0, float y = 0, float scale = 1, float turn = 0)
        {
            using (canvas.At(x, y, scale, turn))
                sprite.Draw(canvas);
        }
    }

    private static void Draw(SKCanvas canvas, Shape shape, SKPaint paint, float blur)
    {
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = softening;
        canvas.DrawPath(shape.Path, paint);
    }
}
