namespace Tidepool.Framework.Localization.Components;

/// <summary>How one language's type is spaced. The glyphs themselves come from the engine, which finds a face for any script.</summary>
public sealed record FontAsset(string Name, float LineSpacing, float? LetterSpacing = null);

/// <summary>A finish for a font, named after the font and itself: "Inter - Outline". The plain one has the font's name alone.</summary>
public sealed record FontMaterial(string Name, SKColor? Outline = null, float? OutlineWidth = null);
