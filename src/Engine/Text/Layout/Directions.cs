namespace Tidepool.Engine.Text.Layout;

/// <summary>Mixes the two writing directions by levels: 0 reads left to right, 1 right to left, and 2 left to right inside that.</summary>
internal static class Directions
{
    /// <summary>The level of each character. The first letter sets the direction of the whole text.</summary>
    public static int[] LevelsOf(string text)
    {
        var levels = new int[text.Length];
        if (!text.Any(IsRightToLeft))
            return levels;

        var baseLevel = IsRightToLeft(text.First(char.IsLetter)) ? 1 : 0;
        var flowsLeft = baseLevel == 1;
        var gapStart = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsLetterOrDigit(text[i]) && !Scripts.IsAttached(text[i]))
                continue;

            var flowedLeft = flowsLeft;
            if (char.IsLetter(text[i]))
                flowsLeft = IsRightToLeft(text[i]);
            var forwardLevel = flowsLeft || baseLevel == 1 ? 2 : 0;
            levels[i] = flowsLeft && !char.IsDigit(text[i]) ? 1 : forwardLevel;

            var isInsideNumber = i >= 2 && gapStart == i - 1 && char.IsDigit(text[i]) && char.IsDigit(text[i - 2]) && text[i - 1] != ' ';
            var gapLevel = flowedLeft != flowsLeft ? baseLevel : flowsLeft && !isInsideNumber ? 1 : forwardLevel;
            levels.AsSpan(gapStart..i).Fill(gapLevel);
            gapStart = i + 1;
        }

        levels.AsSpan(gapStart).Fill(baseLevel);
        return levels;
    }

    /// <summary>Turns a line from reading order into the order in which it stands, left to right.</summary>
    public static void Reorder(Span<Fonts.Glyph> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static bool IsRightToLeft(char c) =>
        char.IsLetter(c) && c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');
}
