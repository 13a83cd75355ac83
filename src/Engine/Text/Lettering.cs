using Tidepool.Engine.Text.Layout;

namespace Tidepool.Engine.Text;

/// <summary>
/// Text inside art; safe on any thread, so in a sprite's drawing function too. A position is a point on the first baseline: its left
/// end, middle or right end, as the style aligns.
/// </summary>
public static class Lettering
{
    private const int PlainWeight = 400;

    public static void DrawText(this SKCanvas canvas, string text, float x, float baseline, TextStyle style)
    {
        var block = Set(text, style);
        var corner = CornerOf(block, style, x, baseline);
        canvas.Save();
        canvas.Translate(corner);
        block.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>The shape of the letters without their outline, to fill, stroke or clip by. The caller disposes it.</summary>
    public static SKPath PathOf(string text, float x, float baseline, TextStyle style)
    {
        var block = Set(text, style);
        using var letters = block.ToPath();
        letters.Offset(CornerOf(block, style, x, baseline));

        // Glyphs are built from overlapping pieces, whose inner edges a stroke would show.
        return letters.Simplify() ?? new SKPath(letters);
    }

    /// <summary>
    /// Loads the typeface and sets a first line, which takes long enough to be worth doing ahead, on another thread. Samples in scripts
    /// that the typeface lacks bring in the system's faces for them, plain and bold, which take longer still.
    /// </summary>
    public static void Prepare(IEnumerable<string> samples)
    {
        Fonts.FontLibrary.LoadOwnFaces();
        PathOf("<color=#FFFFFF>Tide</color> pool 1", 0, 0, TextStyle.Default).Dispose();
        foreach (var style in (TextStyle[])[TextStyle.Default, TextStyle.Default with { Weight = PlainWeight }])
        {
            foreach (var sample in samples)
                Measure(sample, style);
        }
    }

    public static Vector2 Measure(string text, TextStyle style) => Set(text, style).Size;

    private static TextBlock Set(string text, TextStyle style) => TextBlock.Natural(new ShapedText(Markup.Parse(text), style, "en"));

    private static SKPoint CornerOf(TextBlock block, TextStyle style, float x, float baseline) =>
        new(x - block.Size.X * style.ShareLeft, baseline - block.FirstBaseline);
}
