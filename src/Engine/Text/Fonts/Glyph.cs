namespace Tidepool.Engine.Text.Fonts;

/// <summary>A shaped glyph, in ems with y down. It shows the text from <c>Index</c> on; odd levels read right to left.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Index, int Level, float Advance, Vector2 Offset)
{
    public bool IsRightToLeft => Level % 2 == 1;
}
