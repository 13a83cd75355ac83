using System.Collections.Concurrent;

namespace Tidepool.Engine.Text.Fonts;

/// <summary>Finds the face for a character: the game's own typeface where it has the character, otherwise one of the system's.</summary>
internal static class FontLibrary
{
    /// <summary>The height of the typeface's capitals, in ems.</summary>
    public const float CapHeight = 0.727f;

    private const int LightestBold = 600;

    // The typeface stops at bold; heavier weights are its outlines thickened by this many ems a step.
    private const float ThickeningPerStep = 0.017f;

    private static readonly Lazy<FontFace>[] OwnFaces =
        [.. Own("Regular"), .. Own("Medium"), .. Own("SemiBold"), .. Own("Bold", heavier: 2)];

    private static readonly ConcurrentDictionary<(int Character, bool IsBold, string Language), FontFace?> Matches = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight), FontFace> SystemFaces = new();

    public static FontFace OwnFace(int weight) => OwnFaces[Math.Clamp((weight - 350) / 100, 0, OwnFaces.Length - 1)].Value;

    public static void LoadOwnFaces() => Array.ForEach(OwnFaces, face => _ = face.Value);

    public static FontFace? SystemFace(int character, int weight, string language) =>
        Matches.GetOrAdd((character, weight >= LightestBold, language), static wanted =>
        {
            var style = wanted.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal;
            return SKFontManager.Default.MatchCharacter("sans-serif", style, [wanted.Language], wanted.Character) is { } found
                ? SystemFaces.GetOrAdd((found.FamilyName, found.FontWeight), _ => new FontFace(found, thickening: 0))
                : null;
        });

    private static IEnumerable<Lazy<FontFace>> Own(string weightName, int heavier = 0)
    {
        var file = new Lazy<SKTypeface>(() => FontPack.Load($"Inter-{weightName}.ttf"));
        return Enumerable.Range(0, heavier + 1).Select(steps => new Lazy<FontFace>(() => new(file.Value, steps * ThickeningPerStep)));
    }
}
