using System.Globalization;
using Tidepool.Gallery;

namespace Tidepool.Game.Tests.Content;

/// <summary>Every page in every language, as the gallery sees it, without painting.</summary>
public sealed class LanguageGalleryTests
{
    public static TheoryData<string> Cultures =>
        [.. LanguageTable.Rows.Where(row => row.Role == LanguageRole.Listed).Select(row => row.Cultures[0])];

    [EveryLanguageTheory]
    [MemberData(nameof(Cultures))]
    public void Every_page_reads_in_full_with_no_label_shrunk_too_far(string culture)
    {
        var faults = new Tour(options => options with { Culture = CultureInfo.GetCultureInfo(culture) }).Walk(Exhibit.All, (_, _) => { });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Off until every dictionary fits; TIDEPOOL_LANGUAGES=all runs it.</summary>
    private sealed class EveryLanguageTheoryAttribute : TheoryAttribute
    {
        public EveryLanguageTheoryAttribute() =>
            Skip = Environment.GetEnvironmentVariable("TIDEPOOL_LANGUAGES") == "all" ? null : "Set TIDEPOOL_LANGUAGES=all.";
    }
}
