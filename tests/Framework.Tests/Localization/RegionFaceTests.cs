namespace Tidepool.Framework.Tests.Localization;

/// <summary>Chinese, Japanese and Korean share characters but not their forms, so each language must reach its own region's face.</summary>
public sealed class RegionFaceTests : IDisposable
{
    // The faces made for one region say so at the end of their family's name, as "Noto Sans CJK SC" does.
    private static readonly (GameLanguage Language, string Region)[] Regions =
    [
        (GameLanguage.ChineseSimplified, "SC"),
        (GameLanguage.Chinese, "SC"),
        (GameLanguage.ChineseTraditional, "TC"),
        (GameLanguage.Japanese, "JP"),
        (GameLanguage.Korean, "KR"),
    ];

    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [RegionFacesFact]
    public void A_shared_character_takes_the_face_of_its_languages_region_where_one_is_installed()
    {
        string[] faults =
        [
            .. from choice in Regions
               where IsInstalled(choice.Region)
               let family = FamilyDrawing("直", choice.Language)
               where !family.EndsWith(" " + choice.Region, StringComparison.Ordinal)
               select $"{choice.Language} draws 直 with {family}, not a {choice.Region} face",
        ];

        Assert.True(faults.Length == 0, string.Join("; ", faults));
    }

    private static bool IsInstalled(string region) =>
        SKFontManager.Default.FontFamilies.Any(family => family.EndsWith(" " + region, StringComparison.Ordinal));

    private string FamilyDrawing(string character, GameLanguage language)
    {
        I18n.Instance.currentLanguage.Value = language;
        var label = _test.Root.Child(language.ToString()).Add(new Label { Text = character });
        return label.FamilyAt(0);
    }

    private sealed class RegionFacesFactAttribute : FactAttribute
    {
        public RegionFacesFactAttribute() =>
            Skip = Regions.Any(choice => IsInstalled(choice.Region)) ? null : "No Chinese, Japanese or Korean face is installed.";
    }
}
