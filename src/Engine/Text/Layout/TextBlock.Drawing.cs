/*
 * Draws the block in its own coordinates, the outline of the whole text first and then the letters
 * of each line over its inner half. Place supplies the glyphs and their pen positions, and PathOf
 * merges them into one path, so outline, letters and the path handed to callers agree.
 */
using Tidepool.Engine.Text.Fonts;

namespace Tidepool.Engine.Text.Layout;

internal sealed partial class TextBlock
{
    // Stacked accents and the tails of some scripts reach this many ems beyond a line.
    private const float Overhang = 0.4f;

    /// <summary>
    /// The bleed covers what drawing adds outside Size. With the usual outline it is 0.4 + 0.17 / 2
    /// + 0.06 = 0.545 ems, or 17.44 units at a font size of 32.
    /// </summary>
    public Sprite ToSprite(bool isQuick) => new("text", SKRect.Create(Size.X, Size.Y), Draw)
    {
        Bleed = (Overhang + Style.PenInEms / 2 + Math.Abs(Style.DropInEms)) * FontSize,
        IsQuick = isQuick,
    };

    public SKPath ToPath() => PathOf(Enumerable.Range(0, _lines.Count).SelectMany(Place));

    public void Draw(SKCanvas canvas)
    {
        if (Style.Outline is { } outline)
            DrawOutline(canvas, outline);
        for (var row = 0; row < _lines.Count; row++)
            DrawLetters(canvas, row);
    }

    private void DrawOutline(SKCanvas canvas, SKColor color)
    {
        using var letters = ToPath();
        using var pen = new SKPaint { IsAntialias = true, Color = color.WithAlpha(byte.MaxValue) };
        pen.StrokeWidth = Style.PenInEms * FontSize;
        pen.StrokeJoin = SKStrokeJoin.Round;

        // The passes overlap, so a translucent outline is drawn solid and faded as a whole.
        using var fade = new SKPaint { Color = color };
        var saved = color.Alpha == byte.MaxValue ? canvas.Save() : canvas.SaveLayer(fade);
        DrawPass();
        canvas.Translate(0, Style.DropInEms * FontSize);
        DrawPass();
        // Going back to the saved count undoes the downward shift as well, and blends the faded
        // layer if there is one.
        canvas.RestoreToCount(saved);

        void DrawPass()
        {
            pen.Style = SKPaintStyle.Fill;
            canvas.DrawPath(letters, pen);
            pen.Style = SKPaintStyle.Stroke;
            // Skia draws a stroke of width zero as a hairline, so it has to be skipped.
            if (pen.StrokeWidth > 0)
                canvas.DrawPath(letters, pen);
        }
    }

    private void DrawLetters(SKCanvas canvas, int row)
    {
        // Glyphs of one colour share a path even when they stand apart in the line. The null key
        // gathers those outside any tag, and only they take the style's gradient or colour.
        foreach (var span in Place(row).GroupBy(placed => _shaped.Markup.Colors?[placed.Glyph.Index]))
        {
            using var letters = PathOf(span);
            using var gradient = span.Key is null ? GradientOf(row) : null;
            using var ink = new SKPaint { IsAntialias = true, Shader = gradient };
            if (gradient is null)
                ink.Color = span.Key ?? Style.Color;
            canvas.DrawPath(letters, ink);
        }
    }

    private SKShader? GradientOf(int row)
    {
        if (Style.BottomColor is not { } bottomColor)
            return null;

        var baseline = LineOrigin(row).Y;
        var top = new SKPoint(0, baseline - FontLibrary.CapHeight * FontSize);
        // Clamping carries the end colours on, to accents above the capitals and tails below the
        // baseline.
        return SKShader.CreateLinearGradient(top, new SKPoint(0, baseline), [Style.Color, bottomColor], SKShaderTileMode.Clamp);
    }

    private SKPath PathOf(IEnumerable<(Glyph Glyph, Vector2 Pen)> placed)
    {
        using var path = new SKPathBuilder();
        foreach (var (glyph, pen) in placed)
            glyph.Face.AddOutline(path, glyph.Id, pen + glyph.Offset * FontSize, FontSize);
        return path.Detach();
    }
}
