/*
 * Shapes runs of text with HarfBuzz and draws the resulting glyphs with Skia outlines, both taken
 * from the same typeface. Shape appends glyphs that carry this face, their advance and their
 * offset; AddOutline later takes a glyph's number and adds its path at the wanted size. Outlines
 * are built on first use, thickened if the face asks for it, and cached under a lock.
 */
using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tidepool.Engine.Text.Fonts;

/// <summary>One font at one weight: it turns characters into glyphs and glyphs into outlines, in ems, on any thread.</summary>
internal sealed class FontFace
{
    /// <summary>
    /// Shaper and outlines share this scale, so dividing by it gives ems: an XAdvance of 512 is 0.5
    /// em.
    /// </summary>
    private const int UnitsPerEm = 1024;

    private readonly Lock _gate = new();
    private readonly Dictionary<ushort, SKPath?> _outlines = [];
    private readonly SKFont _font;
    private readonly Font _shaper;
    private readonly float _thickening;

    public FontFace(SKTypeface typeface, float thickening)
    {
        _thickening = thickening;
        _font = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        // HarfBuzz counts references, so the shaper keeps the face and its data alive after both
        // are disposed here.
        using var face = new Face(file, index);
        _shaper = new Font(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public string Family => _font.Typeface.FamilyName;

    public bool Has(int character) => _shaper.TryGetNominalGlyph(character, out _);

    /// <summary>Appends the glyphs for a run of one direction, in reading order.</summary>
    public void Shape(string text, int start, int end, int level, float spacing, List<Glyph> glyphs)
    {
        var isRightToLeft = level % 2 == 1;
        using var buffer = new Buffer();
        // Given the whole text and a range, HarfBuzz sees the neighbouring characters, and
        // clusters are indexes into the text, not the run.
        buffer.AddUtf16(text, start, end - start);
        // Set before the guess, which fills in only what is still unset.
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);
        // HarfBuzz returns right-to-left glyphs in visual order: clusters 2, 1, 0 become 0, 1, 2.
        if (isRightToLeft)
            buffer.Reverse();

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // Spacing would pull joined letters apart, and marks off their letters.
            var isSpaced = !isRightToLeft && (i == infos.Length - 1 || infos[i + 1].Cluster != infos[i].Cluster);
            // Only a cluster's last glyph gets the extra room: with clusters 0, 0, 1 that is the
            // second and the third.
            var extra = isSpaced && text[(int)infos[i].Cluster] != Layout.Scripts.ZeroWidthSpace ? spacing + _thickening : 0;
            // HarfBuzz has y up and Glyph y down, hence the minus. Half the extra goes before the
            // glyph: spacing 0.1 without thickening shifts it by 0.05.
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm + new Vector2((spacing + _thickening) / 2, 0);
            var advance = (float)places[i].XAdvance / UnitsPerEm + extra;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, level, advance, offset));
        }
    }

    /// <summary>Adds a glyph's outline at a font size, with its origin at a point.</summary>
    public void AddOutline(SKPathBuilder path, ushort glyph, Vector2 origin, float size)
    {
        lock (_gate)
        {
            // A glyph without an outline is cached as null, so it is looked up just once.
            if (!_outlines.TryGetValue(glyph, out var outline))
                _outlines[glyph] = outline = Thicken(_font.GetGlyphPath(glyph));
            if (outline is not null)
                path.AddPath(outline, SKMatrix.CreateScaleTranslation(size / UnitsPerEm, size / UnitsPerEm, origin.X, origin.Y));
        }
    }

    private SKPath? Thicken(SKPath? outline)
    {
        if (outline is null || outline.IsEmpty || _thickening == 0)
            return outline;

        // The stroke is centred on the outline, so each side grows by half the thickening, which
        // matches the shift and the wider advance in Shape.
        using var pen = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = _thickening * UnitsPerEm, StrokeMiter = 2 };
        using (outline)
            return pen.GetFillPath(outline);
    }
}
