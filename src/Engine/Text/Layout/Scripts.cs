using System.Globalization;

namespace Tidepool.Engine.Text.Layout;

/// <summary>What the writing systems say about where a line may end.</summary>
internal static class Scripts
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverStartLine = "、。，．・：；？！）」』】〕〉》”’ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%ๆฯะาำ";
    private const string NeverEndLine = "（「『【〔〈《“‘([";
    private const string ThaiSyllableOpeners = "เแโใไ";
    private const string ThaiSyllableClosers = "ะำๆ";

    /// <summary>A mark or joiner, which belongs to the character before it.</summary>
    public static bool IsAttached(char c) => char.GetUnicodeCategory(c)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\r' or '\n' or '\u3000' or ZeroWidthSpace;

    /// <summary>The rule for a text's word ends. One that marks them with zero-width spaces is not broken on a guess as well.</summary>
    public static Func<char, char, bool> WordEndsOf(string text) => text.Contains(ZeroWidthSpace) ? FollowsSpace : SeparatesWords;

    /// <summary>Whether a line may end between two characters without cutting a word.</summary>
    private static bool SeparatesWords(char before, char after)
    {
        if (!CanCut(before, after))
            return false;

        // Thai has no spaces between words; these vowels are the boundaries that can be known without a dictionary.
        return IsSpace(before) || IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after))
            || ThaiSyllableOpeners.Contains(after) || ThaiSyllableClosers.Contains(before);
    }

    /// <summary>Whether a word that is too long for any line may be cut between two characters.</summary>
    public static bool CanCut(char before, char after) =>
        !IsSpace(after) && !IsAttached(after) && !NeverStartLine.Contains(after)
        && !NeverEndLine.Contains(before) && !ThaiSyllableOpeners.Contains(before);

    private static bool FollowsSpace(char before, char after) => IsSpace(before) && CanCut(before, after);

    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF')
            or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF9F');
}
