using System.Globalization;

namespace Tidepool.Engine.Text.Layout;

/// <summary>What the writing systems say about where a line may end. A rule is asked about the place before a character.</summary>
internal static class Scripts
{
    public const char ZeroWidthSpace = '\u200B';

    // Closing brackets and quotes, stops, small kana, the prolonged sound mark, iteration marks and Thai marks that lean on the
    // character before, in full width, half width and ASCII.
    private const string NeverStartLine =
        "、。，．・：；？！‼⁇⁈⁉）」』】〕〉》〙〗〟］｝｠｣”’»›ー～〜…‥々〻ゝゞヽヾ゠"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "｡､･ｰｧｨｩｪｫｬｭｮｯ﹐﹑﹒﹔﹕﹖﹗,.:;!?)]}%ๆฯะาำ";

    // Opening brackets and quotes, and the marks that open a Spanish question or exclamation.
    private const string NeverEndLine = "（「『【〔〈《〘〖〝［｛｟｢“‘„«‹([{¿¡";

    // The stops and commas after which Chinese and Japanese would rather end a line, since a phrase ends there.
    private const string PhraseEnds = "、。，：；？！";

    private const string ThaiSyllableOpeners = "เแโใไ";
    private const string ThaiSyllableClosers = "ะำๆ";

    /// <summary>A mark or joiner, which belongs to the character before it.</summary>
    public static bool IsAttached(char c) => char.GetUnicodeCategory(c)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\r' or '\n' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether the place before a character follows the end of a phrase in a script without spaces, marked or not.</summary>
    public static bool EndsPhrase(string text, int index) => index > 0 && PhraseEnds.Contains(LastInkBefore(text, index));

    public static bool HasPhraseEnds(string text) => text.AsSpan().IndexOfAny(PhraseEnds) >= 0;

    /// <summary>Whether a character carries a word rather than punctuating one.</summary>
    public static bool IsWordCharacter(char c) => char.IsLetterOrDigit(c) && !NeverStartLine.Contains(c);

    /// <summary>The rule for a text's word ends. One that marks them with zero-width spaces is not broken on a guess as well.</summary>
    public static Func<string, int, bool> WordEndsOf(string text) => text.Contains(ZeroWidthSpace) ? FollowsSpace : SeparatesWords;

    /// <summary>Whether a word that is too long for any line may be cut before a character.</summary>
    public static bool CanCut(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        return !IsSpace(after) && !IsAttached(after) && !NeverStartLine.Contains(after)
            && !NeverEndLine.Contains(LastInkBefore(text, index)) && !ThaiSyllableOpeners.Contains(before);
    }

    /// <summary>Whether a line may end before a character without cutting a word.</summary>
    private static bool SeparatesWords(string text, int index)
    {
        if (!CanCut(text, index))
            return false;

        // Thai has no spaces between words; these vowels are the boundaries that can be known without a dictionary.
        var (before, after) = (text[index - 1], text[index]);
        return IsSpace(before) || IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after))
            || ThaiSyllableOpeners.Contains(after) || ThaiSyllableClosers.Contains(before);
    }

    private static bool FollowsSpace(string text, int index) => IsSpace(text[index - 1]) && CanCut(text, index);

    // The character that would end the line, past the zero-width spaces that mark a break. An ordinary space is kept, since a
    // quote before one closes, as the German “ does.
    private static char LastInkBefore(string text, int index)
    {
        var i = index - 1;
        while (i > 0 && text[i] == ZeroWidthSpace)
            i--;
        return text[i];
    }

    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF')
            or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF9F');
}
