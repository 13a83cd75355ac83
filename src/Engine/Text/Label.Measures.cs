using System.Globalization;
using System.Text;

namespace Tidepool.Engine.Text;

public partial class Label
{
    /// <summary>The size that shows the text unshrunk. A wrapping label answers for its present width.</summary>
    public Vector2 PreferredSize => Unshrunk().Size;

    /// <summary>The share of its style's size at which the text is shown: below 1 when it had to shrink to fit its room.</summary>
    public float Scale => Text.Length == 0 ? 1 : Block.FontSize / Style.Size;

    /// <summary>The share of a style's size at which the text would be shown in that style, leaving the label as it is.</summary>
    public float ScaleIn(TextStyle style)
    {
        if (Text.Length == 0 || style == Style)
            return Scale;

        return BlockOf(ShapeIn(style)).FontSize / style.Size;
    }

    /// <summary>The characters of the text that no face has, and which are drawn as empty boxes.</summary>
    public IReadOnlyList<Rune> Undrawable => [.. Shaped.Undrawable];

    /// <summary>The family of the face that draws the character at an index (tags not counted): the game's own, or a system one.</summary>
    public string FamilyAt(int index) => Shaped.Glyphs.Last(glyph => glyph.Index <= index).Face.Family;

    /// <summary>The lines as they are shown, without tags.</summary>
    public IReadOnlyList<string> ShownLines => [.. Block.Lines];

    /// <summary>What the text covers, from the node's pivot with y up.</summary>
    public Box TextRect
    {
        get
        {
            var area = AreaOf(Block);
            return new Box(new Vector2(area.Left, -area.Bottom), new Vector2(area.Right, -area.Top));
        }
    }

    /// <summary>The middle of a caret that stands before a character (tags not counted), from the node's pivot with y up.</summary>
    public Vector2 CaretPosition(int index)
    {
        var area = AreaOf(Block);
        var caret = Block.CaretAt(index);
        return new Vector2(area.Left + caret.X, -(area.Top + caret.Y));
    }

    /// <summary>The caret index nearest to a point measured from the node's pivot.</summary>
    public int CaretIndexAt(Vector2 point) => StringInfo.ParseCombiningCharacters(Shaped.Text)
        .Append(Shaped.Text.Length)
        .MinBy(index => Vector2.DistanceSquared(CaretPosition(index), point));
}
