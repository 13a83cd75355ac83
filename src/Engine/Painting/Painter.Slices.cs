namespace Tidepool.Engine.Painting;

// Nine plain rectangles go to the graphics card as one batch, and shade in half the time of the canvas's own nine-patch.
public sealed partial class Painter
{
    private void DrawSliced(in Placed art)
    {
        var (raster, target) = (art.Raster, art.Target);
        var middle = Raster.MiddleOf(raster.Size, art.Border, raster.Scale, raster.Margin);
        var columns = new Slicing(raster.Size.Width, middle.Left, MathF.Round(target.Width * raster.Scale));
        var rows = new Slicing(raster.Size.Height, middle.Top, MathF.Round(target.Height * raster.Scale));
        var sampling = art.Sampling == Exact && !(columns.KeepsEnds && rows.KeepsEnds) ? Smooth : art.Sampling;
        Canvas.Save();
        Canvas.Translate(target.Left, target.Top);
        Canvas.Scale(1 / raster.Scale);
        var inner = new SKRect(columns[1].From, rows[1].From, columns[1].To, rows[1].To);
        var shading = Math.Min(inner.Width, inner.Height) < SmallestCore ? null : raster.MiddleShading;
        for (var cell = 0; cell < 9; cell++)
        {
            var (across, down) = (columns[cell % 3], rows[cell / 3]);
            var source = new SKRect(across.First, down.First, across.End, down.End);
            if (across.To > across.From && down.To > down.From && (cell != 4 || shading is null))
                DrawInked(raster, source, new SKRect(across.From, down.From, across.To, down.To), sampling);
        }

        if (shading is not null)
        {
            Canvas.Translate(inner.Location);
            Canvas.Scale(inner.Width, inner.Height);
            Canvas.DrawVertices(shading, SKBlendMode.Modulate, Ink);
        }

        Canvas.Restore();
    }

    /// <summary>Draws part of a raster into a rectangle, leaving out the clear room around the art.</summary>
    private void DrawInked(Raster raster, SKRect source, SKRect target, SKSamplingOptions sampling)
    {
        var inked = SKRect.Intersect(source, raster.Inked);
        if (inked.Width <= 0 || inked.Height <= 0)
            return;

        var (across, down) = (target.Width / source.Width, target.Height / source.Height);
        var part = new SKRect(
            target.Left + (inked.Left - source.Left) * across, target.Top + (inked.Top - source.Top) * down,
            target.Right - (source.Right - inked.Right) * across, target.Bottom - (source.Bottom - inked.Bottom) * down);
        raster.Draw(Canvas, inked, part, sampling, Ink);
    }

    /// <summary>So many pixels, with two ends of fixed size, fitted to a length. The ends shrink only where both do not fit.</summary>
    private readonly record struct Slicing(int Pixels, int End, float Length)
    {
        public bool KeepsEnds => Length >= 2 * End;

        private float ShownEnd => Math.Min(End, Length / 2);

        /// <summary>Which pixels the first, middle or last slice has, and where they go.</summary>
        public (float First, float End, float From, float To) this[int slice] => slice switch
        {
            0 => (0, End, 0, ShownEnd),
            1 => (End, Pixels - End, ShownEnd, Length - ShownEnd),
            _ => (Pixels - End, Pixels, Length - ShownEnd, Length),
        };
    }
}
