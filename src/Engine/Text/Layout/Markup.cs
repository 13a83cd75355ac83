/*
 * Parse takes the tags out of a text and records a colour for each UTF-16 unit that remains, so a
 * glyph's character index finds its colour directly. A stack holds the open tags, so a closing tag
 * brings back the colour around it.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tidepool.Engine.Text.Layout;

/// <summary>Text with its <c>&lt;color=#RRGGBB&gt;</c> tags taken out, and the colour they gave each character.</summary>
internal sealed partial record Markup(string Text, IReadOnlyList<SKColor?>? Colors = null)
{
    [GeneratedRegex("""<color="?(?<color>#[0-9a-f]{6}([0-9a-f]{2})?)"?>|</color>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static Markup Parse(string marked)
    {
        if (!marked.Contains('<'))
            return new Markup(marked);

        var text = new StringBuilder();
        var colors = new List<SKColor?>();
        var open = new Stack<SKColor?>();
        var position = 0;
        foreach (Match tag in Tag.Matches(marked))
        {
            CopyUpTo(tag.Index);
            position += tag.Length;
            // A closing tag with nothing open has no effect, and a tag left open colours the rest
            // of the text.
            if (tag.Groups["color"] is { Success: true } color)
                open.Push(ParseColor(color.Value));
            else
                open.TryPop(out _);
        }

        CopyUpTo(marked.Length);
        return new Markup(text.ToString(), colors);

        void CopyUpTo(int end)
        {
            text.Append(marked, position, end - position);
            // A stack enumerates from its top, so this is the innermost open colour, or null
            // outside any tag.
            colors.AddRange(Enumerable.Repeat(open.FirstOrDefault(), end - position));
            position = end;
        }
    }

    // A tag puts its opacity last, where Skia expects it first.
    private static SKColor ParseColor(string hex) => SKColor.Parse($"#{hex[7..]}{hex[1..7]}");
}
