namespace Tidepool.Engine.Text.Layout;

/// <summary>The glyphs from <c>Start</c> up to <c>End</c> of a shaped text, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
