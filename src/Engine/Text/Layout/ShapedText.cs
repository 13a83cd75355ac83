using System.Text;
using Tidepool.Engine.Text.Fonts;

namespace Tidepool.Engine.Text.Layout;

/// <summary>A text as glyphs in reading order. It is measured in ems, so one shaping serves every size and width that is tried.</summary>
internal sealed class ShapedText
{
    // A paragraph's last line is lonely when it holds a single character with its punctuation, or a single word that fills less than
    // this share of the width.
    private const float ShortWord = 1 / 3f;

    // A line of Chinese or Japanese ends early, after a phrase's comma or stop, rather than inside a word, if it gives up no more
    // than this share of the width.
    private const float PhraseReach = 1 / 2f;

    private readonly List<Glyph> _glyphs = [];

    public ShapedText(Markup markup, TextStyle style, string language)
    {
        (Markup, Style) = (markup, style);
        var levels = Directions.LevelsOf(Text);
        var own = FontLibrary.OwnFace(style.Weight);
        var (face, start, index) = (own, 0, 0);
        foreach (var character in Text.EnumerateRunes())
        {
            var next = Scripts.IsAttached(Text[index]) ? face : FaceFor(character);
            if (index > 0 && (next != face || levels[index] != levels[start] || Text[index] == '\n' || Text[index - 1] == '\n'))
                EndRun();
            face = next;
            index += character.Utf16SequenceLength;
        }

        if (index > 0)
            EndRun();

        FontFace FaceFor(Rune character) =>
            own.Has(character.Value) || Rune.IsControl(character) ? own
            : face.Has(character.Value) ? face
            : FontLibrary.SystemFace(character.Value, style.Weight, language) ?? own;

        void EndRun()
        {
            face.Shape(Text.Replace('\t', ' ').Replace('\r', '\u200B'), start, index, levels[start], style.SpacingInEms, _glyphs);
            start = index;
        }
    }

    public Markup Markup { get; }

    public TextStyle Style { get; }

    public string Text => Markup.Text;

    public IReadOnlyList<Glyph> Glyphs => _glyphs;

    /// <summary>The characters that no face could draw, which show as empty boxes, each once and in reading order.</summary>
    public IEnumerable<Rune> Undrawable => _glyphs
        .Where(glyph => glyph.Id == 0)
        .Select(glyph => Rune.GetRuneAt(Text, glyph.Index))
        .Where(character => !Rune.IsControl(character) && !Rune.IsWhiteSpace(character))
        .Distinct();

    /// <summary>
    /// Fills lines up to a width. A word wider than that is cut if <paramref name="cutsWords"/>, and otherwise juts out. A paragraph
    /// that would end on a lonely line takes a word down from the line above.
    /// </summary>
    public List<TextLine> Wrap(float width, bool cutsWords)
    {
        var lines = Fill(width, cutsWords, endsPhrases: false);
        if (!Scripts.HasPhraseEnds(Text))
            return lines;

        // Ending lines on phrases must not cost a line.
        var byPhrase = Fill(width, cutsWords, endsPhrases: true);
        return byPhrase.Count <= lines.Count ? byPhrase : lines;
    }

    private List<TextLine> Fill(float width, bool cutsWords, bool endsPhrases)
    {
        var lines = new List<TextLine>();
        var endsWord = Scripts.WordEndsOf(Text);
        var (start, lastGap, used, paragraph) = (0, 0, 0f, 0);
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var character = Text[_glyphs[i].Index];
            if (character == '\n')
            {
                lines.Add(Line(start, i));
                KeepCompany(lines, paragraph, width, endsWord);
                (start, used, paragraph) = (i + 1, 0, lines.Count);
                continue;
            }

            if (i > start && IsBoundary(i, endsWord))
                lastGap = i;
            used += _glyphs[i].Advance;
            if (used <= width || Scripts.IsSpace(character))
                continue;

            var end = lastGap > start || !cutsWords ? lastGap : LastCut(start, i);
            if (end <= start)
                continue;

            if (endsPhrases)
                end = AfterPhrase(start, end, width);

            lines.Add(TrimmedLine(start, end));
            (start, used) = (end, Line(end, i + 1).Width);
        }

        lines.Add(Line(start, _glyphs.Count));
        KeepCompany(lines, paragraph, width, endsWord);
        return lines;
    }

    /// <summary>The end of the line's last phrase, when it lies close enough to where the line would end anyway.</summary>
    private int AfterPhrase(int start, int end, float width)
    {
        var given = 0f;
        for (var cut = end; cut > start + 1 && given <= width * PhraseReach; cut--)
        {
            if (IsBoundary(cut, Scripts.EndsPhrase) && IsBoundary(cut, Scripts.CanCut))
                return cut;
            given += _glyphs[cut - 1].Advance;
        }

        return end;
    }

    /// <summary>Moves the last word of the line above down to a lonely last line, if both then fit.</summary>
    private void KeepCompany(List<TextLine> lines, int paragraph, float width, Func<string, int, bool> endsWord)
    {
        if (lines.Count - paragraph < 2 || !IsLonely(lines[^1], width, endsWord))
            return;

        var (above, last) = (lines[^2], lines[^1]);
        for (var cut = above.End - 1; cut > above.Start; cut--)
        {
            if (!IsBoundary(cut, endsWord))
                continue;

            if (TrimmedLine(cut, last.End).Width <= width)
                (lines[^2], lines[^1]) = (TrimmedLine(above.Start, cut), Line(cut, last.End));
            return;
        }
    }

    private bool IsLonely(TextLine line, float width, Func<string, int, bool> endsWord)
    {
        if (line.End <= line.Start)
            return false;

        for (var i = line.Start + 1; i < line.End; i++)
        {
            if (IsBoundary(i, endsWord))
                return false;
        }

        var from = IndexOf(line.Start);
        var letters = Text[from..IndexOf(line.End)].Count(Scripts.IsWordCharacter);
        return letters == 1 || TrimmedLine(line.Start, line.End).Width <= width * ShortWord;
    }

    private int IndexOf(int glyph) => glyph < _glyphs.Count ? _glyphs[glyph].Index : Text.Length;

    private bool IsBoundary(int glyph, Func<string, int, bool> rule) =>
        _glyphs[glyph].Index is var index && index != _glyphs[glyph - 1].Index && rule(Text, index);

    private int LastCut(int start, int end)
    {
        while (end > start && !IsBoundary(end, Scripts.CanCut))
            end--;
        return end;
    }

    private TextLine TrimmedLine(int start, int end)
    {
        while (end > start && Scripts.IsSpace(Text[_glyphs[end - 1].Index]))
            end--;
        return Line(start, end);
    }

    private TextLine Line(int start, int end) => new(start, end, _glyphs[start..end].Sum(static glyph => glyph.Advance));
}
