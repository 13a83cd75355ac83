namespace Tidepool.Engine.Text.Fonts;

/// <summary>A shaped glyph, in ems with y down. It stands for the characters from <c>Index</c> on; an odd level reads right to left.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Index, int Level, float Advance, Vector2 Offset)
{
    public bool IsRightToLeft => Level % 2 == 1;
}
