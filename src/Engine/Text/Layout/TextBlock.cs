using Tidepool.Engine.Text.Fonts;

namespace Tidepool.Engine.Text.Layout;

/// <summary>Shaped text set in lines at one font size. Its origin is its top left corner, with y down. It never changes.</summary>
internal sealed partial class TextBlock
{
    // The room for descenders, and as much again above the capitals, so that centring the block centres the capitals.
    private const float Margin = 0.21f;

    // Text shrinks this far to keep its words whole before it starts to cut them.
    private const float SmallestWithWholeWords = 0.6f;
    private const float ShrinkStep = 0.96f;
    private const float Smallest = 0.05f;
    private const float Tolerance = 0.01f;

    private readonly ShapedText _shaped;
    private readonly List<TextLine> _lines;

    private TextBlock(ShapedText shaped, float fontSize, float width, bool cutsWords)
    {
        (_shaped, FontSize) = (shaped, fontSize);
        _lines = shaped.Wrap((width + Tolerance) / fontSize - Style.PenInEms, cutsWords);
        var height = FontLibrary.CapHeight + 2 * Margin + (_lines.Count - 1) * Style.LineSpacing;
        Size = new Vector2(_lines.Max(static line => line.Width) + Style.PenInEms, height) * fontSize;
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public float FirstBaseline => (Margin + FontLibrary.CapHeight) * FontSize;

    public IEnumerable<string> Lines => _lines.Select(line => _shaped.Text[IndexOf(line.Start)..IndexOf(line.End)]);

    private TextStyle Style => _shaped.Style;

    /// <summary>At the style's own size, wrapped to a width.</summary>
    public static TextBlock Natural(ShapedText shaped, float width = float.PositiveInfinity) =>
        new(shaped, shaped.Style.Size, width, cutsWords: true);

    /// <summary>As large as fits the room, up to the style's size.</summary>
    public static TextBlock Fitted(ShapedText shaped, Vector2 room, bool wraps)
    {
        var fullSize = shaped.Style.Size;
        if (!wraps)
        {
            var natural = Natural(shaped);
            var scale = Math.Min(room.X / natural.Size.X, room.Y / natural.Size.Y);
            return natural.Fits(room) ? natural : new TextBlock(shaped, fullSize * scale, float.PositiveInfinity, cutsWords: false);
        }

        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            var block = new TextBlock(shaped, fullSize * scale, room.X, cutsWords: scale < SmallestWithWholeWords);
            if (block.Fits(room) || scale < Smallest)
                return block;
        }
    }

    public bool LooksLike(TextBlock other) => _shaped == other._shaped && FontSize == other.FontSize && _lines.SequenceEqual(other._lines);

    /// <summary>Where a caret before a character stands: level with the middle of its line's capitals.</summary>
    public Vector2 CaretAt(int index)
    {
        var row = Math.Max(0, _lines.FindLastIndex(line => IndexOf(line.Start) <= index));
        var start = LineOrigin(row);
        var placed = Place(row).OrderBy(static each => each.Glyph.Index).ToList();
        var next = placed.FindIndex(each => each.Glyph.Index >= index);
        var x = start.X;
        if (placed.Count > 0)
        {
            var (glyph, pen) = next >= 0 ? placed[next] : placed[^1];
            var isAtRightEdge = glyph.IsRightToLeft == next >= 0;
            x = pen.X + (isAtRightEdge ? glyph.Advance * FontSize : 0);
        }

        return new Vector2(x, start.Y - FontLibrary.CapHeight / 2 * FontSize);
    }

    private bool Fits(Vector2 room) => Size.X <= room.X + 2 * Tolerance && Size.Y <= room.Y + 2 * Tolerance;

    private int IndexOf(int glyph) => glyph < _shaped.Glyphs.Count ? _shaped.Glyphs[glyph].Index : _shaped.Text.Length;

    private Vector2 LineOrigin(int row)
    {
        var pen = Style.PenInEms * FontSize;
        var spare = Size.X - pen - _lines[row].Width * FontSize;
        return new Vector2(pen / 2 + spare * Style.ShareLeft, FirstBaseline + row * Style.LineSpacing * FontSize);
    }

    private IEnumerable<(Glyph Glyph, Vector2 Pen)> Place(int row)
    {
        var glyphs = _shaped.Glyphs.Take(_lines[row].Start.._lines[row].End).ToArray();
        Directions.Reorder(glyphs);
        var pen = LineOrigin(row);
        foreach (var glyph in glyphs)
        {
            yield return (glyph, pen);
            pen.X += glyph.Advance * FontSize;
        }
    }
}
